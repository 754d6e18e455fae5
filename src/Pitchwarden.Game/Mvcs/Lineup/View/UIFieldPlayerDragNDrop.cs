using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// A player portrait the manager drags: from the list as a copy (<see cref="dragCopyTemplate"/>), on the pitch
/// and the bench the portrait itself. A drop inside a drop container goes to the drop listeners above the element;
/// the lineup changes only through their signals.
/// </summary>
public class UIFieldPlayerDragNDrop : UiDragDropItem
{
    public const int PanelLift = 10;

    /// <summary>The copy that follows the pointer; none drags the element itself.</summary>
    public SceneTemplate? dragCopyTemplate;
    public Vector2 dragStartPosition;
    private FieldPlayerVO? _player;

    public UIFieldPlayerDragNDrop() => LiftScale = 2f;

    protected override void Awake()
    {
        if (dragCopyTemplate == null) return;
        CloneOnDrag = true;
        CloneFactory = () => MakeCopy()!;
    }

    /// <summary>The shown player: the first live renderer on the element that has data.</summary>
    public FieldPlayerVO? Player
    {
        get
        {
            foreach (var r in GameObject.GetComponentsInChildren<IRenderer<FieldPlayerVO>>())
                if (r is Behaviour { IsActiveAndEnabled: true } && SafeData(r) is { } p) return p;
            return _player;
        }
    }

    private static FieldPlayerVO? SafeData(IRenderer<FieldPlayerVO> r)
    {
        try { return r.Data; }
        catch (NotImplementedException) { return null; }
    }

    private GameObject? MakeCopy()
    {
        var player = Player;
        if (player == null || dragCopyTemplate == null) return null;
        var copy = dragCopyTemplate.Instantiate(GameObject);
        var item = copy.GetComponent<UIFieldPlayerDragNDrop>() ?? copy.AddComponent(new UIFieldPlayerDragNDrop());
        item._player = player;
        foreach (var r in copy.GetComponentsInChildren<IRenderer<FieldPlayerVO>>()) r.Data = player;
        return copy;
    }

    protected override void OnDragDropStart()
    {
        var player = Player;
        var t = UiTransform.Of(GameObject);
        dragStartPosition = t.WorldPosition;
        // the lifted portrait sits under the pointer, wherever on the row the press began
        if (IsClone && UiCamera.Main is { } cam) t.WorldPosition = cam.PointerUi;
        foreach (var p in GameObject.GetComponentsInChildren<UiPanel>()) p.Depth += PanelLift;
        if (player == null) return;
        foreach (var l in InParents<IDragListener<FieldPlayerVO>>(GameObject)) l.OnDragElement(player, GameObject, GameObject.Parent);
    }

    protected override void OnDragDropRelease(GameObject? surface)
    {
        var player = Player;
        var container = surface?.GetComponentInParent<UiDragDropContainer>();
        var inside = container != null && container.Accepts(this);
        base.OnDragDropRelease(surface);
        if (GameObject.IsDestroyed || GameObject.IsBeingDestroyed) return;
        foreach (var p in GameObject.GetComponentsInChildren<UiPanel>()) p.Depth -= PanelLift;
        if (!inside || player == null) return;
        var listeners = InParents<IDropListener<FieldPlayerVO>>(GameObject);
        foreach (var l in listeners) l.OnDropElement(player, GameObject, surface);
        if (listeners.Count > 0) return;
        GameObject.Destroy(GameObject);
    }

    /// <summary>Every T on the parents of the object, nearest first (the object itself not included).</summary>
    public static List<T> InParents<T>(GameObject go) where T : class
    {
        var found = new List<T>();
        for (var p = go.Parent; p != null; p = p.Parent) found.AddRange(p.GetComponents<T>());
        return found;
    }
}
