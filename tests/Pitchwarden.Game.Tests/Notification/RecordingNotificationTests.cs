/*
 * Checks that the recording service follows the scheduling rules of the real one and explains each
 * decision in its log. Tests schedule, skip or cancel, then look at Scheduled for the state and at
 * Lines for what was written. The constructor fixes the clock and points the data folder at a
 * temporary one, so the log starts empty and lines can be addressed by index.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Mock;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Notification;

/// <summary>The notification stand-in keeps the service's rules and writes one line per call.</summary>
public sealed class RecordingNotificationTests : IDisposable
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
    private readonly TempFolder _folder = new();
    private readonly ConfigurationModel _configuration = new();
    private readonly RecordingNotificationService _service;
    /// <summary>
    /// Read before the constructor redirects the root, so Dispose can restore it.
    /// </summary>
    private readonly string _root = DataFolder.Root;

    public RecordingNotificationTests()
    {
        // device time 14:00 local on 1 March
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), Zone));
        DataFolder.Root = _folder.Path;
        _service = new RecordingNotificationService { configurationModel = _configuration };
    }

    public void Dispose()
    {
        DataFolder.Root = _root;
        _folder.Dispose();
    }

    /// <summary>
    /// Reads the file again on each access, so it reflects the calls made up to that point.
    /// </summary>
    private string[] Lines => File.ReadAllLines(RecordingNotificationService.LogPath);

    /// <summary>
    /// Ids are long here, where the device-backed service uses int. Type 10 with id 12 is joined to
    /// 1012, and a negative id gives null.
    /// </summary>
    [Theory]
    [InlineData(NotificationType.EMPLOYER_EXPIRED, 3, 83L)]
    [InlineData(NotificationType.DAILY_LOGIN_REMINDER, 1, 61L)]
    [InlineData(NotificationType.SPECIAL_OFFER_EXPIRES_SOON, 12, 1012L)]
    [InlineData(NotificationType.FRINDLY_MATCH_REMINDER, -1, null)]
    public void The_id_is_the_types_digits_then_the_ids(NotificationType type, int id, long? expected) =>
        Assert.Equal(expected, RecordingNotificationService.NotificationId(type, id));

    [Fact]
    public void A_later_notification_of_the_same_id_replaces_the_earlier_and_a_cancel_removes_it()
    {
        var at = new DateTime(2026, 3, 2, 9, 0, 0);
        _service.ScheduleLocalNotification(at, "t", "b", NotificationType.EMPLOYER_EXPIRED, 3, null);
        _service.ScheduleLocalNotification(at.AddHours(1), "t2", "b2", NotificationType.EMPLOYER_EXPIRED, 3,
            new Dictionary<string, string> { ["my_club_name"] = "Harbour FC" });
        var held = Assert.Single(_service.Scheduled).Value;
        Assert.Equal((83L, at.AddHours(1), "t2"), (held.Id, held.DisplayTime, held.TitleLocaKey));
        _service.CancelLocalNotification(NotificationType.EMPLOYER_EXPIRED, 3);
        Assert.Empty(_service.Scheduled);

        Assert.Equal(3, Lines.Length);
        // This wording depends on the push setting being off. The class does not set it itself, so
        // it relies on other tests switching it off again when they finish.
        Assert.EndsWith("-> scheduled (notifications are off in the settings: the device is not asked)", Lines[0]);
        // The log tells a replacement from a first scheduling, and shows the new time, 10:00, with
        // the parameters as name and value.
        Assert.Contains("schedule id=83 type=EMPLOYER_EXPIRED at=2026-03-02 10:00:00 title=t2 body=b2 params={my_club_name: Harbour FC} -> replaced", Lines[1]);
        Assert.EndsWith("cancel id=83 type=EMPLOYER_EXPIRED -> cancelled", Lines[2]);
    }

    [Fact]
    public void Nothing_is_scheduled_for_a_disabled_type_or_a_time_not_in_the_future()
    {
        _configuration.notificationConfiguration = [new NotificationConfigurationVO { notificationType = NotificationType.EMPLOYER_EXPIRED, enabled = false }];
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 2, 9, 0, 0), "t", "b", NotificationType.EMPLOYER_EXPIRED, 1, null);
        // The time equals the device's 14:00, which does not count as future. Since this type is
        // enabled, the second log line must name the time as the reason, not the type.
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 1, 14, 0, 0), "t", "b", NotificationType.SPONSORING_EXPIRED, 1, null);
        Assert.Empty(_service.Scheduled);
        Assert.EndsWith("-> not scheduled: the type is disabled", Lines[0]);
        Assert.EndsWith("-> not scheduled: the time is not in the future", Lines[1]);
    }

    /// <summary>
    /// Beginning on 26 February, whole days are added until the time is later than 14:00 on 1
    /// March. 14:00 itself is not later, so it moves on to 2 March.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "2026-03-01 20:00:00")]
    [InlineData(13, 0, "2026-03-02 13:00:00")]
    [InlineData(14, 0, "2026-03-02 14:00:00")]
    public void A_passed_repeating_time_moves_on_by_whole_intervals(int hour, int minute, string expected)
    {
        _service.ScheduleLocalNotificationRepeating(new DateTime(2026, 3, 1, hour, minute, 0).AddDays(-3), 86_400, "t", "b",
            NotificationType.FRINDLY_MATCH_REMINDER, 0, null);
        Assert.Equal(expected, Assert.Single(_service.Scheduled).Value.DisplayTime.ToString("yyyy-MM-dd HH:mm:ss"));
        Assert.Contains("every=86400s", Lines[0]);
    }

    /// <summary>
    /// The entry moves only when it repeats and the skipped id matches; the other two rows keep
    /// 20:00 on 1 March.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "2026-03-02 20:00:00")]
    [InlineData(false, 0, "2026-03-01 20:00:00")]
    [InlineData(true, 1, "2026-03-01 20:00:00")]
    public void Skipping_moves_a_repeating_notification_one_interval_on_and_leaves_everything_else(bool repeating, int skippedId, string expected)
    {
        var at = new DateTime(2026, 3, 1, 20, 0, 0);
        if (repeating) _service.ScheduleLocalNotificationRepeating(at, 86_400, "t", "b", NotificationType.FRINDLY_MATCH_REMINDER, 0, null);
        else _service.ScheduleLocalNotification(at, "t", "b", NotificationType.FRINDLY_MATCH_REMINDER, 0, null);
        if (skippedId == 0) _service.SkipNextInterval(NotificationType.FRINDLY_MATCH_REMINDER);
        else _service.SkipNextInterval(NotificationType.FRINDLY_MATCH_REMINDER, skippedId);
        var held = Assert.Single(_service.Scheduled).Value;
        Assert.Equal(expected, held.DisplayTime.ToString("yyyy-MM-dd HH:mm:ss"));
        // A one-off has no interval at all here, so null is expected rather than 0.
        Assert.Equal(repeating ? 86_400 : null, held.Interval);
        // The second word of the second log line is the action. It must begin with "skip" in all
        // three rows, so a skip that moved nothing is logged too.
        Assert.StartsWith("skip", Lines[1].Split(' ')[1]);
    }
}
