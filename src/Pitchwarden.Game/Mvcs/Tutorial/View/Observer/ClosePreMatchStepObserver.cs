using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes when the manager has read the bubble before the match; meanwhile the tutorial's match, when it is
/// the next one, is held 6 s ahead.
/// </summary>
public class ClosePreMatchStepObserver : DefaultStepObserver
{
    private readonly Behaviour view;
    private readonly TutorialMatchHold hold = new();

    public ClosePreMatchStepObserver(Behaviour view) : base(true, null) => this.view = view;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        var clubs = injectionBinder.GetInstance<IClubModel>();
        var next = clubs.HasMyClub ? injectionBinder.GetInstance<IMatchModel>().GetNextMatch(clubs.MyClub) : null;
        hold.Start(view, next);
    }

    public override void ShutDown()
    {
        hold.Release(injectionBinder);
        base.ShutDown();
    }
}
