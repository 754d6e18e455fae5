using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>Loads a league's matches unless the model holds all of them already.</summary>
public class LoadMatchesByLeagueCommand : AbstractLoadMatchesCommand
{
    [Inject] public LeagueVO league { get; set; } = null!;

    protected override MatchType matchType => MatchType.league;

    protected override ObjectId? leagueOrTournamentId => league.id;

    /// <summary>All its matches are held and every club of the league is loaded.</summary>
    public static bool IsComplete(LeagueVO league, int heldMatches) =>
        league.matchCount > 0 && heldMatches >= league.matchCount && (league.clubs ?? new()).All(c => c?.updateTimeStamp != null);

    public override void Execute()
    {
        if (league?.id == null || IsComplete(league, matchModel.GetMatchesByLeagueId(league.id).Count)) return;
        Retain();
        matchService.LoadMatchesByLeague(league, OnSuccess, errors =>
        {
            Util.ErrorHandler.LogError(errors, "Cannot load matches by league");
            Fail();
        });
    }
}
