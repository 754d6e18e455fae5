/*
 * Tests what the login scene does before a player signs in, by calling the language start-up, the
 * connection watcher and single commands directly. The constructor sets up a headless engine host,
 * a temporary data folder with its prefs, a log recorder and a dialog recorder, and Dispose takes
 * the shared static parts down again. A test sets prefs, device values or files, runs one piece,
 * then reads back prefs, localization, dialogs or log lines. Time moves on when a test advances
 * the host, so the watcher's seconds are simulated and not waited for.
 */
using System.Text;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;

namespace Pitchwarden.Game.Tests.Login;

using Localization = Pitchwarden.Game.Util.Localization;

/// <summary>The login scene's own start: language, connection watcher, quality, settings, the "NOT_FOUND" rule.</summary>
public sealed class LoginStartTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<(LogLevel Level, string Message)> _logs = new();
    private readonly HeadlessHost _host;
    private readonly LoginDialogs _dialogs;

    public LoginStartTests()
    {
        // With frames of 0.1 seconds a check due at 8 seconds can fire a fraction late, which is
        // why the watcher tests round the recorded times to whole seconds.
        _host = new HeadlessHost(new FakeDeviceClock()) { FrameSeconds = 0.1f };
        Localization.Reset();
        // The root is set before the prefs are loaded and before a test writes a table, so that
        // file work goes to this instance's temporary folder. xUnit builds a new instance for each
        // test case, so a case starts with a folder of its own.
        DataFolder.Root = _folder.Path;
        Prefs.Load(_folder.File(DataFolder.PrefsFileName));
        Log.MessageReceived += OnLog;
        _dialogs = LoginDialogs.Register();
    }

    public void Dispose()
    {
        // The log event is static and would go on calling this instance after the test, so the
        // handler comes off first; the folder goes last, once the engine is down.
        Log.MessageReceived -= OnLog;
        Engine.Shutdown();
        Localization.Reset();
        _folder.Dispose();
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    [Theory]
    [InlineData(SystemLanguage.German, "German")]
    [InlineData(SystemLanguage.Japanese, "English")]
    public void The_first_start_takes_the_device_language_the_table_knows_and_marks_the_language_as_set(SystemLanguage device, string expected)
    {
        DeviceInfo.SystemLanguage = device;
        // French is stored without the language-set mark, so it does not count as a choice and
        // must be overwritten: a German device gives German, a Japanese one ends at English.
        Prefs.SetString("Language", "French");
        LoginBootstrap.SelectLanguage();
        Assert.Equal(expected, Prefs.GetString("Language"));
        Assert.Equal(expected, Localization.language);
        Assert.Equal(1, Prefs.GetInt(LoginBootstrap.LanguageSetKey));
    }

    /// <summary>
    /// Each of the three stored tables runs without and with the read-ahead, and the outcome must
    /// be the same. No file falls back silently to the packaged text, an empty file falls back with
    /// a warning, and a valid table replaces the text with Online.
    /// </summary>
    [Theory]
    [InlineData(null, "Connected", false, false)]
    [InlineData("", "Connected", true, false)]
    [InlineData("KEY,English\nlogin_step_connected,Online\n", "Online", false, false)]
    [InlineData(null, "Connected", false, true)]
    [InlineData("", "Connected", true, true)]
    [InlineData("KEY,English\nlogin_step_connected,Online\n", "Online", false, true)]
    public void A_later_start_loads_the_stored_table_and_falls_back_to_the_packaged_one(string? stored, string connectedText, bool warned, bool readAhead)
    {
        Prefs.SetInt(LoginBootstrap.LanguageSetKey, 1);
        Prefs.SetString("Language", "English");
        // Null leaves the file out altogether, while an empty string creates a file of zero bytes;
        // the two cases differ in the warning they lead to.
        if (stored != null)
        {
            Directory.CreateDirectory(DataFolder.PersistentDataPath);
            File.WriteAllBytes(Path.Combine(DataFolder.PersistentDataPath, LoginBootstrap.StoredLocalizationFile), Encoding.UTF8.GetBytes(stored));
        }
        if (readAhead) LoginBootstrap.ReadStoredTableAhead();
        LoginBootstrap.SelectLanguage();
        Assert.Equal(connectedText, Localization.Get("login_step_connected"));
        Assert.Equal(warned, _logs.Any(l => l.Level == LogLevel.Warning
            && l.Message.StartsWith("Cannot load localization stored from server. Fall back to bundled one. ", StringComparison.Ordinal)));
        // A broken stored table may warn but must not log an error, because the packaged table
        // still lets the start go on.
        Assert.DoesNotContain(_logs, l => l.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_table_written_again_after_it_was_read_ahead_loads_as_it_is_now()
    {
        Prefs.SetInt(LoginBootstrap.LanguageSetKey, 1);
        Prefs.SetString("Language", "English");
        Directory.CreateDirectory(DataFolder.PersistentDataPath);
        var path = Path.Combine(DataFolder.PersistentDataPath, LoginBootstrap.StoredLocalizationFile);
        File.WriteAllText(path, "KEY,English\nlogin_step_connected,Online\n");
        LoginBootstrap.ReadStoredTableAhead();
        // The file changes between the read-ahead and the selection. Getting Online here would
        // mean that the outdated copy from the read-ahead had been used.
        File.WriteAllText(path, "KEY,English\nlogin_step_connected,Connected again\n");
        LoginBootstrap.SelectLanguage();
        Assert.Equal("Connected again", Localization.Get("login_step_connected"));
    }

    /// <summary>Seconds from the start when the backend comes back (null: never); reconnect times; dialogs.</summary>
    [Theory]
    [InlineData(8.0, new double[0], 0)]
    [InlineData(13.0, new[] { 8.0 }, 0)]
    [InlineData(null, new[] { 8.0, 13.0 }, 1)]
    public void The_watcher_checks_at_8_13_and_18_seconds_and_opens_the_dialog_once(double? backAt, double[] reconnects, int dialogs)
    {
        var backend = new FakeBackend(backAt);
        var watcher = new GameObject("Login").AddComponent<WatcherOnly>();
        watcher.ObserveConnection(backend);
        // Forty seconds go well past the last check at 18, so a second dialog or a further
        // reconnect would show up. With the backend back at 13, the check at 8 reconnects and the
        // one at 13 finds it available; with no return, 8 and 13 reconnect and 18 opens the
        // dialog.
        _host.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(reconnects, backend.Reconnects.Select(t => Math.Round(t)));
        Assert.Equal(dialogs, _dialogs.Dialogs.Count);
        Assert.Equal(dialogs == 1, watcher.errorDialogueOpen);
    }

    [Fact]
    public void The_dialog_button_in_an_outage_reconnects_and_starts_a_new_cycle()
    {
        var backend = new FakeBackend(null);
        var watcher = new GameObject("Login").AddComponent<WatcherOnly>();
        watcher.ObserveConnection(backend);
        _host.Advance(TimeSpan.FromSeconds(20));
        // The dialog opened at 18 seconds and is confirmed at 20, which reconnects at once. The
        // new cycle counts from there: reconnects at 20 + 8 = 28 and 20 + 13 = 33, then the second
        // dialog at 38, inside the 40 seconds simulated.
        _dialogs.Dialogs[0].Confirm!();
        Assert.False(watcher.errorDialogueOpen);
        _host.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal([8, 13, 20, 28, 33], backend.Reconnects.Select(t => Math.Round(t)));
        Assert.Equal(2, _dialogs.Dialogs.Count);
    }

    [Theory]
    [InlineData(512, 45, 1)]
    [InlineData(511, 45, 0)]
    [InlineData(512, 44, 0)]
    public void High_quality_needs_512_MB_and_a_shader_level_above_44(int memory, int shader, int level)
    {
        DeviceInfo.GraphicsMemorySize = memory;
        DeviceInfo.GraphicsShaderLevel = shader;
        // Starts from the opposite level, so a command that left the level alone would fail. The
        // rows sit on the limits: 512 with 45 gives 1, while 511 or 44 alone is enough for 0.
        Quality.Level = 1 - level;
        new DetectQualitySettingsCommand().Run(null);
        Assert.Equal(level, Quality.Level);
    }

    /// <summary>
    /// The rule looks at values and not at keys: NOT_FOUND stored under the key error releases the
    /// step, but a key named NOT_FOUND with the value missing does not.
    /// </summary>
    [Theory]
    [InlineData("NOT_FOUND", null, true)]
    [InlineData(null, "NOT_FOUND", false)]
    [InlineData("OTHER", null, false)]
    public void Only_a_NOT_FOUND_value_lets_a_step_go_on(string? value, string? key, bool released)
    {
        var errors = new GSData();
        if (value != null) errors.Set("error", value);
        if (key != null) errors.Set(key, "missing");
        var step = new NotFoundStep(errors);
        bool? ended = null;
        step.Run(ok => ended = ok);
        // The result must be a real false and not null, so a step that is refused has to end as
        // failed and may not stay waiting.
        Assert.Equal(released, ended);
        Assert.Equal(!released, _logs.Any(l => l.Level == LogLevel.Error && l.Message.Contains("Cannot load login step 10", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Only the number 1 counts as on; a missing value, 0 and 2 all read as off. Writing goes the
    /// other way and stores exactly 1 or 0.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_setting_is_on_only_for_a_stored_1(int? stored, bool on)
    {
        if (stored is { } s) Prefs.SetInt("MuteSounds", s);
        Assert.Equal(on, SettingsFacade.SoundMuted);
        Assert.False(SettingsFacade.PushNotificationsActive);
        Assert.Equal("", SettingsFacade.Language);
        SettingsFacade.MusicMuted = true;
        Assert.Equal(1, Prefs.GetInt("MuteMusic"));
        SettingsFacade.MusicMuted = false;
        Assert.Equal(0, Prefs.GetInt("MuteMusic"));
    }

    [Fact]
    public void Storing_a_language_the_table_lacks_stores_English_and_switches_to_it()
    {
        // An unknown name is replaced before it is stored, so the prefs and the active table agree
        // on English; a known name such as German passes through unchanged.
        SettingsFacade.Language = "Klingon";
        Assert.Equal("English", SettingsFacade.Language);
        Assert.Equal("English", Localization.language);
        SettingsFacade.Language = "German";
        Assert.Equal("German", Localization.language);
    }

    private sealed class WatcherOnly : LoginBootstrap
    {
        // the watcher alone, without the session's context
        protected override void Start() { }
    }

    /// <summary>
    /// Smallest step that reaches the NOT_FOUND rule. Its index 10 is the number the test looks for
    /// in the error log line.
    /// </summary>
    private sealed class NotFoundStep(GSData errors) : LoginStepCommand
    {
        public override int stepIndex => 10;
        public override string stepName => "login_step_load_building_skins";

        public override void Execute()
        {
            // Retain keeps the command open when Execute returns, so the outcome comes from the
            // NOT_FOUND rule alone.
            Retain();
            DontFailOnNotFoundError(errors);
        }
    }

    private sealed class FakeBackend(double? backAt) : IBackendService
    {
        public readonly List<double> Reconnects = new();
        /// <summary>
        /// Worked out from the simulated clock on each read. The 0.01 seconds of slack let a check
        /// at 8 seconds find a backend due at 8.0 even if the summed frame times fall slightly
        /// short; null means it never comes back.
        /// </summary>
        public bool Available => backAt is { } t && Time.RealTimeSinceStartup >= t - 0.01;
        public void WhenAvailable(Action callback) { }
        /// <summary>
        /// Only notes the time. Reconnecting does not make the backend available, so an outage
        /// lasts until backAt whatever the watcher does.
        /// </summary>
        public void Reconnect() => Reconnects.Add(Time.RealTimeSinceStartup);
        public void LoadGameConfiguration(Action<Mvcs.Common.Model.GameConfigurationVO> successCallback, Action<GSData> errorCallback) { }
        public void LoadFPLoanConfiguration(Action<Mvcs.Loan.Model.Vo.FPLoanConfigurationVO> successCallback, Action<GSData> errorCallback) { }
        public void LoadAnalyticsConfiguration(Action<Mvcs.Analytics.Model.Vo.AnalyticsConfigurationVO> successCallback, Action<GSData> errorCallback) { }
        public void RunTasks(Action<long> callBack, Action<GSData> errorCallback) { }
        public void TrackDeviceIdChange(string lastStoredDevideId, string UDID) { }
    }
}
