/*
 * Plays the match service's part for one match made on the client. ScheduleTutorialMatch builds it
 * from the own club and the current league and announces it by signal; LoadMatchById later takes
 * it from the match model and moves it by the clock from waiting to started to finished. No timer
 * runs here, so the match changes state only when it is loaded. The other loads answer at once
 * with empty lists or fixed rewards, while creating friendlies, cancelling and loading cups throw.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;

/// <summary>
/// Fixed local answers for the tutorial's match: the own club at home against the third row of its league, 20 s
/// from now; once started it lasts 25 s of real time and ends 2 to 1.
/// </summary>
public class TutorialMatchService : ITutorialMatchService
{
    public const string MatchId = "TutorialMatch";
    public const long StartDelayMs = 20000, RealDurationMs = 25000;
    /// <summary>
    /// Used by both LoadMatchRewards and CollectRewards, so the amounts shown and the amounts
    /// collected agree.
    /// </summary>
    public const long TicketRewards = 10000000, BetRewards = 50;

    [Inject] public MatchCreatedSignal matchCreatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    /// <summary>
    /// Compares the id as text; a null match or a match without an id gives false.
    /// </summary>
    public static bool IsTutorialMatch(MatchVO? match) => match?.id?.ToString() == MatchId;

    public MatchVO? ScheduleTutorialMatch()
    {
        var league = leagueModel.Current;
        // The count is tested before index 2 is read, so a league of two rows ends here and not in
        // an index exception. A third row without a club is refused as well.
        if (league == null || league.statistics.Count < 3 || league.statistics[2]?.club is not { } guest || !clubModel.HasMyClub)
        {
            Log.Error("The tutorial match needs a current league with a third row");
            return null;
        }
        var match = new MatchVO
        {
            id = ObjectId.FromString(MatchId), clubHome = clubModel.MyClub, clubGuest = guest, leagueId = league.id, matchDay = 23, leg = 1,
            startTime = GameTimer.Now + StartDelayMs, durationInIngameMinutes = 95, isStarted = false, isFinished = false,
            // stamped: the match model's queries pass over placeholders, and the stadium and the tiles must find it
            updateTimeStamp = GameTimer.Now,
        };
        // a new round after a reset replaces the last one, which the identity map would keep instead
        if (matchModel.ContainsId(match.id) && matchModel.GetById(match.id) is { } old)
        {
            matchModel.Remove(old);
            // Added before the signal below, so its listeners already find the new match under
            // this id. Without an old match the block is skipped, and the match leaves this method
            // only by the signal and the return value.
            matchModel.AddMatchSnapshot(match, new MatchSnapshotVO { drawPossible = true, match = match });
        }
        matchCreatedSignal.Dispatch(match);
        return match;
    }

    public void LoadMyUnfinishedMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());

    /// <summary>
    /// Changes the model's own object and hands that same object to the callback, so whoever holds
    /// the match sees the new state too.
    /// </summary>
    public void LoadMatchById(ObjectId id, Action<MatchVO?> successCallback, Action<GSData> errorCallback)
    {
        // The match must already be in the match model, since its fields are read directly below.
        var match = matchModel.GetById(id)!;
        // Read once, so that the start and the end are judged at the same moment.
        var now = GameTimer.Now;
        // A match scheduled at time T starts at T + 20000: a load at T + 19999 changes nothing,
        // one at T + 20000 marks it started and sets the end to T + 45000. Later loads write the
        // same values again, because the end is counted from the start time and not from now.
        if (now >= match.startTime)
        {
            match.endTime = match.startTime + RealDurationMs;
            match.isStarted = true;
            match.durationInIngameMinutes = 90;
        }
        // Comes after the start block, which sets endTime; a first load at T + 45000 or later
        // therefore starts and finishes the match in one call.
        if (match.endTime is { } end && now >= end)
        {
            match.goalsHome = 2;
            match.goalsGuest = 1;
            match.isFinished = true;
        }
        successCallback(match);
    }

    public void LoadMyMatches(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());

    public void LoadMatchRewards(MatchVO match, Action<MatchRewardVO?> successCallback, Action<GSData> errorCallback) =>
        successCallback(new MatchRewardVO { ticketRewards = TicketRewards, betRewards = BetRewards });

    public void CollectRewards(MatchVO match, ClubVO club, MatchRewardVO reward, Action<MatchRewardVO> successCallback, Action<GSData> errorCallback) =>
        successCallback(new MatchRewardVO { ticketRewards = TicketRewards, betRewards = BetRewards });

    public void LoadMatchesByLeague(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());

    /// <summary>
    /// Throws out of the call itself, so neither callback runs.
    /// </summary>
    public void CreatFriendlyMatch(ObjectId? clubId, string playerId, Action<MatchVO?> successCallback, Action<GSData> errorCallback) =>
        throw new NotImplementedException("The tutorial plays no friendlies");

    public void CreatFriendlymatch(ObjectId? clubId, string playerId) => throw new NotImplementedException("The tutorial plays no friendlies");

    public void CancelMatch(MatchVO match, Action successCallback, Action<GSData> errorCallback) =>
        throw new NotImplementedException("The tutorial match cannot be cancelled");

    public void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        throw new NotImplementedException("The tutorial plays no cups");

    public void LoadMyFriendlyMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());
}
