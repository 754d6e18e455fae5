/*
 * Polls rather than waits for a phase event: it checks once on registration and again on each view
 * tick, and reports a running match only if the phase is Live and the snapshot already has
 * calculation properties.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

public class LiveMatchPhaseSwitchMediator : Mediator
{
    [Inject] public LiveMatchPhaseSwitchView view { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;

    public override void OnRegister()
    {
        view.tickSignal.AddListener(Check);
        Check();
    }

    public override void OnRemove() => view.tickSignal.RemoveListener(Check);

    private void Check() =>
        view.ShowRunning(MatchScoreboardMediator.PhaseOf(model.snapShot?.match, GameTimer.Now) == MatchScoreboardMediator.Phase.Live
            && model.snapShot?.calculationProperties != null);
}
