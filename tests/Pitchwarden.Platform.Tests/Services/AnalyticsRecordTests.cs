/*
 * Checks the record file to which calls on AppsFlyer and GameAnalytics add their lines. The
 * constructor fixes the clock, points DataFolder.Root at a new temporary folder, clears both
 * services and listens to the log; Dispose unsubscribes, clears them again and deletes the folder.
 * xUnit makes a new instance for each test, so each starts with its own folder and an empty list
 * of messages.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Platform.Tests.Services;

/// <summary>The stand-ins' shared record: never a key, and a record that cannot be written costs nobody the call.</summary>
public sealed class AnalyticsRecordTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-record-").FullName;
    private readonly List<(LogLevel Level, string Message)> _logs = new();

    public AnalyticsRecordTests()
    {
        Engine.Engine.Reset(new FakeDeviceClock(new DateTime(2026, 12, 27, 14, 3, 11, 204, DateTimeKind.Utc)));
        DataFolder.Root = _folder;
        AppsFlyer.Reset();
        GameAnalytics.Reset();
        Log.MessageReceived += OnLog;
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance alive and go on filling its
        // list during later tests.
        Log.MessageReceived -= OnLog;
        AppsFlyer.Reset();
        GameAnalytics.Reset();
        Directory.Delete(_folder, true);
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    [Fact]
    public void The_attribution_set_up_records_whether_keys_were_given_never_the_keys()
    {
        AppsFlyer.SetDeveloperKey("dev-key-123");
        AppsFlyer.SetAppId("app.id");
        AppsFlyer.EnableUninstallTracking("");
        AppsFlyer.SendEvent("a:b", new Dictionary<string, string> { ["af_quantity"] = "1" });
        // Whole lines can be compared because the clock stands still. A key appears only as "set"
        // or "empty", while the app id is written out.
        Assert.Equal([
            "2026-12-27T14:03:11.204Z attribution setup developerKey \"set\"",
            "2026-12-27T14:03:11.204Z attribution setup appId \"app.id\"",
            "2026-12-27T14:03:11.204Z attribution setup uninstallSenderId \"empty\"",
            "2026-12-27T14:03:11.204Z attribution event a:b {\"af_quantity\":\"1\"}",
        ], File.ReadAllLines(AnalyticsLog.FilePath));
    }

    [Fact]
    public void An_unwritable_record_warns_once_and_the_calls_go_on()
    {
        // A folder in the place of the file makes each write fail.
        Directory.CreateDirectory(AnalyticsLog.FilePath);
        GameAnalytics.NewDesignEvent("a", 1);
        GameAnalytics.NewDesignEvent("b", 2);
        Assert.Equal(2, GameAnalytics.DesignEvents.Count);
        Assert.Single(_logs, l => l.Level == LogLevel.Warning && l.Message.StartsWith("The analytics record cannot be written", StringComparison.Ordinal));
    }
}
