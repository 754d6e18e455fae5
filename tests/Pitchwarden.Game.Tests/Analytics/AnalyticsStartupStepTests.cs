/*
 * Runs four start-up commands on their own, with fakes for the analytics service and the backend,
 * and checks what they send, store and log. The commands share static state: prefs, the game
 * timer, the cached device id, the localization counters and the random draw. The constructor
 * therefore builds a host on a fake clock and resets most of that state, and Dispose restores it.
 * Periodic metrics and device ids remember what was sent through the prefs, while the localization
 * upload is driven by timers that fire as the host runs frames.
 */
using Pitchwarden.Game.Mvcs.Analytics.Controller;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;

namespace Pitchwarden.Game.Tests.Analytics;

using Localization = Pitchwarden.Game.Util.Localization;

/// <summary>The analytics steps of the start-up: configuration, periodic metrics, device id, localization sampling.</summary>
public sealed class AnalyticsStartupStepTests : IDisposable
{
    private const long Day = CollectPeriodicAnalyticsCommand.DayMs;
    private static readonly DateTime Start = new(2026, 12, 27, 10, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _folder = new();
    private readonly FakeDeviceClock _clock = new(Start);
    private readonly HeadlessHost _host;
    private readonly List<(LogLevel Level, string Message)> _logs = new();
    private readonly Analytics _analytics = new();
    private readonly Backend _backend = new();

    public AnalyticsStartupStepTests()
    {
        // A frame lasts 0.1 s, so running 15 frames moves the game on by 1.5 s.
        _host = new HeadlessHost(_clock) { FrameSeconds = 0.1f };
        GameTimer.ResetClock();
        DataFolder.Root = _folder.Path;
        Prefs.Load(_folder.File(DataFolder.PrefsFileName));
        SystemInfoUtil.Reset();
        Localization.Reset();
        Log.MessageReceived += OnLog;
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        // The draw is a static delegate that tests replace with a fixed number, so the random
        // source has to be put back for whoever runs next.
        SendLocalizationStatisticsCommand.draw = () => Platform.Engine.CosmeticRandom.Value;
        Localization.Reset();
        SystemInfoUtil.Reset();
        Engine.Shutdown();
        _folder.Dispose();
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    /// <summary>
    /// Runs the metrics step once and returns what that run sent. Command and models are new each
    /// time, so only the prefs carry over from one call to the next, as they would after a restart.
    /// The own club has p1 and p2; p3 plays for another club and must not count.
    /// </summary>
    private List<string> CollectMetrics(AnalyticsConfigurationVO? configuration, PlayerVO player)
    {
        var club = new ClubVO { id = "club", updateTimeStamp = 1 };
        var clubs = new ClubModel();
        clubs.Add(club);
        clubs.MyClub = club;
        var fieldPlayers = new FieldPlayerModel();
        fieldPlayers.Add([
            new FieldPlayerVO { id = "p1", club = club, strength = 40.5f, updateTimeStamp = 1 },
            new FieldPlayerVO { id = "p2", club = club, strength = 30, updateTimeStamp = 1 },
            new FieldPlayerVO { id = "p3", club = new ClubVO { id = "other" }, strength = 99, updateTimeStamp = 1 },
        ]);
        // Cleared before the run so the result holds this run's events alone; the copy returned
        // below survives the next clearing.
        _analytics.Events.Clear();
        new CollectPeriodicAnalyticsCommand
        {
            analyticsService = _analytics,
            playerModel = new PlayerModel { MyPlayer = player },
            configurationModel = new ConfigurationModel { AnalyticsConfiguration = configuration },
            clubModel = clubs,
            fieldPlayerModel = fieldPlayers,
            analyticsStorageService = new AnalyticsStorageService(),
        }.Run(null);
        return [.. _analytics.Events];
    }

    private static AnalyticsConfigurationVO Configuration(params (AnalyticsMetrics Type, AnalyticsGranularity[] Options)[] metrics) =>
        new() { collectedMetrics = metrics.Select(m => new AnalyticsMetric(m.Type, [.. m.Options])).ToList(), tutorialAnalyticsConfiguration = [] };

    /// <summary>
    /// The manager is 20 days old at the first run, which gives daily level 20 and weekly level 20
    /// / 7 = 2. Six days later the daily metric is due with 26, but the weekly one is not. After
    /// seven days both are due, with 27 and 27 / 7 = 3. On the same day nothing goes out again.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(6, new[] { "progression:Currency1:Daily:26 1200" })]
    [InlineData(7, new[] { "progression:Currency1:Daily:27 1200", "progression:Currency1:Weekly:3 1200" })]
    public void A_metric_goes_out_once_per_period_of_game_clock_days(int daysLater, string[] later)
    {
        // The extra 1000 ms puts the age just past 20 full days, clear of the day boundary.
        var player = new PlayerVO { id = "manager", currency1 = 1200, currency2 = 7, creationTimeInMilliseconds = Start.ToUnixTimestamp() - 20 * Day - 1000 };
        var configuration = Configuration((AnalyticsMetrics.Currency1, [AnalyticsGranularity.Daily, AnalyticsGranularity.Weekly]));

        Assert.Equal(["progression:Currency1:Daily:20 1200", "progression:Currency1:Weekly:2 1200"], CollectMetrics(configuration, player));
        // Both granularities store the day number since the Unix epoch, not a week number; the
        // weekly period is counted from the day of the last sending.
        var today = (int)(Start.ToUnixTimestamp() / Day);
        Assert.Equal(today, Prefs.GetInt("analyticsMetric_Currency1_Daily"));
        Assert.Equal(today, Prefs.GetInt("analyticsMetric_Currency1_Weekly"));
        // written to the file by the step's end, so a restart does not send them again
        var stored = File.ReadAllText(_folder.File(DataFolder.PrefsFileName));
        Assert.Contains("analyticsMetric_Currency1_Daily", stored);
        Assert.Contains("analyticsMetric_Currency1_Weekly", stored);

        _clock.Advance(TimeSpan.FromDays(daysLater));
        Assert.Equal(later, CollectMetrics(configuration, player));
    }

    [Fact]
    public void Metrics_go_in_list_order_the_team_strength_sums_the_own_club_and_errors_end_the_step_normally()
    {
        var player = new PlayerVO { id = "manager", currency1 = 5, currency2 = 9, creationTimeInMilliseconds = Start.ToUnixTimestamp() };
        // Team strength is 40.5 + 30 = 70.5, without the 99 of the player in the other club. The
        // events follow the order of the configuration, and an account created today has level 0.
        Assert.Equal(["progression:TeamStrength:Biweekly:0 70.5", "progression:Currency2:Daily:0 9"], CollectMetrics(Configuration(
            (AnalyticsMetrics.TeamStrength, [AnalyticsGranularity.Biweekly]), (AnalyticsMetrics.Currency2, [AnalyticsGranularity.Daily])), player));

        Assert.Empty(CollectMetrics(null, player));
        Assert.Contains(_logs, l => l.Level == LogLevel.Error && l.Message == "AnalyticsConfiguration not found");
        // The unknown metric 9 throws, which also stops the valid metric listed after it.
        // Currency1 has not been sent before in this test, so its absence comes from the exception
        // and not from a stored day. The step logs the exception and returns.
        Assert.Empty(CollectMetrics(Configuration(((AnalyticsMetrics)9, [AnalyticsGranularity.Daily]), (AnalyticsMetrics.Currency1, [AnalyticsGranularity.Daily])), player));
        Assert.Contains(_logs, l => l.Level >= LogLevel.Error && l.Message.Contains("NotImplementedException", StringComparison.Ordinal));
    }

    [Fact]
    public void A_device_id_change_is_reported_once_with_the_id_reported_before()
    {
        // This pref holds the id last reported, which the command compares with the current one.
        Prefs.SetString(GS.DeviceIdPrefKey, "device-a");
        // Simulates a game start on the given device. The id is written to the prefs before the
        // reset, so that the command sees the new one and not a cached one.
        void StartOn(string deviceId)
        {
            Prefs.SetString(SystemInfoUtil.DeviceIdKey, deviceId);
            SystemInfoUtil.Reset();
            new CheckDeviceIdCommand { backendService = _backend }.Run(null);
        }

        StartOn("device-a");
        Assert.Empty(_backend.DeviceIdChanges);
        StartOn("device-b");
        // The second start on device-b reports nothing, because the first one has already stored
        // it as the last known id. That is also why the later change names device-b as the id
        // before.
        StartOn("device-b");
        Assert.Equal([("device-a", "device-b")], _backend.DeviceIdChanges);
        Assert.Single(_logs, l => l.Level == LogLevel.Error && l.Message == "Player device ID changed!");
        StartOn("device-c");
        Assert.Equal([("device-a", "device-b"), ("device-b", "device-c")], _backend.DeviceIdChanges);
    }

    /// <summary>
    /// A session is drawn when the number lies below the probability: 0.4 is under 0.5, but 0.6 is
    /// not, and 0 is not under 0. If it is not drawn, the counting flag stays as it was. A drawn
    /// session with a frequency of zero or less turns counting off and arms no timer.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 60000L, false, false, false)]
    [InlineData(0.5f, 0.6f, 60000L, true, true, false)]
    [InlineData(0.5f, 0.4f, 60000L, false, true, true)]
    [InlineData(0.5f, 0.4f, 0L, true, false, false)]
    [InlineData(1f, 0.999f, -5L, true, false, false)]
    public void A_drawn_session_counts_keys_until_the_frequency_switches_it_off(float probability, float drawn, long frequency, bool countingBefore,
        bool countingAfter, bool timerArmed)
    {
        Localization.collectUsageStatistics = countingBefore;
        // Other timers may be pending, so the test compares with the number before the command
        // ran.
        var timers = GameTimer.PendingCount;
        Localization_statistics(probability, drawn, frequency).Execute();
        Assert.Equal(countingAfter, Localization.collectUsageStatistics);
        Assert.Equal(timerArmed ? timers + 1 : timers, GameTimer.PendingCount);
    }

    [Fact]
    public void Each_upload_starts_the_counts_anew_and_a_failed_one_ends_the_counting()
    {
        // A draw of 0 against a probability of 1 is sure to count, and the upload is due after
        // 1000 ms.
        Localization_statistics(1, 0, 1000).Execute();
        Localization.Get("button_retry");
        Localization.Get("button_retry");
        // An empty key is not counted, as the upload below shows.
        Localization.Get("");
        // 1.5 s is past the first 1000 ms but short of a second period, so one upload is expected.
        _host.RunFrames(15);
        var (sent, success, error) = Assert.Single(_analytics.Uploads);
        Assert.Equal(new Dictionary<string, int> { ["button_retry"] = 2 }, sent);

        // The next timer is armed by the success callback and not by the upload itself, hence the
        // count taken just before it.
        var timers = GameTimer.PendingCount;
        success();
        Assert.Empty(Localization.usedKeys);
        Assert.Equal(timers + 1, GameTimer.PendingCount);
        // The test asks for no key in this stretch, yet the second upload still goes out.
        _host.RunFrames(15);
        Assert.Equal(2, _analytics.Uploads.Count);
        // This key is counted while the second upload awaits its answer; the failure then discards
        // it along with the rest and stops the counting.
        Localization.Get("button_quit");
        _analytics.Uploads[1].Error(new GSData().Set("error", "refused"));
        Assert.False(Localization.collectUsageStatistics);
        Assert.Empty(Localization.usedKeys);
        Assert.Contains(_logs, l => l.Level == LogLevel.Error
            && l.Message.Contains("[SendLocalizationStatisticsCommand.Execute] Failed to send localization statistics", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds the command with a fixed draw. The delegate is static, so it stays in force until
    /// Dispose puts the random one back.
    /// </summary>
    private SendLocalizationStatisticsCommand Localization_statistics(float probability, float drawn, long frequency)
    {
        SendLocalizationStatisticsCommand.draw = () => drawn;
        return new SendLocalizationStatisticsCommand
        {
            analyticsService = _analytics,
            configurationModel = new ConfigurationModel
            {
                GameConfiguration = new GameConfigurationVO { collectLocalizationUsageProbability = probability, collectLocalizationUsageFrequency = frequency },
            },
        };
    }

    /// <summary>
    /// The answer column selects the case: null succeeds, JSON is an error answer, and "held" means
    /// a configuration is already there. NOT_FOUND lets the start go on without a configuration,
    /// but any other error, such as the timeout, ends the step with false.
    /// </summary>
    [Theory]
    [InlineData(null, true, false, true)]
    [InlineData("""{"propertyShortCode":"NOT_FOUND"}""", true, true, true)]
    [InlineData("""{"error":"timeout"}""", true, true, false)]
    [InlineData("held", false, true, true)]
    public void The_configuration_is_loaded_once_and_only_its_absence_lets_the_start_go_on(string? answer, bool requested, bool configurationNull,
        bool released)
    {
        var configuration = new ConfigurationModel();
        if (answer == "held") configuration.AnalyticsConfiguration = new AnalyticsConfigurationVO();
        else _backend.AnalyticsAnswer = answer;
        var held = configuration.AnalyticsConfiguration;
        var texts = new List<(string, int)>();
        var step = new LoadAnalyticsConfigurationCommand
        {
            backendService = _backend,
            configurationModel = configuration,
            loginStepStartedSignal = new LoginStepStartedSignal(),
        };
        step.loginStepStartedSignal.AddListener((key, index) => texts.Add((key, index)));
        // Stays null if the step never calls back, which fails the comparison for true and false
        // alike.
        bool? ended = null;
        step.Run(ok => ended = ok);

        Assert.Equal(released, ended);
        Assert.Equal(requested ? 1 : 0, _backend.AnalyticsRequests);
        // The progress text is signalled once in every case, even when nothing has to be loaded.
        Assert.Equal([("login_step_load_analytics_configuration", 0)], texts);
        if (answer == "held") Assert.Same(held, configuration.AnalyticsConfiguration);
        else Assert.Equal(configurationNull, configuration.AnalyticsConfiguration == null);
    }

    /// <summary>
    /// Implements the two operations these commands use; the interface's default bodies cover the
    /// others.
    /// </summary>
    private sealed class Analytics : IAnalyticsService
    {
        public readonly List<string> Events = new();
        public readonly List<(Dictionary<string, int> Sent, Action Success, Action<GSData> Error)> Uploads = new();

        /// <summary>
        /// Periodic metrics must go to the product channel alone. The invariant format keeps 70.5
        /// written with a point under any culture.
        /// </summary>
        public void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue, bool useGameAnalytics, bool useAppsFlyer)
        {
            Assert.True(useGameAnalytics);
            Assert.False(useAppsFlyer);
            Events.Add(FormattableString.Invariant($"progression:{context}:{levelUnits}:{level} {eventValue}"));
        }

        /// <summary>
        /// Copies the counts, so that later counting or clearing cannot alter what the test
        /// compares, and keeps both callbacks for the test to answer by hand.
        /// </summary>
        public void SendLocalizationUsage(Dictionary<string, int> usedKeys, Action successCallback, Action<GSData> errorCallback) =>
            Uploads.Add((new Dictionary<string, int>(usedKeys), successCallback, errorCallback));
    }

    private sealed class Backend : IBackendService
    {
        public readonly List<(string, string)> DeviceIdChanges = new();
        public string? AnalyticsAnswer;
        public int AnalyticsRequests;

        public bool Available => true;
        public void WhenAvailable(Action callback) => callback();
        public void Reconnect() { }
        public void LoadGameConfiguration(Action<GameConfigurationVO> successCallback, Action<GSData> errorCallback) { }
        public void LoadFPLoanConfiguration(Action<FPLoanConfigurationVO> successCallback, Action<GSData> errorCallback) { }

        /// <summary>
        /// Answers before it returns, so a step has already ended when Run comes back.
        /// </summary>
        public void LoadAnalyticsConfiguration(Action<AnalyticsConfigurationVO> successCallback, Action<GSData> errorCallback)
        {
            AnalyticsRequests++;
            if (AnalyticsAnswer == null) successCallback(new AnalyticsConfigurationVO { collectedMetrics = [], tutorialAnalyticsConfiguration = [] });
            else errorCallback(GSData.FromJson(AnalyticsAnswer));
        }

        public void RunTasks(Action<long> callBack, Action<GSData> errorCallback) { }
        public void TrackDeviceIdChange(string lastStoredDevideId, string UDID) => DeviceIdChanges.Add((lastStoredDevideId, UDID));
    }
}
