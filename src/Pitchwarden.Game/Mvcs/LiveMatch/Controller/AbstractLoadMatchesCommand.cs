/*
 * Handles the result of a match-list load for the commands that derive from it, which supply the
 * match type and the league or tournament id. OnSuccess first goes through the matches, filling
 * the model, arming timers and collecting ids of clubs without data. It then waits for those
 * clubs, and only in that callback announces the lists, schedules notifications and releases the
 * command. A failed club load goes to OnError instead, which fails the command; matches stored and
 * timers armed by then stay in place.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// The shared second half of every match-list load: stores the matches, arms the own matches' start and notice
/// timers, loads the clubs not held yet, announces the lists and schedules one notification per coming own league
/// or tournament match.
/// </summary>
public abstract class AbstractLoadMatchesCommand : Command
{
    [Inject] public IMatchService matchService { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public StartMatchSignal startMatchSignal { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;
    [Inject] public NotifyMatchStartSignal notifyMatchStartSignal { get; set; } = null!;
    [Inject] public AllMatchesUpdatedSignal allMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    protected abstract MatchType matchType { get; }

    protected abstract ObjectId? leagueOrTournamentId { get; }

    /// <summary>
    /// Null until the manager's club is known; IsMyMatch is then false for any match, so no timers
    /// or notifications are set.
    /// </summary>
    private Club.Model.Vo.ClubVO? MyClub => clubModel.HasMyClub ? clubModel.MyClub : null;

    public void OnSuccess(List<MatchVO> matches)
    {
        var requiredClubIds = new List<ObjectId>();
        var now = GameTimer.Now;
        foreach (var match in matches)
        {
            matchModel.Add(match);
            if (IsMyMatch(match))
            {
                // A finished own match needs no timers; its result is announced at once, before
                // the missing clubs are loaded.
                if (match.isFinished) matchResultAvailableSignal.Dispatch(match);
                else ArmMatchTimers(match, now);
            }
            CheckIfClubsShouldBeLoaded(match, requiredClubIds);
        }
        // The lists go out after the clubs are in the model, so listeners do not meet clubs
        // without data. Release sits in the callback too, so the command has to stay retained
        // until the club service answers.
        LoadNotLoadedClubs(requiredClubIds, () =>
        {
            // The mask test holds when matchType has no flag outside notFriendly. For friendlies,
            // or without an id, only the unfinished matches are announced.
            if ((matchType & MatchType.notFriendly) == matchType && leagueOrTournamentId is { } id)
                allMatchesUpdatedSignal.Dispatch(matchType, id, matches);
            unfinishedMatchesUpdatedSignal.Dispatch(matchModel.GetUnfinishedMatches(MyClub));
            ScheduleLocalNotifications(matches);
            Release();
        });
    }

    /// <summary>
    /// The one place the match loads arm timers: the start at the kick-off, and the notice
    /// <see cref="LiveMatchUtil.OverallPreMatchTime"/> before it when that is still more than that far ahead. The
    /// game clock keeps one timer per payload and due time, so a second load arms nothing twice.
    /// </summary>
    public void ArmMatchTimers(MatchVO match, long now)
    {
        GameTimer.AddTimer<MatchVO>(match.startTime, startMatchSignal.Dispatch, match);
        var notice = LiveMatchUtil.OverallPreMatchTime;
        // Were the notice time 300 and the start 1000, then at 600 the gap of 400 arms the notice
        // for 700; at 700 the gap is exactly 300 and no notice is armed.
        if (!match.isStarted && match.startTime - now > notice)
            GameTimer.AddTimer<MatchVO>(match.startTime - notice, notifyMatchStartSignal.Dispatch, match);
    }

    /// <summary>
    /// Compares object identity, not ids: a separate ClubVO with the same id does not count as the
    /// manager's club. The match must therefore refer to the club model's own instance.
    /// </summary>
    public bool IsMyMatch(MatchVO match) =>
        MyClub is { } mine && (ReferenceEquals(mine, match.clubHome) || ReferenceEquals(mine, match.clubGuest));

    /// <summary>
    /// A missing updateTimeStamp marks a club whose data is not loaded yet. The ids are added to
    /// the caller's list, and a club that plays in several matches is requested once.
    /// </summary>
    public static void CheckIfClubsShouldBeLoaded(MatchVO match, List<ObjectId> requiredClubIds)
    {
        foreach (var club in new[] { match.clubHome, match.clubGuest })
            if (club?.id is { } id && club.updateTimeStamp == null && !requiredClubIds.Contains(id)) requiredClubIds.Add(id);
    }

    public void LoadNotLoadedClubs(List<ObjectId> clubIds, Action callBack)
    {
        // With nothing to load the callback runs synchronously, before this method returns.
        if (clubIds.Count < 1)
        {
            callBack();
            return;
        }
        clubService.LoadClubsByIds(clubIds, clubs =>
        {
            foreach (var club in clubs)
            {
                // The club is stored before its signal is dispatched, so a listener that asks the
                // model finds the new data.
                clubModel.Add(club);
                clubUpdatedSignal.Dispatch(club);
            }
            callBack();
        }, OnError);
    }

    protected void OnError(GSData? errors)
    {
        ErrorHandler.LogError(errors ?? new GSData(), "Cannot load matches by type " + matchType);
        Fail();
    }

    public void ScheduleLocalNotifications(List<MatchVO> matches)
    {
        var myClub = MyClub;
        var offset = configurationModel.GameConfiguration?.liveMatchNotificationOffset ?? 0;
        var now = GameTimer.Now;
        foreach (var match in matches)
        {
            // Caught per match, so one broken match loses only its own notification. An exception
            // that got out would also skip the Release that follows in OnSuccess.
            try { ScheduleLocalNotification(match, myClub, offset, now); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Exception("Cannot schedule the notification of match " + match.id?.ToString(), e);
            }
        }
    }

    private void ScheduleLocalNotification(MatchVO match, Club.Model.Vo.ClubVO? myClub, long offset, long now)
    {
        // With a start of 10000, a pre-match time of 600 and an offset of 300 the notice falls at
        // 9100; if it is already 9100 or later, the match is skipped.
        var noticeTime = match.startTime - LiveMatchUtil.OverallPreMatchTime - offset;
        if (match.isFinished || !IsMyMatch(match) || noticeTime <= now || (match.type & MatchType.notFriendly) != match.type) return;
        var isLeague = match.type == MatchType.league;
        var type = isLeague ? NotificationType.LEAGUE_MATCH_START : NotificationType.TOURNAMENT_MATCH_START;
        // A tournament match without its tournament throws here; ScheduleLocalNotifications
        // catches and logs it.
        var typeWord = isLeague
            ? nameof(MatchType.league)
            : StringUtil.CamelCaseToUnderScore((match.tournament ?? throw new InvalidOperationException("The tournament match has no tournament")).type.ToString());
        var opponent = MatchUtil.GetOpponentClub(myClub, match)?.name ?? "";
        var title = "notification_next_match_start_headline_" + typeWord;
        // A known opponent name selects the text with a placeholder: a league match gives
        // "notification_next_match_start_body_league_template", and without a name the suffix is
        // left off.
        var body = "notification_next_match_start_body_" + typeWord + (opponent.Length > 0 ? "_template" : "");
        var parameters = new Dictionary<string, string> { ["opponent_club"] = opponent };
        // shown at the moment the test above counts with: the offset is taken once
        notificationService.ScheduleLocalNotification(DateTimeUtil.ParseUnixTimestamp(noticeTime), title, body, type, match.matchDay, parameters);
    }
}
