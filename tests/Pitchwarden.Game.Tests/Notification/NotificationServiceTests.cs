/*
 * Tests the notification service on two levels. NotificationServiceTests runs it over a recording
 * fake and compares the table in Scheduled with the calls that reach the device, before and after
 * Init. DesktopNotificationTests runs it over the real desktop package, moving a fake clock and
 * ticking the engine until a banner appears. Both change process-wide state such as the engine
 * clock, data folder and push setting, so each constructor sets it and Dispose puts it back.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Notification;

/// <summary>The notification service: its table, and what reaches the device once it is ready.</summary>
public sealed class NotificationServiceTests : IDisposable
{
    /// <summary>
    /// A custom zone without adjustment rules keeps the offset at two hours on every date,
    /// independent of the machine's own zone.
    /// </summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
    private readonly TempFolder _folder = new();
    private readonly ConfigurationModel _configuration = new();
    private readonly PlayerModel _players = new();
    private readonly FakeNotificationPackage _device = new();
    private readonly NotificationService _service;
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the root before it is
    /// redirected to the temporary folder.
    /// </summary>
    private readonly string _root = DataFolder.Root;

    public NotificationServiceTests()
    {
        // device time 14:00 local on 1 March
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), Zone));
        DataFolder.Root = _folder.Path;
        // A stored denial would make an unforced Init refuse, so the key is cleared before each
        // test and again in Dispose.
        Prefs.DeleteKey(NotificationService.PushRegistrationIdKey);
        SettingsFacade.PushNotificationsActive = true;
        _service = new NotificationService { configurationModel = _configuration, playerModel = _players, package = _device };
    }

    public void Dispose()
    {
        Prefs.DeleteKey(NotificationService.PushRegistrationIdKey);
        SettingsFacade.PushNotificationsActive = false;
        DataFolder.Root = _root;
        _folder.Dispose();
    }

    /// <summary>
    /// Drops Init's answer. Without force, a stored denial still counts, which the tests for a
    /// refused start depend on.
    /// </summary>
    private void Init(bool force = false) => _service.Init(force, _ => { });

    /// <summary>
    /// The two numbers are joined as text, not added: type 8 with id 2 gives 82, and type 10 with
    /// id 0 gives 100. A negative id gives null, and so does 10999999999, which exceeds the int
    /// range.
    /// </summary>
    [Theory]
    [InlineData(NotificationType.DAILY_LOGIN_REMINDER, 1, 61)]
    [InlineData(NotificationType.EMPLOYER_EXPIRED, 2, 82)]
    [InlineData(NotificationType.LEAGUE_MATCH_START, 12, 112)]
    [InlineData(NotificationType.SPECIAL_OFFER_EXPIRES_SOON, 0, 100)]
    [InlineData(NotificationType.FRINDLY_MATCH_REMINDER, -1, null)]
    [InlineData(NotificationType.SPECIAL_OFFER_EXPIRES_SOON, 999999999, null)]
    public void The_id_is_the_types_digits_then_the_ids(NotificationType type, int id, int? expected) =>
        Assert.Equal(expected, NotificationService.NotificationId(type, id));

    [Fact]
    public void An_id_that_cannot_be_built_is_refused_and_logged()
    {
        var logs = new List<string>();
        Log.MessageReceived += Add;
        try { _service.ScheduleLocalNotification(new DateTime(2026, 3, 2, 9, 0, 0), "t", "b", NotificationType.EMPLOYER_EXPIRED, -3, null); }
        finally { Log.MessageReceived -= Add; }
        Assert.Empty(_service.Scheduled);
        Assert.Contains(logs, l => l.Contains("Cannot build the notification id"));
        void Add(LogLevel level, string message, string stack) => logs.Add(message);
    }

    [Fact]
    public void A_later_notification_of_the_same_id_replaces_the_earlier_and_a_cancel_removes_it()
    {
        var at = new DateTime(2026, 3, 2, 9, 0, 0);
        _service.ScheduleLocalNotification(at, "t", "b", NotificationType.EMPLOYER_EXPIRED, 3, null);
        _service.ScheduleLocalNotification(at.AddHours(1), "t2", "b2", NotificationType.EMPLOYER_EXPIRED, 3,
            new Dictionary<string, string> { ["my_club_name"] = "Harbour FC" });
        // Both calls build id 83, so a single entry remains, carrying the second call's time and
        // title.
        var held = Assert.Single(_service.Scheduled).Value;
        Assert.Equal((83, at.AddHours(1), "t2"), (held.Id, held.DisplayTime, held.TitleLocaKey));
        _service.CancelLocalNotification(NotificationType.EMPLOYER_EXPIRED, 3);
        Assert.Empty(_service.Scheduled);
        // nothing reached the device before it was initialized; the cancellation waits for it
        Assert.Empty(_device.Calls);
        Init();
        // The notification was cancelled before Init, so no "once" call appears; the queued
        // cancellation follows the start-up calls.
        Assert.Equal(["init", "hide-all", "cancel 83"], _device.Calls);
    }

    [Fact]
    public void Nothing_is_held_for_a_disabled_type_or_a_one_off_time_not_in_the_future()
    {
        _configuration.notificationConfiguration = [new NotificationConfigurationVO { notificationType = NotificationType.EMPLOYER_EXPIRED, enabled = false }];
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 2, 9, 0, 0), "t", "b", NotificationType.EMPLOYER_EXPIRED, 1, null);
        // This type is enabled, so the time alone rules it out: 14:00 equals the device's local
        // time, and a one-off must lie strictly later.
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 1, 14, 0, 0), "t", "b", NotificationType.SPONSORING_EXPIRED, 1, null);
        Assert.Empty(_service.Scheduled);
    }

    /// <summary>
    /// The start lies three days back, on 26 February, and moves by 86400 seconds until it is later
    /// than 14:00 on 1 March. For 20:00 three steps are enough; 13:00 needs a fourth, and so does
    /// 14:00, because a time equal to now counts as passed.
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
    }

    /// <summary>
    /// Only the first row moves, from 20:00 on 1 March to the same time a day later. A one-off has
    /// interval 0 and stays put, and skipping id 1 must not touch the entry held under id 0.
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
        // The call without an id has to reach the entry scheduled with id 0, so this branch also
        // covers the default.
        if (skippedId == 0) _service.SkipNextInterval(NotificationType.FRINDLY_MATCH_REMINDER);
        else _service.SkipNextInterval(NotificationType.FRINDLY_MATCH_REMINDER, skippedId);
        var held = Assert.Single(_service.Scheduled).Value;
        Assert.Equal(expected, held.DisplayTime.ToString("yyyy-MM-dd HH:mm:ss"));
        Assert.Equal(repeating ? 86_400 : 0, held.Interval);
    }

    [Fact]
    public void Held_notifications_reach_the_device_at_init_with_their_parameters_then_the_managers_name()
    {
        _players.MyPlayer = new PlayerVO { id = "me", displayName = "Ada" };
        // Parameters are replaced one after another, so a value may itself hold a placeholder.
        // Here %a% becomes %b%, then both %b% become B, and %manager_name% is filled last with the
        // player's display name.
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 2, 9, 0, 0), "head", "%a% and %b% for %manager_name%",
            NotificationType.EMPLOYER_EXPIRED, 2, new Dictionary<string, string> { ["a"] = "%b%", ["b"] = "B" });
        Init();
        Assert.Equal("once 82 2026-03-02 09:00 head | B and B for Ada", _device.Calls[^1]);
    }

    /// <summary>
    /// Two separate gates are checked. With the push setting off, Init still answers true but hands
    /// nothing over. A stored denial makes it answer false unless forced. In all rows the
    /// notification stays in the table, so it is not lost while it waits.
    /// </summary>
    [Theory]
    [InlineData(false, null, false, 0)]
    [InlineData(true, NotificationService.Denied, false, 0)]
    [InlineData(true, NotificationService.Denied, true, 1)]
    [InlineData(true, null, false, 1)]
    public void Notifications_wait_while_push_is_off_or_refused(bool active, string? stored, bool force, int handedOver)
    {
        SettingsFacade.PushNotificationsActive = active;
        if (stored != null) Prefs.SetString(NotificationService.PushRegistrationIdKey, stored);
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 2, 9, 0, 0), "t", "b", NotificationType.EMPLOYER_EXPIRED, 2, null);
        var answers = new List<bool>();
        _service.Init(force, answers.Add);
        Assert.Equal(stored == null || force, Assert.Single(answers));
        // Uses Assert.True with a message so that a failure prints the full list of device calls.
        Assert.True(handedOver == _device.Calls.Count(c => c.StartsWith("once")), string.Join(" / ", _device.Calls));
        Assert.Single(_service.Scheduled);
    }

    [Fact]
    public void Queued_cancellations_go_out_last_to_first_and_a_refused_init_sends_later_ones_at_once()
    {
        foreach (var id in new[] { 1, 2, 3 }) _service.CancelLocalNotification(NotificationType.EMPLOYER_EXPIRED, id);
        Init();
        Assert.Equal(["cancel 83", "cancel 82", "cancel 81"], _device.Calls.Where(c => c.StartsWith("cancel")));

        // A second service with its own fake keeps the first one's calls out of the comparison.
        // Its refused Init leaves no "init" entry, so the device is not even started, yet the
        // cancellation made afterwards goes straight through.
        var refused = new NotificationService { configurationModel = _configuration, playerModel = _players, package = new FakeNotificationPackage() };
        Prefs.SetString(NotificationService.PushRegistrationIdKey, NotificationService.Denied);
        refused.Init(false, _ => { });
        var device = (FakeNotificationPackage)refused.package;
        refused.CancelLocalNotification(NotificationType.EMPLOYER_EXPIRED, 4);
        Assert.Equal(["cancel 84"], device.Calls);
    }

    [Fact]
    public void A_language_change_hands_every_notification_over_again()
    {
        Init();
        _service.ScheduleLocalNotification(new DateTime(2026, 3, 2, 9, 0, 0), "t", "b", NotificationType.EMPLOYER_EXPIRED, 2, null);
        // Counted after scheduling, so the one extra call can only come from RescheduleAll passing
        // on the single held notification, with no cancel before it.
        var before = _device.Calls.Count;
        _service.RescheduleAll();
        Assert.Equal(before + 1, _device.Calls.Count);
    }

    /// <summary>
    /// Requests made before the device has delivered an id are kept and answered in reverse order.
    /// Once the id is known, a further request is answered within the call itself, which the last
    /// assertion relies on.
    /// </summary>
    [Fact]
    public void Waiting_registration_callbacks_are_answered_latest_first()
    {
        Init();
        var order = new List<string>();
        _service.GetRegistrationId((_, _) => order.Add("first"), null);
        _service.GetRegistrationId((_, _) => order.Add("second"), null);
        _device.SendRegistrationId("desktop", "abc");
        Assert.Equal(["second", "first"], order);
        _service.GetRegistrationId((p, id) => order.Add(p + ":" + id), null);
        Assert.Equal("desktop:abc", order[^1]);
    }

    /// <summary>
    /// The two states fail differently: before Init the call throws, while after a refusal the
    /// error callback receives a record with the message under "notification_service".
    /// </summary>
    [Fact]
    public void Push_calls_before_init_are_a_callers_error_and_after_a_refused_init_an_error_record()
    {
        Assert.Throws<InvalidOperationException>(() => _service.GetRegistrationId((_, _) => { }, null));
        Prefs.SetString(NotificationService.PushRegistrationIdKey, NotificationService.Denied);
        Init();
        string? error = null;
        _service.RegisterForPush((_, _) => { }, _ => { }, e => error = e.GetString("notification_service"));
        Assert.Equal("failed to initialize notification service", error);
    }

    /// <summary>
    /// The provider is compared without regard to case on Android, where FCM gets a value of its
    /// own and gcm reports "android".
    /// </summary>
    [Theory]
    [InlineData("FCM", DeviceKind.Android, "fcm")]
    [InlineData("fCm", DeviceKind.Android, "fcm")]
    [InlineData("gcm", DeviceKind.Android, "android")]
    [InlineData("apns", DeviceKind.IPhone, "ios")]
    [InlineData("desktop", DeviceKind.Desktop, "desktop")]
    public void The_device_os_follows_the_device_and_its_provider(string provider, DeviceKind device, string expected) =>
        Assert.Equal(expected, NotificationService.DeviceOS(provider, device));

    [Fact]
    public void A_click_hides_the_notification()
    {
        Init();
        // The fake raises the click event, and the service must answer by hiding the same id.
        _device.Click(61);
        Assert.Equal("hide 61", _device.Calls[^1]);
    }
}

/// <summary>The desktop's device: what falls due shows as a banner, a click on it hides it, all in notifications.log.</summary>
public sealed class DesktopNotificationTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _root = DataFolder.Root;
    private readonly FakeDeviceClock _clock = new(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));

    public DesktopNotificationTests()
    {
        Engine.Reset(_clock);
        DataFolder.Root = _folder.Path;
        SettingsFacade.PushNotificationsActive = true;
    }

    public void Dispose()
    {
        SettingsFacade.PushNotificationsActive = false;
        DataFolder.Root = _root;
        _folder.Dispose();
    }

    [Fact]
    public void A_due_notification_shows_as_a_banner_and_its_click_hides_it()
    {
        var dialogs = new GameObject("Dialogs").AddComponent(new Pitchwarden.Game.Mvcs.Common.View.Ui.UiMessageFactory { useStatic = true });
        var device = new Pitchwarden.Platform.Services.DesktopNotificationPackage();
        var service = new NotificationService { configurationModel = new ConfigurationModel(), playerModel = new PlayerModel(), package = device };
        // Forced, because this class does not clear the stored registration key, and a denial left
        // there would otherwise stop the start.
        service.Init(true, _ => { });
        service.ScheduleLocalNotification(DateTime.SpecifyKind(_clock.UtcNow.AddMinutes(1), DateTimeKind.Utc), "Kick-off soon", "Check your lineup",
            NotificationType.LEAGUE_MATCH_START, 3, null);
        // The notification is due at 12:01 and the clock still reads 12:00, so this tick must not
        // show a banner. After the two-minute advance the next tick does.
        Engine.Tick(0.05f);
        Assert.Null(dialogs.GameObject.GetComponentInChildren<Pitchwarden.Game.Mvcs.Notification.View.NotificationBanner>());
        _clock.Advance(TimeSpan.FromMinutes(2));
        Engine.Tick(0.05f);
        var banner = dialogs.GameObject.GetComponentInChildren<Pitchwarden.Game.Mvcs.Notification.View.NotificationBanner>()!;
        Assert.Equal(("Kick-off soon", "Check your lineup"), (banner.GameObject.Find("Card/Title")!.GetComponent<Pitchwarden.Platform.Ui.UiLabel>()!.Text,
            banner.GameObject.Find("Card/Text")!.GetComponent<Pitchwarden.Platform.Ui.UiLabel>()!.Text));
        banner.Click();
        var log = File.ReadAllLines(Pitchwarden.Platform.Services.DesktopNotificationPackage.LogPath);
        // Type 1 joined with id 3 gives the 13 found in the log lines.
        Assert.Contains(log, l => l.Contains(" schedule id=13 ") && l.Contains("title=\"Kick-off soon\""));
        Assert.Contains(log, l => l.Contains(" shown id=13 "));
        // Cuts the first 20 characters so that only the event text is compared. Being the last
        // line, it also shows that nothing was logged after the click.
        Assert.Equal(" hide id=13 hidden", log[^1][20..]);
        Assert.Empty(device.Scheduled);
    }
}
