/*
 * Exercises the command that challenges another club to a friendly, from its refusals and
 * confirmation dialog to the service request and what follows the answer. Tests run it through
 * Challenge or ChallengeAtOnce, then play the backend themselves by calling the Done or Failed
 * callback that FakeMatchService has kept. Dialogs records messages instead of showing them, so a
 * test also gives the confirmation by hand. Time stands still until a test advances the fake clock
 * and ticks the engine. The constructor changes static state such as the engine, the data folder
 * and the localization, so tests touching that state must not run at the same time.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>Challenging a club to a friendly: the day and next-match rules, the tutorial, the request and its refusals.</summary>
public sealed class FriendlyMatchCommandTests : IDisposable
{
    /// <summary>
    /// One day in milliseconds (24 * 60 * 60 * 1000). GameTimer.Now / Day is a whole day number,
    /// the form in which lastFriendlyMatch is kept.
    /// </summary>
    private const long Day = 86_400_000;

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before the
    /// redirect to the temporary folder, and Dispose can put it back.
    /// </summary>
    private readonly string _root = DataFolder.Root;
    /// <summary>
    /// Noon UTC keeps the tests far from a day boundary: advancing the clock by ten minutes leaves
    /// the day number unchanged.
    /// </summary>
    private readonly FakeDeviceClock _clock = new(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
    private readonly FakeMatchService _service = new();
    private readonly MatchModel _matches = new();
    private readonly ClubModel _clubs = new();
    private readonly PlayerModel _players = new();
    private readonly TutorialModel _tutorial = new();
    /// <summary>
    /// The service is the real one and only its package is faked, so the reminder test can read the
    /// schedule it keeps.
    /// </summary>
    private readonly NotificationService _notifications = new() { package = new Pitchwarden.Game.Tests.Notification.FakeNotificationPackage() };
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly StartMatchSignal _start = new();
    private readonly ShowStadiumSignal _stadium = new();
    private readonly LoadClubSignal _loadClub = new();
    private readonly UnfinishedMatchesUpdatedSignal _unfinished = new();
    private readonly List<MatchVO> _started = new();
    private readonly List<LiveMatchSetup> _stadiums = new();
    private readonly List<ObjectId> _loadedClubs = new();
    private readonly Dialogs _dialogs;
    private readonly ClubVO _mine = new() { id = "mine", name = "Northport", updateTimeStamp = 1 };

    /// <summary>
    /// Resets the engine before the dialog component is created, and attaches the recording
    /// listeners before a test can run a command.
    /// </summary>
    public FriendlyMatchCommandTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Root = _folder.Path;
        // The command lowers this static flag, so it has to start as true for the later False
        // assertions to prove anything.
        LiveMatchUtil.CanCalculateForeignMatches = true;
        Pitchwarden.Game.Util.Localization.Reset();
        // Only the confirmation text is loaded. The other messages come back as their bare keys,
        // which is why the tests compare keys such as dialog_body_failed_to_schedule_friendly.
        Pitchwarden.Game.Util.Localization.Load("English", "dialog_body_start_friendly = Challenge {0} to a friendly?");
        // The commands are not handed this factory, yet their messages arrive here, so it has to
        // be registered statically before a command runs.
        _dialogs = new GameObject("Dialogs").AddComponent(new Dialogs { useStatic = true });
        _clubs.MyClub = _mine;
        _players.MyPlayer = new PlayerVO { id = "me" };
        _start.AddListener(_started.Add);
        _stadium.AddListener(_stadiums.Add);
        _loadClub.AddListener(_loadedClubs.Add);
    }

    /// <summary>
    /// Puts the data root back before deleting the temporary folder, so the root does not point at
    /// a folder that is gone. The match start notice test has already destroyed the dialog object
    /// by then, so that call can be the second one for the same object.
    /// </summary>
    public void Dispose()
    {
        LiveMatchUtil.CanCalculateForeignMatches = true;
        GameObject.DestroyImmediate(_dialogs.GameObject);
        Pitchwarden.Game.Util.Localization.Reset();
        DataFolder.Root = _root;
        _folder.Dispose();
    }

    /// <summary>
    /// Records what would be shown and returns null, so callers have to cope with getting no
    /// message object. Nothing is confirmed until a test calls the stored callback.
    /// </summary>
    private sealed class Dialogs : UiMessageFactory
    {
        public readonly List<(string Kind, string Text, string? Headline, Action? Confirm)> Shown = new();

        public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking)
        {
            Shown.Add(("error", errorMessage, headline, null));
            return null;
        }

        /// <summary>
        /// Keeps the confirm callback for the test to call later. The cancel callback is dropped,
        /// so declining a challenge cannot be played through this class.
        /// </summary>
        public override AbstractUIDecision? ShowDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
            Action? confirmCallback, Action? cancelCallback, bool isRewardAction)
        {
            Shown.Add(("decision", question, headline, confirmCallback));
            return null;
        }

        public override AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback)
        {
            Shown.Add(("info", infoMessage, headline, null));
            return null;
        }
    }

    /// <summary>
    /// Stores the callbacks instead of answering, which leaves the command in its waiting state
    /// until the test calls Done or Failed. That makes the state between request and answer visible
    /// to assertions.
    /// </summary>
    private sealed class FakeMatchService : IMatchService
    {
        public readonly List<(ObjectId? ClubId, string PlayerId, Action<MatchVO?> Done, Action<GSData> Failed)> Created = new();
        public readonly List<(MatchVO Match, Action Done, Action<GSData> Failed)> Cancelled = new();

        public void CreatFriendlyMatch(ObjectId? clubId, string playerId, Action<MatchVO?> successCallback, Action<GSData> errorCallback) =>
            Created.Add((clubId, playerId, successCallback, errorCallback));

        public void CancelMatch(MatchVO match, Action successCallback, Action<GSData> errorCallback) =>
            Cancelled.Add((match, successCallback, errorCallback));

        /// <summary>
        /// Accepted but left without any answer, unlike the loads below, which throw when called.
        /// </summary>
        public void LoadMatchById(ObjectId id, Action<MatchVO?> successCallback, Action<GSData> errorCallback) { }
        public void LoadMyUnfinishedMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
        public void LoadMyMatches(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
        public void LoadMatchRewards(MatchVO match, Action<MatchRewardVO?> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
        public void CollectRewards(MatchVO match, ClubVO club, MatchRewardVO reward, Action<MatchRewardVO> successCallback, Action<GSData> errorCallback) =>
            throw new NotSupportedException();
        public void LoadMatchesByLeague(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
        public void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
            throw new NotSupportedException();
        public void LoadMyFriendlyMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
    }

    /// <summary>
    /// A null clubId leaves userId as the only thing naming the opponent.
    /// </summary>
    private static LeaderBoardEntryVO Entry(ObjectId? clubId = null) => new() { clubId = clubId, userId = "rival", clubName = "Eastbay" };

    /// <summary>
    /// Runs the command and returns it while it may still be waiting for the dialog or the service.
    /// The default entry replaces only a missing entry; one whose clubId is null is passed on as it
    /// is.
    /// </summary>
    private CreateFriendlyMatchCommand Challenge(LeaderBoardEntryVO? entry = null)
    {
        var command = new CreateFriendlyMatchCommand
        {
            matchService = _service, lbEntry = entry ?? Entry("eastbay"), matchModel = _matches, clubModel = _clubs, playerModel = _players,
            unfinsiehdMatchesUpdatedSignal = _unfinished, startMatchSignal = _start, showStadiumSignal = _stadium, analyticsService = _analytics,
            tutorialModel = _tutorial, loadClubSignal = _loadClub, notificationService = _notifications,
        };
        command.Run(null);
        return command;
    }

    /// <summary>Challenges during the tutorial, so no confirmation is asked.</summary>
    private CreateFriendlyMatchCommand ChallengeAtOnce(LeaderBoardEntryVO? entry = null)
    {
        // Has to be set before Challenge, because Run decides on the spot whether to ask for
        // confirmation.
        _tutorial.tutorialInstance = new TutorialInstanceVO { isFinished = false };
        return Challenge(entry);
    }

    /// <summary>
    /// Builds the match the backend would return, starting startsIn milliseconds from now. A guest
    /// without an update time counts as not loaded, which makes the command ask for that club.
    /// </summary>
    private MatchVO Friendly(long startsIn, bool guestLoaded = true) => new()
    {
        id = "friendly-1", updateTimeStamp = 1, type = MatchType.friendly, startTime = GameTimer.Now + startsIn, clubHome = _mine,
        clubGuest = new ClubVO { id = "eastbay", updateTimeStamp = guestLoaded ? 1 : null },
    };

    /// <summary>
    /// Adds a match to the model the command consults. A negative startsIn puts the start in the
    /// past, and the caller then passes started as true to describe a running match.
    /// </summary>
    private void AddLeagueMatch(long startsIn, bool started = false) => _matches.Add(new MatchVO
    {
        id = "league-1", updateTimeStamp = 1, type = MatchType.league, startTime = GameTimer.Now + startsIn, clubHome = _mine, clubGuest = new ClubVO { id = "other" },
        isStarted = started,
    });

    private string[] ShownTexts(string kind) => _dialogs.Shown.Where(d => d.Kind == kind).Select(d => d.Text).ToArray();

    /// <summary>
    /// Ten minutes are 600,000 ms. At 599,999 the challenge is blocked, at exactly 600,000 it goes
    /// out, and a match that began 60,000 ms ago and is still running blocks it as well.
    /// </summary>
    [Theory]
    [InlineData(599_999L, false)]
    [InlineData(600_000L, true)]
    [InlineData(-60_000L, false)]
    public void A_next_competitive_match_closer_than_ten_minutes_or_already_running_blocks_the_challenge(long startsIn, bool sent)
    {
        AddLeagueMatch(startsIn, started: startsIn < 0);
        ChallengeAtOnce();
        Assert.Equal(sent ? 1 : 0, _service.Created.Count);
        Assert.Equal(sent ? [] : ["dialog_body_next_match_to_close_for_friendly"], ShownTexts("error"));
        // A blocked challenge must not use up the day, so the mark stays unset.
        if (!sent) Assert.Null(_players.MyPlayer!.lastFriendlyMatch);
    }

    /// <summary>
    /// A missing tutorial instance is treated like a finished one: the manager is asked. Only
    /// isFinished = false sends the request straight away.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_manager_inside_the_tutorial_is_not_asked_to_confirm(bool? tutorialFinished, bool asked)
    {
        _tutorial.tutorialInstance = tutorialFinished is { } finished ? new TutorialInstanceVO { isFinished = finished } : null;
        Challenge();
        Assert.Equal(asked ? ["Challenge Eastbay to a friendly?"] : [], ShownTexts("decision"));
        Assert.Equal(asked ? 0 : 1, _service.Created.Count);
        if (!asked) return;
        // nothing is marked before the confirmation
        Assert.Null(_players.MyPlayer!.lastFriendlyMatch);
        _dialogs.Shown.Single().Confirm!();
        Assert.Single(_service.Created);
        // The service has not answered at this point, so the mark is set together with the request
        // and not on its success. That is why a refusal has to undo it.
        Assert.Equal(GameTimer.Now / Day, _players.MyPlayer.lastFriendlyMatch);
    }

    /// <summary>
    /// Both dialogs are opened while the day is still free. The first confirmation sets the day
    /// mark, and the second must check the rule again at that moment, or two requests would go out.
    /// </summary>
    [Fact]
    public void A_confirmation_given_after_another_challenge_went_through_sends_nothing()
    {
        Challenge();
        Challenge();
        _dialogs.Shown[0].Confirm!();
        _dialogs.Shown[1].Confirm!();
        Assert.Single(_service.Created);
        Assert.Equal(["dialog_body_firendly_match_finished_for_today"], ShownTexts("error"));
    }

    [Theory]
    [InlineData("eastbay")]
    [InlineData(null)]
    public void The_request_names_the_entry_s_club_only_when_it_has_one(string? clubId)
    {
        var id = clubId == null ? null : ObjectId.FromString(clubId);
        ChallengeAtOnce(Entry(id));
        var sent = Assert.Single(_service.Created);
        // Without a club id the request still carries the player id, so the opponent stays
        // identified.
        Assert.Equal((id, "rival"), (sent.ClubId, sent.PlayerId));
    }

    /// <summary>
    /// Codes 4002 and 1201 have texts of their own, while others, here 0 and 9001, fall back to the
    /// general one. daysAgo is an offset to today's day number, and null means there was no earlier
    /// friendly.
    /// </summary>
    [Theory]
    [InlineData(null, 4002, "dialog_body_failed_to_schedule_friendly_opponent_afk")]
    [InlineData(null, 1201, "dialog_body_cannot_start_multiple_friendly_matches")]
    [InlineData(null, 0, "dialog_body_failed_to_schedule_friendly")]
    [InlineData(-1L, 1201, "dialog_body_cannot_start_multiple_friendly_matches")]
    [InlineData(-3L, 9001, "dialog_body_failed_to_schedule_friendly")]
    public void A_refused_creation_restores_the_day_mark_exactly_and_resumes_the_foreign_loop(long? daysAgo, int code, string dialog)
    {
        // With today as day 20513, -1 gives 20512. Neither offset equals today, so the day rule
        // lets the challenge through.
        var before = daysAgo is { } d ? GameTimer.Now / Day + d : (long?)null;
        _players.MyPlayer!.lastFriendlyMatch = before;
        var command = ChallengeAtOnce();
        // While the request is open the flag is down and the mark already shows today; both are
        // undone by the refusal below.
        Assert.False(LiveMatchUtil.CanCalculateForeignMatches);
        Assert.Equal(GameTimer.Now / Day, _players.MyPlayer.lastFriendlyMatch);

        _service.Created.Single().Failed(new GSData().Set("ErrorCode", code));

        Assert.True(command.IsFailed);
        // The earlier value has to come back, not just null: a friendly three days ago must still
        // read as three days ago.
        Assert.Equal(before, _players.MyPlayer.lastFriendlyMatch);
        Assert.True(LiveMatchUtil.CanCalculateForeignMatches);
        Assert.Equal([dialog], ShownTexts("error"));
        Assert.Empty(_matches.GetAll());
    }

    /// <summary>
    /// Here the request leaves from the dialog's callback and not from Run, and the refusal must
    /// still find the mark to restore.
    /// </summary>
    [Fact]
    public void A_refusal_after_a_confirmed_dialog_restores_the_mark_too()
    {
        Challenge();
        _dialogs.Shown.Single().Confirm!();
        _service.Created.Single().Failed(new GSData().Set("ErrorCode", 1201));
        Assert.Null(_players.MyPlayer!.lastFriendlyMatch);
    }

    [Fact]
    public void A_created_friendly_is_filed_its_start_armed_the_stadium_shown_and_the_reminder_skipped()
    {
        _notifications.ScheduleLocalNotificationRepeating(DateTimeUtil.LocalNow().AddHours(2), 86400, "h", "b", NotificationType.FRINDLY_MATCH_REMINDER, 0, null);
        // Read before the challenge, so that the later assertion can show the reminder moving by
        // exactly one day.
        var reminder = _notifications.Scheduled[50].DisplayTime;
        var unfinished = new List<int>();
        _unfinished.AddListener(list => unfinished.Add(list.Count));
        var command = ChallengeAtOnce();
        // The guest club has no update time, so its id is expected in _loadedClubs afterwards.
        var match = Friendly(600_000, guestLoaded: false);
        _service.Created.Single().Done(match);

        Assert.True(command.IsEnded && !command.IsFailed);
        Assert.Same(match, _matches.GetById(match.id!));
        // A single entry of 1 means the signal was dispatched once, with one unfinished match in
        // its list.
        Assert.Equal([1], unfinished);
        Assert.Equal([ObjectId.FromString("eastbay")!], _loadedClubs);
        var setup = Assert.Single(_stadiums);
        Assert.Equal((true, (string?)null), (setup.useFullScreen, setup.previousSubScreen));
        Assert.Same(match, setup.match);
        Assert.Contains("SendDesignEvent friendlymatch:started 1", _analytics.Calls);
        Assert.Equal(reminder.AddDays(1), _notifications.Scheduled[50].DisplayTime);
        // Unlike a refusal, a success leaves the flag down.
        Assert.False(LiveMatchUtil.CanCalculateForeignMatches);

        // Passes the start, 600,000 ms ahead, by one millisecond. The start is raised during the
        // tick, and the tick's own delta is zero, so only the moved clock can trigger it.
        _clock.AdvanceMs(600_001);
        Engine.Tick(0f);
        Assert.Equal([match], _started);
    }

    /// <summary>
    /// Follows the day mark through its whole cycle: set by the first challenge, refusing a second
    /// one, cleared by the cancellation, then open for a new request.
    /// </summary>
    [Fact]
    public void A_friendly_called_off_frees_the_day_for_another_challenge()
    {
        ChallengeAtOnce();
        var match = Friendly(600_000);
        _service.Created.Single().Done(match);
        ChallengeAtOnce();
        // Still the one request from the first challenge. The error text shows that the day rule
        // refused the second.
        Assert.Single(_service.Created);
        Assert.Equal(["dialog_body_firendly_match_finished_for_today"], ShownTexts("error"));

        var cancel = new CancelMatchCommand
        {
            match = match, matchService = _service, matchModel = _matches, clubModel = _clubs, playerModel = _players, analyticsService = _analytics,
            unfinsiehdMatchesUpdatedSignal = _unfinished, matchCreatedSignal = new MatchCreatedSignal(),
        };
        cancel.Run(null);
        _service.Cancelled.Single().Done();
        Assert.Null(_players.MyPlayer!.lastFriendlyMatch);
        // Moves past the cancelled friendly's start. _started stays empty only if the cancellation
        // also disarmed the start set up on creation.
        _clock.AdvanceMs(600_001);
        Engine.Tick(0f);
        Assert.Empty(_started);

        // The clock stands at about 12:10 on the same day, so this request gets through because
        // the mark was cleared, not because a new day began.
        ChallengeAtOnce();
        Assert.Equal(2, _service.Created.Count);
    }

    [Fact]
    public void The_match_start_notice_is_a_toast_and_a_failing_one_is_only_logged()
    {
        new NotifyMatchStartCommand().Run(null);
        Assert.Equal(["toast_notify_match_start"], ShownTexts("info"));
        // With the factory gone the notice cannot be shown, and the command must still end without
        // being marked as failed.
        GameObject.DestroyImmediate(_dialogs.GameObject);
        var command = new NotifyMatchStartCommand();
        command.Run(null);
        Assert.False(command.IsFailed);
    }
}
