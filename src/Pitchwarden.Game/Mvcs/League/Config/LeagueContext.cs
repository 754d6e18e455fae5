using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Config;

/// <summary>
/// The league screen: the manager's current league as its table and its fixtures. It takes no league from its
/// caller; the table fills itself when the screen announces the current league (loaded first for a club the start-up
/// skipped, as the schedule does).
/// </summary>
public class LeagueContext : MenuContext
{
    public const string LEAGUE_HEADLINE_KEY = "headline_screen_league_with_step";

    public LeagueContext(ContextView view) : base(view) { }

    protected override void BindModels() =>
        InjectionBinder.Bind<IContextDataModel<LeagueVO>>().ToValue(InjectionBinder.GetInstance<ILeagueModel>());

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<LeagueTableView>().To<LeagueMediator>().ToAbstraction<ILeagueView>();
        MediationBinder.Bind<MatchListView>().To<MatchListMediator>();
    }

    public override void Launch()
    {
        LeagueScreens.Receiver(ContextView.GameObject).SetDataCallback(_ => CurrentLeagueFallback.WithCurrentLeague(InjectionBinder, current =>
        {
            InjectionBinder.GetInstance<LeagueUpdatedSignal>().Dispatch(current);
            InjectionBinder.GetInstance<ScreenHeadlineChangedSignal>().Dispatch(Headline(current), false);
        }));
        base.Launch();
    }

    /// <summary>The screen's headline: the step, then the bonus tier in parentheses when the league has one.</summary>
    public static string Headline(LeagueVO league)
    {
        var bonus = string.IsNullOrEmpty(league.bonusTierName) ? "" : string.Format("({0})", Localization.Get(league.bonusTierName));
        return Localization.Format(LEAGUE_HEADLINE_KEY, league.step, bonus) ?? "";
    }
}
