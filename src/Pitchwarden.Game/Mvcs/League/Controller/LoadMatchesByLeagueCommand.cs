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

    /// <summary>A league of n clubs plays n × (n − 1) matches, unless its record says how many.</summary>
    public static bool IsComplete(LeagueVO league, int heldMatches)
    {
        var clubs = league.clubs?.Count ?? 0;
        var expected = league.matchCount > 0 ? league.matchCount : clubs * (clubs - 1);
        return expected > 0 && heldMatches >= expected;
    }

    public override void Execute()
    {
        if (league?.id == null || IsComplete(league, matchModel.GetMatchesByLeagueId(league.id).Count)) return;
        Retain();
        matchService.LoadMatchesByLeague(league, OnSuccess, OnError);
    }
}
