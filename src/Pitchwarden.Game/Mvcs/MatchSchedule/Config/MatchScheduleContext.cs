using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.Config;

/// <summary>
/// The match schedule's context. Its first data asks for the current league's matches again. The start-up skips
/// the league of a club without a name (the club setup loads it after naming), so a schedule opened before that
/// loads it itself.
/// </summary>
public class MatchScheduleContext : MenuContext
{
    public MatchScheduleContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<MatchListView>().To<MatchListMediator>();
    }

    public override void Launch()
    {
        var receiver = ContextView.GameObject.GetComponent<ContextDataReciever>() ?? ContextView.GameObject.AddComponent(new ContextDataReciever());
        var updated = InjectionBinder.GetInstance<LeagueUpdatedSignal>();
        receiver.SetDataCallback(_ => CurrentLeagueFallback.WithCurrentLeague(InjectionBinder, updated.Dispatch));
        base.Launch();
    }
}
