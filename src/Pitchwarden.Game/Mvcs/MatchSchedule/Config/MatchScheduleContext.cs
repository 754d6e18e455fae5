using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.Config;

/// <summary>
/// The match schedule's context. Its first data asks for the current league's matches again. The start-up skips
/// the league of a club without a name (the club setup loads it after naming), so a schedule opened before that
/// loads it itself.
/// </summary>
/// <remarks>
/// Waiting for a later feature: ForeignSquadLinkView → ForeignSquadLinkMediator as IMenuLinkView, once a club's
/// squad can be opened.
/// </remarks>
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
        receiver.SetDataCallback(_ =>
        {
            var leagueModel = InjectionBinder.GetInstance<ILeagueModel>();
            var updated = InjectionBinder.GetInstance<LeagueUpdatedSignal>();
            if (leagueModel.Current is { } league)
            {
                updated.Dispatch(league);
                return;
            }
            // the start-up skips the league of a club without a name; the schedule asks for it itself
            InjectionBinder.GetInstance<ILeagueService>().LoadCurrentLeague(loaded =>
            {
                if (loaded == null) return;
                leagueModel.Add(loaded);
                leagueModel.Current = loaded;
                updated.Dispatch(loaded);
            }, errors => Util.ErrorHandler.LogError(errors, "Cannot load current league"));
        });
        base.Launch();
    }
}
