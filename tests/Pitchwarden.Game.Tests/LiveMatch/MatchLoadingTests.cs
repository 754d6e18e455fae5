/*
 * Feeds lists of league matches through the shared match-loading command and checks the timers,
 * signals and notifications that result. The constructor binds models, mock services and signals
 * as singletons, so the listeners it adds hear the very signals the injected command dispatches.
 * Load runs one command over a given list and RunTo moves the fake clock to a point relative to
 * the start, firing what is due. The engine, the game timer and the data folder are static; the
 * first two are reset before each test and the folder is restored after it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Service.Mock;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

using Pitchwarden.Game.Tests.Notification;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>A league's matches loaded headless: timers armed on the game clock and notifications recorded.</summary>
public sealed class MatchLoadingTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly ObjectId League = ObjectId.FromString("league-1")!;

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Read by the field initializer, before the constructor body points the data folder at the
    /// temporary one, so Dispose can restore the former root.
    /// </summary>
    private readonly string _root = DataFolder.Root;
    private readonly FakeDeviceClock _clock = new(Start);
    private readonly InjectionBinder _binder = new();
    private readonly List<MatchVO> _started = new();
    private readonly List<MatchVO> _noticed = new();
    private readonly List<MatchVO> _results = new();
    /// <summary>
    /// Keeps the list's length rather than the list, which is enough to tell a full answer from an
    /// empty one.
    /// </summary>
    private readonly List<(MatchType Type, ObjectId Id, int Count)> _lists = new();
    private readonly ClubVO _mine;
    /// <summary>
    /// Base for each start time in a test. RunTo subtracts it again, so both speak in milliseconds
    /// from the same moment.
    /// </summary>
    private readonly long _now;

    public sealed class LoadLeagueListCommand : AbstractLoadMatchesCommand
    {
        /// <summary>
        /// Static because Load sets it before the command exists; the command reads it in Execute.
        /// </summary>
        public static List<MatchVO> Answer = new();

        protected override MatchType matchType => MatchType.league;

        protected override ObjectId? leagueOrTournamentId => League;

        /// <summary>
        /// Replaces the backend request: the command is retained as for a real asynchronous call
        /// and the answer is handed straight to the inherited OnSuccess, where the code under test
        /// begins.
        /// </summary>
        public override void Execute()
        {
            Retain();
            OnSuccess(Answer);
        }
    }

    public MatchLoadingTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Root = _folder.Path;
        _binder.Bind<IMatchModel>().ToValue(new MatchModel());
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _binder.Bind<IMatchService>().To<MockMatchService>().ToSingleton();
        _binder.Bind<IClubService>().To<MockClubService>().ToSingleton();
        _binder.Bind<IConfigurationModel>().To<ConfigurationModel>().ToSingleton();
        // Without singletons each GetInstance would create another signal, and the listeners below
        // would hear nothing from the command.
        foreach (var s in new[] { typeof(StartMatchSignal), typeof(MatchResultAvailableSignal), typeof(NotifyMatchStartSignal),
                     typeof(AllMatchesUpdatedSignal), typeof(UnfinishedMatchesUpdatedSignal), typeof(ClubUpdatedSignal), typeof(PlayerUpdatedSignal) })
            _binder.Bind(s).ToSingleton();
        NotificationTable.BindReady(_binder);
        _binder.GetInstance<StartMatchSignal>().AddListener(_started.Add);
        _binder.GetInstance<NotifyMatchStartSignal>().AddListener(_noticed.Add);
        _binder.GetInstance<MatchResultAvailableSignal>().AddListener(_results.Add);
        _binder.GetInstance<AllMatchesUpdatedSignal>().AddListener((t, id, list) => _lists.Add((t, id, list.Count)));
        _mine = Club("mine", "Northport");
        // Must be set before a load, since start timers and notifications are made only for
        // matches of this club.
        _binder.GetInstance<IClubModel>().MyClub = _mine;
        _now = GameTimer.Now;
    }

    public void Dispose()
    {
        DataFolder.Root = _root;
        _folder.Dispose();
    }

    private static ClubVO Club(string id, string name) => new() { id = ObjectId.FromString(id), name = name, updateTimeStamp = 1 };

    /// <summary>
    /// startsIn is in milliseconds from _now, and a negative value puts the kick-off in the past.
    /// </summary>
    private MatchVO Match(string id, ClubVO home, ClubVO guest, long startsIn, int matchDay = 3, bool finished = false, bool started = false) =>
        new()
        {
            id = ObjectId.FromString(id), clubHome = home, clubGuest = guest, startTime = _now + startsIn, matchDay = matchDay,
            isFinished = finished, isStarted = started, type = MatchType.league, leagueId = League,
        };

    /// <summary>
    /// Injection has to come before Execute, which uses the bound models and signals. Calling this
    /// twice with the same matches imitates a reload.
    /// </summary>
    private void Load(params MatchVO[] matches)
    {
        LoadLeagueListCommand.Answer = matches.ToList();
        var command = new LoadLeagueListCommand();
        _binder.Inject(command);
        command.Execute();
    }

    private void RunTo(long startsIn)
    {
        // Takes off the time already passed, so calls can follow one another, and lands 1 ms after
        // the target. With RunTo(0) and then RunTo(100000), the steps are 1 and 100000 ms and the
        // clock ends at 100001.
        _clock.AdvanceMs(startsIn - (GameTimer.Now - _now) + 1);
        Engine.Tick(0f);
    }

    /// <summary>
    /// Built anew on each read, so it shows the notifications scheduled at that moment.
    /// </summary>
    private string[] Notifications => NotificationTable.Lines((NotificationService)_binder.GetInstance<INotificationService>());

    [Theory]
    [InlineData(100_000, false)]
    [InlineData(100_001, true)]
    [InlineData(3_600_000, true)]
    public void The_notice_is_armed_only_when_the_kick_off_is_more_than_100_s_ahead(long startsIn, bool notice)
    {
        // The cases sit right on this limit, so a changed constant fails here first, with a clear
        // reason.
        Assert.Equal(100_000, LiveMatchUtil.OverallPreMatchTime);
        var match = Match("m1", _mine, Club("c2", "Eastholm"), startsIn);
        Load(match);
        Assert.Equal(notice ? 2 : 1, GameTimer.PendingCount);
        // Moves to 100 s before the kick-off. At exactly 100000 ahead that moment is now, so no
        // notice is armed and only the start timer remains.
        RunTo(startsIn - 100_000);
        Assert.Equal(notice ? [match] : [], _noticed);
        Assert.Empty(_started);
        RunTo(startsIn);
        Assert.Equal([match], _started);
    }

    [Fact]
    public void A_league_load_arms_own_matches_once_and_schedules_one_notification_per_coming_match()
    {
        var east = Club("c2", "Eastholm");
        var west = Club("c3", "");
        var coming = Match("m1", _mine, east, 3_600_000, matchDay: 4);
        // Here the own club is the guest, so the opponent is taken from the home side, and its
        // name is empty.
        var nameless = Match("m2", west, _mine, 7_200_000, matchDay: 6);
        var done = Match("m3", _mine, east, -7_200_000, matchDay: 0, finished: true);
        var running = Match("m4", east, _mine, -60_000, matchDay: 2, started: true);
        var foreign = Match("m5", east, west, 3_600_000);
        Load(coming, nameless, done, running, foreign);
        Load(coming, nameless, done, running, foreign);

        // starts for m1, m2, m4 (its time has passed), notices for m1 and m2; the second load adds nothing
        Assert.Equal(5, GameTimer.PendingCount);
        // A finished match has its result announced on each load, unlike the timers, which are
        // armed once.
        Assert.Equal([done, done], _results);
        Assert.Equal([(MatchType.league, League, 5), (MatchType.league, League, 5)], _lists);
        // The clock has not moved, so only m4, whose kick-off was a minute ago, is due.
        Engine.Tick(0f);
        Assert.Equal([running], _started);

        // the second load's notices take the places of the first's
        var lines = Notifications.Where(l => l.Contains("LEAGUE_MATCH_START")).ToArray();
        Assert.Equal(2, lines.Length);
        // In both cases the id is the match day plus 10: day 4 gives 14 and day 6 gives 16. The
        // same match therefore gets the same id on a reload, which is why two lines remain and not
        // four.
        Assert.Contains(lines, l => l.Contains("id=14 ") && l.Contains("title=notification_next_match_start_headline_league")
            && l.Contains("body=notification_next_match_start_body_league_template") && l.Contains("params={opponent_club: Eastholm}"));
        // an opponent without a name: the body without "_template", the parameter still passed
        Assert.Contains(lines, l => l.Contains("id=16 ") && l.Contains("body=notification_next_match_start_body_league ")
            && l.Contains("params={opponent_club: }"));
    }

    [Fact]
    public void The_notification_shows_at_the_time_it_is_tested_against()
    {
        var config = _binder.GetInstance<IConfigurationModel>();
        config.GameConfiguration = new GameConfigurationVO { liveMatchNotificationOffset = 300_000 };
        Load(Match("m1", _mine, Club("c2", "Eastholm"), 3_600_000, matchDay: 1));
        var service = (NotificationService)_binder.GetInstance<INotificationService>();
        var shown = Assert.Single(service.Scheduled.Values);
        // The display time is the kick-off less the 100 s before the match and the configured 300
        // s: 3200000 ms after 12:00, so 12:53:20 UTC, then converted to the device clock's zone.
        var expected = TimeZoneInfo.ConvertTimeFromUtc(Start.AddMilliseconds(3_600_000 - 100_000 - 300_000), Engine.Clock.LocalZone);
        Assert.Equal(expected, shown.DisplayTime);
    }

    [Fact]
    public void An_empty_answer_still_announces_the_league_list()
    {
        var unfinished = new List<int>();
        _binder.GetInstance<UnfinishedMatchesUpdatedSignal>().AddListener(l => unfinished.Add(l.Count));
        // With no matches both list signals must still fire, with a count of 0, so their listeners
        // learn that loading is done; no timer is armed.
        Load();
        Assert.Equal([(MatchType.league, League, 0)], _lists);
        Assert.Equal([0], unfinished);
        Assert.Equal(0, GameTimer.PendingCount);
    }
}
