using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Schedules the tutorial's match and holds it until the manager goes to the stadium; it kicks off about 6 s
/// after the step ends.
/// </summary>
public class GoToLiveMatchStepObserver : AbstractTutorialStepObserver
{
    // kept for every step of this row: the hold's routine runs on it
    private readonly Behaviour view;
    private readonly TutorialMatchHold hold = new();
    private ShowStadiumSignal? signal;

    public GoToLiveMatchStepObserver(Behaviour view) : base(false) => this.view = view;

    public MatchVO? Match => hold.Match;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        var match = injectionBinder.GetInstance<ITutorialMatchService>().ScheduleTutorialMatch();
        signal = injectionBinder.GetInstance<ShowStadiumSignal>();
        signal.AddListener(OnShowStadium);
        hold.Start(view, match);
    }

    private void OnShowStadium(LiveMatchSetup setup) => FinishStep();

    public override void ShutDown()
    {
        hold.Release(injectionBinder);
        signal?.RemoveListener(OnShowStadium);
        signal = null;
        base.ShutDown();
    }
}
