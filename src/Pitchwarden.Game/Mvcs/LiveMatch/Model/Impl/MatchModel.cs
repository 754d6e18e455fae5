/*
 * Stores matches and their snapshots and answers queries about them. Add files a match by type and
 * in the base model's id map, and the lookup methods end in one FilterMatches overload that scans
 * either all matches or one type's list. Snapshots are kept by match id, delivered through
 * AddMatchSnapshot or created on demand by GetSnapshotByMatch. The reward methods are calculations
 * on their arguments and touch none of these maps.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Mvcs;

using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>
/// The identity map of every match the client knows, filed also by the kind it had when first added, with one
/// snapshot per match and the manager's reward rules.
/// </summary>
public class MatchModel : BaseModel<MatchVO>, IMatchModel
{
    /// <summary>
    /// May be null; AddMatchSnapshot then accepts just lineups that need no filling.
    /// </summary>
    [Inject] public ILineupModel? lineupModel { get; set; }

    private readonly Dictionary<ObjectId, MatchSnapshotVO> _snapshotsByMatchId = new();
    private readonly Dictionary<MatchType, List<MatchVO>> _matchTypeDict = new();

    public override void Add(MatchVO? vo)
    {
        if (vo == null) return;
        // The list is chosen by the type at this moment. A match added again after its type
        // changed is filed under the new type as well, and nothing here takes it out of the old
        // list.
        if (!_matchTypeDict.TryGetValue(vo.type, out var kind)) _matchTypeDict[vo.type] = kind = new List<MatchVO>();
        if (!kind.Contains(vo)) kind.Add(vo);
        base.Add(vo);
    }

    public override void Add(List<MatchVO>? list)
    {
        if (list == null) return;
        // Going through the single Add keeps the type lists in step with the id map.
        foreach (var vo in list) Add(vo);
    }

    /// <summary>
    /// Clubs are compared by reference, so callers must pass the same club object the match holds.
    /// A null club plays in no match.
    /// </summary>
    private static bool Plays(MatchVO m, ClubVO? club) => club != null && (ReferenceEquals(m.clubHome, club) || ReferenceEquals(m.clubGuest, club));
    /// <summary>
    /// All bits of the kind must lie in the mask: kind 2 fits mask 6, but kind 6 does not fit mask
    /// 2.
    /// </summary>
    private static bool InMask(MatchType kind, MatchType mask) => (kind & mask) == kind;

    public List<MatchVO> GetUnfinishedMatches(ClubVO? club) => FilterMatches(m => Plays(m, club) && !m.isFinished);
    public List<MatchVO> GetFinishedMatches(ClubVO? club) => FilterMatches(m => Plays(m, club) && m.isFinished);
    /// <summary>
    /// The pattern rejects a match without a league id, so a null argument finds nothing instead of
    /// every such match.
    /// </summary>
    public List<MatchVO> GetMatchesByLeagueId(ObjectId? leagueId) => FilterMatches(MatchType.league, m => m.leagueId is { } id && id == leagueId);

    public MatchVO? GetNextMatch(ClubVO? club) => GetNextMatch(club, MatchType.notFriendly);

    public MatchVO? GetNextMatch(ClubVO? club, MatchType type)
    {
        MatchVO? next = null;
        // The earliest start wins, and a match already running still counts because it is
        // unfinished. On equal starts the first one found stays.
        foreach (var m in FilterMatches(m => Plays(m, club) && !m.isFinished && InMask(m.type, type)))
            if (next == null || m.startTime < next.startTime) next = m;
        return next;
    }

    public List<MatchVO> GetMatchesByMatchDayAndLeague(LeagueVO? league, int matchDay) => league == null
        ? new List<MatchVO>()
        : FilterMatches(MatchType.league, m => m.leagueId is { } id && id == league.id && m.matchDay == matchDay);

    public List<MatchVO> GetMatchesByMatchSlotAndLeague(LeagueVO? league, int matchSlot) => league == null
        ? new List<MatchVO>()
        : FilterMatches(MatchType.league, m => m.leagueId is { } id && id == league.id && m.matchSlot == matchSlot);

    public MatchVO? GetLastFinishedMatchForClub(ClubVO? club, MatchType matchType)
    {
        MatchVO? last = null;
        foreach (var m in GetFinishedMatches(club))
            if ((last == null || m.startTime > last.startTime) && InMask(m.type, matchType)) last = m;
        return last;
    }

    /// <summary>
    /// Keeps each side's lineup as delivered, then fills the empty places; storing twice fills once. Without a lineup
    /// model an empty place cannot be filled, and a match calculated with it would differ from every other client's.
    /// </summary>
    public void AddMatchSnapshot(MatchVO match, MatchSnapshotVO snapshot)
    {
        ArgumentNullException.ThrowIfNull(match);
        ArgumentNullException.ThrowIfNull(snapshot);
        foreach (var side in new[] { snapshot.clubHome, snapshot.clubGuest })
        {
            // A kept copy marks a side as done. A side without a lineup gets no copy and is simply
            // looked at again next time.
            if (side == null || side.preFilledLineup != null) continue;
            // Checked before this side is changed. If it throws for the guests, the home side may
            // already be filled, but the snapshot is not stored.
            if (side.lineup != null && lineupModel == null && HasEmptyPlace(side.lineup))
                throw new InvalidOperationException($"Match {match.id}: a lineup has empty places and there is no lineup model to fill them");
            // The clone has to come first, because the fill works on side.lineup itself.
            side.preFilledLineup = side.lineup?.Clone();
            if (side.lineup != null) lineupModel?.FillLineupWithAnonymousFieldplayers(side.lineup);
        }
        _snapshotsByMatchId[match.id ?? throw new ArgumentException("match has no id", nameof(match))] = snapshot;
    }

    private static bool HasEmptyPlace(Lineup.Model.Vo.LineupVO lineup) =>
        lineup.isSnapshot && lineup.slots != null && lineup.slots.Any(slot => slot != null && slot.fieldPlayer == null);

    public MatchSnapshotVO GetSnapshotByMatch(MatchVO match)
    {
        ArgumentNullException.ThrowIfNull(match);
        var matchId = match.id ?? throw new ArgumentException("match has no id", nameof(match));
        if (!_snapshotsByMatchId.TryGetValue(matchId, out var snapshot))
        {
            // A first request creates a placeholder and remembers it, so repeated calls return the
            // same object. A later AddMatchSnapshot replaces the entry, and callers still holding
            // the placeholder do not see the new one.
            snapshot = new MatchSnapshotVO { drawPossible = true, match = match };
            _snapshotsByMatchId.Add(matchId, snapshot);
        }
        return snapshot;
    }

    public MatchRewardVO CalculateMatchRewards(MatchVO match, ClubVO? club, BetVO? bet, IEnumerable<long>? buildingTicketRevenues,
        MatchPropertiesVO? matchCalculationProperties)
    {
        var reward = new MatchRewardVO();
        if (matchCalculationProperties == null) return reward;
        reward.betRewards = BetReward(match, bet, matchCalculationProperties);
        // Ticket income goes to the home club alone; for other clubs the ticket reward is left
        // untouched.
        if (club != null && ReferenceEquals(club, match.clubHome))
        {
            var sum = match.ticketBonus;
            foreach (var revenue in buildingTicketRevenues ?? []) sum += revenue;
            var factor = match.type == MatchType.friendly
                ? matchCalculationProperties.ticketRevenuesFriendlyMatchFactor
                : matchCalculationProperties.ticketRevenuesLeagueMatchFactor;
            // Bonus 1000 with revenues 500 and 250 at factor 0.5 gives 875. The product is a
            // float, so very large sums lose their last digits, and the cast drops the fraction.
            float product = (float)sum * factor;
            reward.ticketRewards = (long)product;
        }
        return reward;
    }

    /// <summary>Exact score, else the right tendency; two absent tips count as a tipped draw.</summary>
    public static long BetReward(MatchVO match, BetVO? bet, MatchPropertiesVO properties)
    {
        if (bet == null) return 0;
        if (bet.homeResult is { } home && bet.guestResult is { } guest)
        {
            // The exact score is tested before the tendency, as it would satisfy both. A 2:1 tip
            // on a 3:0 match earns the trend reward.
            if (home == match.goalsHome && guest == match.goalsGuest) return properties.betResultReward;
            if (home > guest && match.goalsHome > match.goalsGuest) return properties.betTrendReward;
            if (home < guest && match.goalsHome < match.goalsGuest) return properties.betTrendReward;
        }
        // A 1:1 tip on a 2:2 match lands here. With one tip absent the two differ and the result
        // is 0.
        if (bet.homeResult == bet.guestResult && match.goalsHome == match.goalsGuest) return properties.betTrendReward;
        return 0;
    }

    /// <summary>
    /// A match without a tournament or tournament id belongs to none, even when the argument is
    /// null.
    /// </summary>
    private static bool InTournament(MatchVO m, ObjectId? tournamentId) => m.tournament?.id is { } id && id == tournamentId;

    public List<MatchVO> GetMatchesByTournamentId(ObjectId? tournamentId) => FilterMatches(MatchType.tournament, m => InTournament(m, tournamentId));

    public List<MatchVO> GetMatchesByTournamentId(ObjectId? tournamentId, bool isFinished) =>
        FilterMatches(MatchType.tournament, m => InTournament(m, tournamentId) && m.isFinished == isFinished);

    public List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId? tournamentId, TournamentPhase phase, int group) =>
        FilterMatches(MatchType.tournament, m => InTournament(m, tournamentId) && m.tournamentPhase == phase && m.tournamentGroup == group);

    public List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId? tournamentId, TournamentPhase phase, int group, bool isFinished) =>
        FilterMatches(MatchType.tournament, m => InTournament(m, tournamentId) && m.tournamentPhase == phase && m.tournamentGroup == group && m.isFinished == isFinished);

    public List<MatchVO> GetMatchesByTournamentIdAndPhase(ObjectId? tournamentId, TournamentPhase phase) =>
        FilterMatches(MatchType.tournament, m => InTournament(m, tournamentId) && m.tournamentPhase == phase);

    public List<MatchVO> FilterMatches(Func<MatchVO, bool> filter) => FilterMatches(_idDict.Values, filter);

    /// <summary>
    /// A type that has had no match added gives an empty list.
    /// </summary>
    public List<MatchVO> FilterMatches(MatchType type, Func<MatchVO, bool> filter) =>
        _matchTypeDict.TryGetValue(type, out var kind) ? FilterMatches(kind, filter) : new List<MatchVO>();

    public List<MatchVO> FilterMatches(IEnumerable<MatchVO?>? matches, Func<MatchVO, bool> filter)
    {
        var found = new List<MatchVO>();
        if (matches == null) return found;
        // Null entries and matches without an update timestamp are dropped before the filter runs,
        // so filters may use the match freely and every query hides matches not yet stamped. The
        // result is a new list that callers can change without touching the stored ones.
        foreach (var m in matches)
            if (m is { updateTimeStamp: not null } && filter(m)) found.Add(m);
        return found;
    }
}
