/*
 * Passes what a BackLinkView reports on to the signals injected here, so the view itself knows
 * nothing of the navigation; the listeners added in OnRegister are taken off again in OnRemove.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

public class BackLinkMediator : Mediator
{
    [Inject] public BackLinkView view = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal = null!;
    [Inject] public QuitGameSignal quitGameSignal = null!;

    public override void OnRegister()
    {
        view.goBackSignal.AddListener(OnSwitchMenuBack);
        view.quitSignal.AddListener(ThrowQuitSignal);
    }

    public override void OnRemove()
    {
        view.goBackSignal.RemoveListener(OnSwitchMenuBack);
        view.quitSignal.RemoveListener(ThrowQuitSignal);
    }

    /// <summary>
    /// With force true, MenuContentMediator also leaves a blocking screen.
    /// </summary>
    public virtual void OnSwitchMenuBack(bool force) => switchMenuBackSignal.Dispatch(force);

    public void ThrowQuitSignal() => quitGameSignal.Dispatch();
}
