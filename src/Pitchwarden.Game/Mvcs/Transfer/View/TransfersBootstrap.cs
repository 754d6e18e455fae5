using Pitchwarden.Platform.Engine;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Transfer.Config;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

public class TransfersBootstrap : MenuContextView
{
    private Action? _onceShown;

    protected override void Awake()
    {
        base.Awake();
        _ = new TransfersContext(this);
    }

    /// <summary>
    /// Runs the action a frame after the screen has started, when the list and the card have their mediators: the
    /// list the screen is opened with arrives while it is still being built.
    /// </summary>
    public void OnceShown(Action action)
    {
        if (_started && IsActiveAndEnabled) StartRoutine(Routine.NextFrame(action));
        else _onceShown += action;
    }

    private bool _started;

    protected override void Start()
    {
        base.Start();
        _started = true;
        if (_onceShown is not { } waiting) return;
        _onceShown = null;
        StartRoutine(Routine.NextFrame(waiting));
    }
}
