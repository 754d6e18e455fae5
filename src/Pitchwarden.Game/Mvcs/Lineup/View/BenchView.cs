/*
 * Draws the bench of the assigned lineup and turns drops into signals, without changing the lineup
 * itself. Assigning Data redraws place by place, and a player refused by one of the state handlers
 * is reported for removal instead of drawn. OnDropElement asks the same handlers, then tidies the
 * target and reports the place that PlaceIndex finds.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The five bench places: drops become bench intents, the places redraw from the lineup given.</summary>
public class BenchView : FrameworkView, IRenderer<LineupVO>, IDropListener<FieldPlayerVO>, IDragListener<FieldPlayerVO>
{
    public List<UiDragDropContainer> benchSlots = new();
    public SceneTemplate? portraitTemplate;
    private LineupVO? _data;
    public readonly Signal<FieldPlayerVO, int> addPlayerToBenchSignal = new();
    public readonly Signal<FieldPlayerVO> removeFieldPlayerFromBenchSignal = new();
    public AbstractStateHandler[]? stateUtils;
    /// <summary>
    /// Players whose removal was already requested, compared by object. Without this set, a vetoed
    /// player still on the bench would trigger a new request at each redraw.
    /// </summary>
    private readonly HashSet<FieldPlayerVO> _vetoRemoved = new(ReferenceEqualityComparer.Instance);

    protected override void Awake()
    {
        // Handlers assigned beforehand are kept. They are set before base.Awake, so code it
        // triggers can already use them.
        stateUtils ??= GameObject.GetComponentsInChildren<AbstractStateHandler>(true).ToArray();
        base.Awake();
    }

    public LineupVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Without a bench list the places keep what they show.
            if (value?.bench == null) return;
            for (var i = 0; i < benchSlots.Count; i++)
            {
                var place = benchSlots[i].GameObject;
                // With five places and three entries, places 3 and 4 get null.
                var player = i < value.bench.Count ? value.bench[i] : null;
                // Add comes last, so only vetoed players enter the set, and it is true just the
                // first time.
                if (player != null && LineupPlayers.Veto(stateUtils, player) != null && _vetoRemoved.Add(player))
                {
                    removeFieldPlayerFromBenchSignal.Dispatch(player);
                    // A listener may already have assigned newer Data during the dispatch; going
                    // on would draw the older bench over it.
                    return;
                }
                LineupPlayers.ShowIn(place, player, portraitTemplate);
                if (player != null) place.GetComponentInChildren<SkillItemIcon>()?.SetItem(LineupPlayers.FirstActiveTacticSkill(player));
            }
        }
    }

    public void OnDropElement(FieldPlayerVO vo, GameObject go, GameObject? target)
    {
        var handler = LineupPlayers.Veto(stateUtils, vo);
        if (handler != null)
        {
            // A refused drop removes the dragged object, shows the reason and sends no signal.
            GameObject.Destroy(go);
            LineupPlayers.ShowVeto(GameObject, handler, vo);
            return;
        }
        UiTransform.Of(go).LocalPosition = Vector2.Zero;
        // A target that is itself a player's renderer is replaced; any other target is a container
        // and keeps only the dropped object.
        if (target != null && target != go && target.GetComponent<IRenderer<FieldPlayerVO>>() != null) GameObject.Destroy(target);
        else if (target != null) LineupPlayers.ClearExcept(target, go);
        if (_data == null) return;
        var index = PlaceIndex(target);
        if (index >= 0) addPlayerToBenchSignal.Dispatch(vo, index);
    }

    /// <summary>The first place that is the target or one of its parents; −1 outside every place.</summary>
    public int PlaceIndex(GameObject? target)
    {
        // A drop on a portrait inside place 2 climbs from the portrait to that place and returns
        // 2.
        for (var i = 0; i < benchSlots.Count; i++)
            for (var p = target; p != null; p = p.Parent)
                if (p == benchSlots[i].GameObject) return i;
        return -1;
    }

    public void OnDragElement(FieldPlayerVO vo, GameObject go, GameObject? source) { }
}
