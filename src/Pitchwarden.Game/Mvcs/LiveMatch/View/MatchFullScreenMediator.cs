/*
 * Passes the full-screen state on to the view while registered; adding and removing must name the
 * same view instance, since delegates are equal only for the same target and method.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

public class MatchFullScreenMediator : Mediator
{
    [Inject] public MatchFullScreenView view { get; set; } = null!;
    [Inject] public FullScreenStateAvailableSignal fullScreenStateAvailableSignal { get; set; } = null!;

    public override void OnRegister() => fullScreenStateAvailableSignal.AddListener(view.SetFullScreen);

    public override void OnRemove() => fullScreenStateAvailableSignal.RemoveListener(view.SetFullScreen);
}
