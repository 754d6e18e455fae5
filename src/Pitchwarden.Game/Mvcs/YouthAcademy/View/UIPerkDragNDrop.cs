using System.Numerics;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// A perk cell the manager drags onto a youth player: a copy from the template follows the pointer, lifted above
/// the screen and twice the size, and goes to the drop listeners of the cell it lands in. A copy dropped elsewhere
/// is destroyed; the cell itself stays in the list.
/// </summary>
public class UIPerkDragNDrop : UiDragDropItem
{
    public const int PanelLift = 10;

    /// <summary>The copy that follows the pointer; none drags the cell itself.</summary>
    public SceneTemplate? dragTemplate;
    public Vector2 dragStartPosition;
    private AcademyPerkVO? _perk;

    public UIPerkDragNDrop() => LiftScale = 2f;

    protected override void Awake()
    {
        if (dragTemplate == null) return;
        CloneOnDrag = true;
        CloneFactory = () => MakeCopy()!;
    }

    /// <summary>The perk shown: the first live renderer on the cell that has one.</summary>
    public AcademyPerkVO? Perk
    {
        get
        {
            foreach (var r in GameObject.GetComponents<IRenderer<AcademyPerkVO>>())
                if (r is Behaviour { IsActiveAndEnabled: true } && r.Data is { } perk) return perk;
            return _perk;
        }
    }

    private GameObject? MakeCopy()
    {
        var perk = Perk;
        if (perk == null || dragTemplate == null) return null;
        var copy = dragTemplate.Instantiate(GameObject);
        // the copy is no list row, and it is as large as the cell it comes from
        foreach (var row in copy.GetComponents<UIListElement>()) GameObject.Destroy(row);
        if (GameObject.GetComponent<UiWidget>() is { } source && copy.GetComponent<UiWidget>() is { } target)
        {
            target.Width = source.Width;
            target.Height = source.Height;
        }
        var item = copy.GetComponent<UIPerkDragNDrop>() ?? copy.AddComponent(new UIPerkDragNDrop());
        item._perk = perk;
        foreach (var r in copy.GetComponentsInChildren<IRenderer<AcademyPerkVO>>()) r.Data = perk;
        return copy;
    }

    protected override void OnDragDropStart()
    {
        var t = UiTransform.Of(GameObject);
        dragStartPosition = t.WorldPosition;
        // the lifted copy sits centred under the pointer, wherever on the cell the press began
        if (IsClone && UiCamera.Main is { } cam)
        {
            var half = GameObject.GetComponent<UiWidget>() is { } w ? new Vector2(w.Width, w.Height) * t.LocalScale / 2 : Vector2.Zero;
            t.WorldPosition = cam.PointerUi + new Vector2(-half.X, half.Y);
        }
        foreach (var p in GameObject.GetComponentsInChildren<UiPanel>()) p.Depth += PanelLift;
        if (Perk is not { } perk) return;
        foreach (var l in UIFieldPlayerDragNDrop.InParents<IDragListener<AcademyPerkVO>>(GameObject)) l.OnDragElement(perk, GameObject, GameObject.Parent);
    }

    protected override void OnDragDropRelease(GameObject? surface)
    {
        var perk = Perk;
        var container = surface?.GetComponentInParent<UiDragDropContainer>();
        var inside = container != null && container.Accepts(this);
        base.OnDragDropRelease(surface);
        if (GameObject.IsDestroyed || GameObject.IsBeingDestroyed) return;
        // lowered again whether it landed or went back, so a cell dragged many times keeps its depth
        foreach (var p in GameObject.GetComponentsInChildren<UiPanel>()) p.Depth -= PanelLift;
        if (!inside || perk == null) return;
        dragTemplate = null;
        CloneOnDrag = false;
        var listeners = UIFieldPlayerDragNDrop.InParents<IDropListener<AcademyPerkVO>>(GameObject);
        foreach (var l in listeners) l.OnDropElement(perk, GameObject, surface);
        if (listeners.Count == 0) GameObject.Destroy(GameObject);
    }
}
