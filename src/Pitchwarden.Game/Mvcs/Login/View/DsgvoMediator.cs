/*
 * Relays the consent view's button signal as the application's accepted signal, without checking
 * again, because the view dispatches it only once both boxes are ticked.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>Turns the consent screen's one valid press into the consent.</summary>
public class DsgvoMediator : Mediator
{
    [Inject] public DsgvoView view = null!;
    [Inject] public DsgvoAcceptedSignal dsgvoAcceptedSignal = null!;

    /// <summary>
    /// AddOnce drops the listener after its first call, so one screen gives at most one consent.
    /// </summary>
    public override void OnRegister() => view.buttonClickedSignal.AddOnce(OnButtonClicked);

    /// <summary>
    /// Matters when the screen goes away without a consent, since the one-time listener is then
    /// still attached.
    /// </summary>
    public override void OnRemove() => view.buttonClickedSignal.RemoveListener(OnButtonClicked);

    private void OnButtonClicked() => dsgvoAcceptedSignal.Dispatch();
}
