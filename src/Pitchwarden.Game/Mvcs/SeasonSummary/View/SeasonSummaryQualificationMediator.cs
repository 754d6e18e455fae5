/*
 * Feeds the qualification view its league, cup configuration and club on registering, and passes
 * on later updates of the context's league until it is removed.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>Gives the qualification view the context's league, the cups' configuration and the own club.</summary>
public class SeasonSummaryQualificationMediator : Mediator
{
    [Inject] public SeasonSummaryQualificationView view { get; set; } = null!;
    [Inject] public IContextDataModel<LeagueVO> contextLeagueModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void OnRegister()
    {
        leagueUpdatedSignal.AddListener(OnLeagueUpdated);
        view.league = contextLeagueModel.Current;
        view.tournamentConfiguration = tournamentModel.Configuration;
        // Without an own club the view gets null and shows no cup.
        view.myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
    }

    public override void OnRemove() => leagueUpdatedSignal.RemoveListener(OnLeagueUpdated);

    public void OnLeagueUpdated(LeagueVO league)
    {
        // The same instance is required, so an update for another league, or for an equal copy, is
        // ignored. Assigning the instance the view already holds still matters: the setter reads
        // the rank again and redraws.
        if (ReferenceEquals(league, contextLeagueModel.Current)) view.league = league;
    }
}
