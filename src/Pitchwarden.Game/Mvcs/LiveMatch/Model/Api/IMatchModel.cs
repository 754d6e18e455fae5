/*
 * Declares the session's store of matches, with look-ups by club, league, tournament or a free
 * filter, the snapshot kept beside a match, and the reward calculation. MatchCreatedCommand shows
 * the usual order: a match is added first and the lists are queried afterwards, so that they can
 * include it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;

/// <summary>All matches, one shared instance per id, and one snapshot per match.</summary>
public interface IMatchModel : IModel<MatchVO>
{
    /// <summary>
    /// MatchCreatedCommand publishes this list for the manager's club after filing an open match.
    /// </summary>
    List<MatchVO> GetUnfinishedMatches(ClubVO? club);
    List<MatchVO> GetFinishedMatches(ClubVO? club);
    List<MatchVO> GetMatchesByLeagueId(ObjectId? leagueId);
    MatchVO? GetNextMatch(ClubVO? club);
    /// <summary>
    /// Narrows the look-up to one match type; null means that no such match is known.
    /// </summary>
    MatchVO? GetNextMatch(ClubVO? club, MatchType type);
    List<MatchVO> GetMatchesByMatchDayAndLeague(LeagueVO? league, int matchDay);
    List<MatchVO> GetMatchesByMatchSlotAndLeague(LeagueVO? league, int matchSlot);
    MatchVO? GetLastFinishedMatchForClub(ClubVO? club, MatchType matchType);
    void AddMatchSnapshot(MatchVO match, MatchSnapshotVO snapshot);
    /// <summary>The one snapshot kept for the match's id; the first request creates it.</summary>
    MatchSnapshotVO GetSnapshotByMatch(MatchVO match);
    /// <param name="buildingTicketRevenues">the ticket revenue of each of the manager's buildings, in list order</param>
    MatchRewardVO CalculateMatchRewards(MatchVO match, ClubVO? club, BetVO? bet, IEnumerable<long>? buildingTicketRevenues,
        MatchPropertiesVO? matchCalculationProperties);
    List<MatchVO> GetMatchesByTournamentId(ObjectId? tournamentId);
    /// <summary>
    /// The flag picks one side, finished or unfinished, where the overload without it takes no such
    /// choice.
    /// </summary>
    List<MatchVO> GetMatchesByTournamentId(ObjectId? tournamentId, bool isFinished);
    List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId? tournamentId, TournamentPhase phase, int group);
    List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId? tournamentId, TournamentPhase phase, int group, bool isFinished);
    List<MatchVO> FilterMatches(Func<MatchVO, bool> filter);
    List<MatchVO> FilterMatches(MatchType type, Func<MatchVO, bool> filter);
    /// <summary>
    /// Works on the caller's own sequence, which may be null or hold null entries, instead of on
    /// the stored matches.
    /// </summary>
    List<MatchVO> FilterMatches(IEnumerable<MatchVO?>? matches, Func<MatchVO, bool> filter);
    List<MatchVO> GetMatchesByTournamentIdAndPhase(ObjectId? tournamentId, TournamentPhase phase);
}
