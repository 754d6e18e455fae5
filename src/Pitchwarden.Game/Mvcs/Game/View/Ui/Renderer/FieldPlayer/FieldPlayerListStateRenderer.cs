/*
 * Switches one indicator on or off for a list row by asking a set of state handlers about its
 * player. Setting Data or Start, whichever comes first, collects the handlers and subscribes to
 * them; after that a new player or a handler's stateChanged runs UpdateState again.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>One indicator, shown when the first enabled state handler of the row holds.</summary>
public class FieldPlayerListStateRenderer : Behaviour, IRenderer<FieldPlayerVO>
{
    public GameObject? inLineupIndicator;
    private FieldPlayerVO? _player;
    private List<AbstractStateHandler>? stateUtils;
    private bool isStarted;

    /// <summary>Where the handlers are looked for; the cell's own object and children when not set.</summary>
    public GameObject? handlerRoot;

    public FieldPlayerVO? Data
    {
        get => _player;
        set
        {
            _player = value;
            Begin();
        }
    }

    protected override void Start() => Begin();

    private void Begin()
    {
        // The lookup and subscription happen once, so handlerRoot must be set before the first
        // Data or Start; repeating them would add the listeners again.
        if (!isStarted)
        {
            isStarted = true;
            stateUtils = (handlerRoot ?? GameObject).GetComponentsInChildren<AbstractStateHandler>(true);
            foreach (var h in stateUtils) h.stateChanged.AddListener(UpdateState);
        }
        UpdateState();
    }

    public void UpdateState()
    {
        var shown = false;
        foreach (var h in stateUtils ?? [])
        {
            // Liveness is checked on each update, not at collection, so a handler can drop out or
            // return later.
            if (!ListRows.IsLive(h) || !h.hasState(_player)) continue;
            shown = true;
            break;
        }
        inLineupIndicator?.SetActive(shown);
    }

    protected override void OnDestroy()
    {
        // The list is still null if the cell was never started or given data.
        foreach (var h in stateUtils ?? []) h.stateChanged.RemoveListener(UpdateState);
    }
}
