/*
 * Feeds the club list from the league model: once on registering, then from two signals until
 * OnRemove detaches them. Both handlers compare with the model's current league at the moment of
 * the signal, so no league is remembered here.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>Shows the current league's clubs, again when that league or one of its clubs changes.</summary>
public class LeagueClubListMediator : Mediator
{
    [Inject] public LeagueClubListView view { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        leagueUpdatedSignal.AddListener(OnLeagueUpdated);
        clubUpdatedSignal.AddListener(OnClubUpdated);
        view.Show(leagueModel.Current?.clubs);
    }

    public override void OnRemove()
    {
        leagueUpdatedSignal.RemoveListener(OnLeagueUpdated);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
    }

    private void OnLeagueUpdated(LeagueVO league)
    {
        // Leagues are compared by reference, which works as long as updates are read into the
        // model's shared instance; another league's update is ignored.
        if (ReferenceEquals(league, leagueModel.Current)) view.Show(league.clubs);
    }

    private void OnClubUpdated(ClubVO club)
    {
        // A league without a club list, or one the club is not in, causes no redraw.
        if (leagueModel.Current is { clubs: { } clubs } && clubs.Contains(club)) view.Show(clubs);
    }
}
