/*
 * Schedules, moves and cancels local notifications and registers the device for push, with an
 * INotificationPackage doing the device side. Public schedule calls build a numeric key, convert
 * the time and end in the private Schedule(LocalNotification), the one place that fills the table.
 * The nullable _initialized steers the rest: null means Init has not run, false that it was
 * refused or failed, true that the package is ready. Init must come before RegisterForPush and
 * GetRegistrationId, which throw otherwise; schedule and cancel calls may come earlier.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Impl;

/// <summary>
/// Every local notification of the game, and the push registration. The service keeps its own table of what is
/// scheduled and hands all of it to the device again after initialization, after a push registration and after a
/// language change, in the language then current; cancellations before initialization wait for it.
/// </summary>
public class NotificationService : INotificationService
{
    public const string PushRegistrationIdKey = "pushRegistrationId";
    /// <summary>
    /// Stored in place of a registration id when push is switched off; Init then refuses to prepare
    /// the device unless forced.
    /// </summary>
    public const string Denied = "denied";
    public const string ConfigurationProperty = "notificationConfiguration";
    public const string ManagerNameKey = "manager_name";
    public const float BannerSeconds = 5f;

    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;

    private bool? _initialized;
    private RegistrationVO? _registrationData;
    /// <summary>
    /// Callers waiting for the provider's id; the last one in is answered first.
    /// </summary>
    private readonly Stack<Action<string, string>> _registrationCallbacks = new();
    private readonly Dictionary<int, LocalNotification> _scheduledLocalNotifications = new();
    /// <summary>
    /// Built ids cancelled while Init had not run; a refused Init leaves them here for a later
    /// successful one.
    /// </summary>
    private readonly List<int> _notificationsToCanel = new();
    private INotificationPackage? _package;

    /// <summary>The device's package, fetched when first needed; tests hand their own.</summary>
    public INotificationPackage package
    {
        // Assigns through the property and not the field, so that the setter subscribes to the
        // package's events as well.
        get => _package ?? (package = DeviceNotifications.Package);
        set
        {
            if (_package == value) return;
            Unsubscribe();
            _package = value;
            _package.RegistrationIdReceived += OnRegistrationId;
            _package.NotificationClicked += OnClicked;
            _package.NotificationShown += ShowBanner;
            // Removed before it is added, so that the handler is attached only once; Unsubscribe
            // returns early when there was no package yet.
            Localization.onLocalize -= RescheduleAll;
            Localization.onLocalize += RescheduleAll;
        }
    }

    /// <summary>What the service holds, by built id.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Scheduled => _scheduledLocalNotifications;

    public bool? Initialized => _initialized;

    ~NotificationService() => Unsubscribe();

    private void Unsubscribe()
    {
        if (_package == null) return;
        _package.RegistrationIdReceived -= OnRegistrationId;
        _package.NotificationClicked -= OnClicked;
        _package.NotificationShown -= ShowBanner;
        Localization.onLocalize -= RescheduleAll;
    }

    /// <summary>The digits of the type, then those of the id, as one number; none when that is no 32-bit number.</summary>
    public static int? NotificationId(NotificationType type, int id) =>
        id >= 0 && int.TryParse(((int)type).ToString(CultureInfo.InvariantCulture) + id.ToString(CultureInfo.InvariantCulture),
            NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>The device OS the backend is told: Android names its provider unless it is "fcm", an iPhone is "ios".</summary>
    public static string DeviceOS(string providerName, DeviceKind device) => (device switch
    {
        DeviceKind.Android when !string.Equals(providerName, "fcm", StringComparison.OrdinalIgnoreCase) => "ANDROID",
        DeviceKind.IPhone => "IOS",
        _ => providerName,
    }).ToLowerInvariant();

    /// <summary>
    /// Without forceRegister an earlier result is repeated and the device is not touched. With it,
    /// the stored refusal is ignored and the device is prepared again, even after a first run.
    /// </summary>
    public void Init(bool forceRegister, Action<bool> callback)
    {
        if (!forceRegister && _initialized.HasValue)
        {
            callback(_initialized.Value);
            return;
        }
        var allowed = forceRegister || Prefs.GetString(PushRegistrationIdKey) != Denied;
        _initialized = allowed;
        if (allowed)
        {
            _initialized = package.Initialize();
            package.HideAllLocalNotifications();
        }
        // Called before the rescheduling below, because RegisterPushnotificationsCommand switches
        // the push setting on in this callback, and Schedule passes nothing to the package while
        // that setting is off.
        callback(_initialized.Value);
        if (_initialized == true)
        {
            // An id waiting here is not in the table too: cancelling removes it from there and
            // scheduling removes it from here. So this loop does not take down a notification that
            // is still wanted.
            for (var i = _notificationsToCanel.Count - 1; i >= 0; i--) package.CancelLocalNotification(_notificationsToCanel[i]);
            _notificationsToCanel.Clear();
        }
        RescheduleAll();
        // developers: one notification due shortly, to look at the banner
        if (_initialized == true && BuildInfo.IsDevelopmentBuild && Environment.GetEnvironmentVariable("PITCHWARDEN_SAMPLE_NOTIFICATION") == "1")
            ScheduleLocalNotification(DateTimeUtil.LocalNow().AddSeconds(10), "notification_daily_bonus_headline", "notification_daily_bonus_body",
                NotificationType.DAILY_LOGIN_REMINDER, 9, null);
    }

    /// <summary>
    /// Throws when Init has not run, but reports a refused or failed Init through errorCallback. On
    /// success pushRegistrationCallback gets the provider's data first, and
    /// backendRegistrationCallback follows when the backend has answered.
    /// </summary>
    public void RegisterForPush(Action<string, string> pushRegistrationCallback, Action<string?> backendRegistrationCallback, Action<GSData> errorCallback)
    {
        if (_initialized == null) throw new InvalidOperationException("Notification service is not initialized");
        if (_initialized == false)
        {
            errorCallback(NotInitialized());
            return;
        }
        // UnRegisterForPush switches both off, so a later registration has to bring them back.
        if (!package.PushNotificationsEnabled) package.PushNotificationsEnabled = true;
        if (!package.LocalNotificationsEnabled) package.LocalNotificationsEnabled = true;
        GetRegistrationId((providerName, registrationId) =>
        {
            pushRegistrationCallback(providerName, registrationId);
            GSRequestUtil.Send(new PushRegistrationRequest().SetDeviceOS(DeviceOS(providerName, Device)).SetPushId(registrationId),
                response => backendRegistrationCallback(response.RegistrationId), response => errorCallback(response.Errors ?? new GSData()), 3);
        }, errorCallback);
        // Does not wait for the provider's id, which may come later; local notifications do not
        // need it.
        RescheduleAll();
    }

    public void UnRegisterForPush(string registrationId, Action callback, Action<GSData> errorCallback)
    {
        // Forgotten so that the next GetRegistrationId waits for a new id instead of answering
        // with this one.
        _registrationData = null;
        package.PushNotificationsEnabled = false;
        package.LocalNotificationsEnabled = false;
        // The device side is already off here and is not switched back on if the request fails.
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("unsubscribePushNotification").SetEventAttribute("pushId", registrationId),
            _ => callback(), response => errorCallback(response.Errors ?? new GSData()), 3);
    }

    /// <summary>
    /// Answers at once when the id is known; otherwise the callback waits until OnRegistrationId
    /// brings it. The errorCallback is used only when Init was refused or failed.
    /// </summary>
    public void GetRegistrationId(Action<string, string> callback, Action<GSData>? errorCallback)
    {
        if (_initialized == null) throw new InvalidOperationException("Notification service is not initialized");
        if (_initialized == true)
        {
            if (callback == null) return;
            if (_registrationData != null) callback(_registrationData.providerName, _registrationData.registrationId);
            else _registrationCallbacks.Push(callback);
        }
        else errorCallback?.Invoke(NotInitialized());
    }

    /// <summary>Which kind of device the game runs on; a desktop keeps its provider's own name.</summary>
    public static DeviceKind Device { get; set; } = DeviceKind.Desktop;

    public void ScheduleLocalNotification(DateTime displayTime, string titleLocaKey, string bodyLocaKey, NotificationType type, int id,
        IReadOnlyDictionary<string, string>? bodyParameters) =>
        Schedule(type, id, displayTime, 0, titleLocaKey, bodyLocaKey, bodyParameters);

    /// <summary>
    /// An interval below 1 is treated like a notification that shows once.
    /// </summary>
    public void ScheduleLocalNotificationRepeating(DateTime displayTime, int interval, string titleLocaKey, string bodyLocaKey,
        NotificationType type, int id, IReadOnlyDictionary<string, string>? bodyParameters) =>
        Schedule(type, id, displayTime, interval, titleLocaKey, bodyLocaKey, bodyParameters);

    public void SkipNextInterval(NotificationType type) => SkipNextInterval(type, 0);

    public void SkipNextInterval(NotificationType type, int id)
    {
        if (NotificationId(type, id) is not { } key || !_scheduledLocalNotifications.TryGetValue(key, out var held) || held.Interval < 1) return;
        // A daily reminder held for today 13:00 with interval 86400 is held for tomorrow 13:00
        // afterwards; a second call moves it one more day.
        Schedule(held with { DisplayTime = held.DisplayTime.AddSeconds(held.Interval) });
    }

    public void CancelAllLocalNotifications()
    {
        if (_initialized.HasValue)
        {
            package.CancelAllLocalNotifications();
            // The package has just cancelled everything, which also settles single cancellations
            // that a refused Init left waiting.
            _notificationsToCanel.Clear();
        }
        else
            foreach (var id in _scheduledLocalNotifications.Keys)
                if (!_notificationsToCanel.Contains(id)) _notificationsToCanel.Add(id);
        // Cleared last, since the loop above still reads the ids from the table.
        _scheduledLocalNotifications.Clear();
    }

    public void CancelLocalNotification(NotificationType type) => CancelLocalNotification(type, 0);

    public void CancelLocalNotification(NotificationType type, int id)
    {
        if (NotificationId(type, id) is { } key) CancelLocalNotification(key);
        else Log.Error($"Cannot build the notification id of {type} and {id}: nothing cancelled");
    }

    /// <summary>
    /// Expects the built id, for instance 60 for a daily login reminder with id 0, not the id given
    /// when scheduling.
    /// </summary>
    public void CancelLocalNotification(int id)
    {
        // Must leave the table as well, or the next RescheduleAll would bring it back.
        _scheduledLocalNotifications.Remove(id);
        if (_initialized.HasValue)
        {
            package.CancelLocalNotification(id);
            _notificationsToCanel.Remove(id);
        }
        else if (!_notificationsToCanel.Contains(id)) _notificationsToCanel.Add(id);
    }

    public void LoadNotificationConfiguration(Action<List<NotificationConfigurationVO>> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty(ConfigurationProperty, response =>
        {
            var reader = injectionBinder.GetInstance<DeserializeService>();
            // A property without data gives an empty list, and records that deserialize to null
            // are dropped, so success gets neither a null list nor null entries.
            var list = (response.Property?.GetGSDataList("data") ?? new List<GSData>())
                .Select(r => reader.Deserialize<GSData, NotificationConfigurationVO>(r)).OfType<NotificationConfigurationVO>().ToList();
            success(list);
        }, response => error(response.Errors ?? new GSData()), 3);

    public void CheckNotificationStatusForProduct(ProductVO product) { }

    /// <summary>Hands every held notification to the device again; only once it is ready.</summary>
    public void RescheduleAll()
    {
        // the first text looked up may load the table, which announces a language change: no second pass then
        if (_initialized != true || _rescheduling) return;
        _rescheduling = true;
        try
        {
            // Walks a copy, because Schedule writes back into the table meanwhile.
            foreach (var notification in _scheduledLocalNotifications.Values.ToList()) Schedule(notification);
        }
        finally
        {
            // Schedule lets an OutOfMemoryException through; a flag left set would block later
            // passes.
            _rescheduling = false;
        }
    }

    private bool _rescheduling;

    private void Schedule(NotificationType type, int id, DateTime displayTime, int interval, string title, string body,
        IReadOnlyDictionary<string, string>? parameters)
    {
        // A negative id has no key, nor has a number beyond int: type 10 with id 100000000 would
        // need eleven digits. Types 1 and 10 do not clash, because an id above 0 never starts with
        // 0. A type 11 would: its id 1 and type 1's id 11 both give 111.
        if (NotificationId(type, id) is not { } key)
        {
            Log.Error($"Cannot build the notification id of {type} and {id}: the notification is not scheduled");
            return;
        }
        // The parameters are copied because the body is built anew on each rescheduling; a caller
        // changing its dictionary later must not alter that text.
        Schedule(new LocalNotification(key, type, Local(displayTime), interval, title, body,
            parameters == null ? null : new Dictionary<string, string>(parameters)));
    }

    /// <summary>
    /// Exceptions are logged and end here, so one notification with a missing text does not keep
    /// RescheduleAll from the others. Such a notification stays in the table and is tried again on
    /// the next pass.
    /// </summary>
    private void Schedule(LocalNotification n)
    {
        try
        {
            // Only a clear false stops here; with no configuration model the comparison is against
            // null and scheduling goes on.
            if (configurationModel?.IsNotificationEnabled(n.Type) == false) return;
            var at = n.DisplayTime;
            var now = DateTimeUtil.LocalNow();
            // A single notification due exactly now already counts as passed.
            if (n.Interval < 1 && at <= now) return;
            // A repeating one is held at its next showing (whole intervals on, so a daily reminder keeps its time of
            // day): skipping then moves that showing, not one long past.
            if (n.Interval >= 1 && at <= now)
            {
                // From 13:00 yesterday with interval 86400, at 14:00 today 90000 seconds have
                // passed: floor(1.04) + 1 = 2 intervals lead to 13:00 tomorrow. The + 1 also moves
                // a time equal to now into the future.
                at = at.AddSeconds(((long)Math.Floor((now - at).TotalSeconds / n.Interval) + 1) * (double)n.Interval);
                n = n with { DisplayTime = at };
            }
            _notificationsToCanel.Remove(n.Id);
            _scheduledLocalNotifications[n.Id] = n;
            // By now the notification is held; with push off or no successful Init it waits in the
            // table for a later RescheduleAll.
            if (!SettingsFacade.PushNotificationsActive || _initialized != true) return;
            var title = Localization.Get(n.TitleLocaKey);
            if (string.IsNullOrEmpty(title)) throw new InvalidOperationException("Cannot generate title for notification " + n.Id);
            var body = Localization.Get(n.BodyLocaKey) ?? "";
            if (n.BodyParameters != null)
                foreach (var (key, value) in n.BodyParameters) body = body.Replace("%" + key + "%", value, StringComparison.Ordinal);
            // Comes after the caller's parameters, so the placeholder is also filled in when a
            // parameter value contains it, and a caller's own manager_name parameter takes
            // precedence.
            body = body.Replace("%" + ManagerNameKey + "%", playerModel?.MyPlayer?.NotificationName ?? "", StringComparison.Ordinal);
            if (string.IsNullOrEmpty(body)) throw new InvalidOperationException("Cannot generate body for notification " + n.Id);
            if (n.Interval >= 1) package.ScheduleLocalNotificationRepeating(n.Id, at, n.Interval, title, body);
            else package.ScheduleLocalNotification(n.Id, at, title, body);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Exception("Cannot schedule notification " + n.Id, e);
        }
    }

    private void OnRegistrationId(string providerName, string registrationId)
    {
        // If handing the id on fails in one of the two caught ways, the waiting callers still get
        // their answer.
        try
        {
            HelpShiftWrapper.RegisterForPush(registrationId);
            AppsFlyer.UpdateServerUninstallToken(registrationId);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            Log.Exception("Cannot hand the push registration id on", e);
        }
        // Stored before the callbacks run, so that one asking for the id again is answered
        // directly and not pushed onto the stack being emptied.
        _registrationData = new RegistrationVO { providerName = providerName, registrationId = registrationId };
        while (_registrationCallbacks.Count > 0) _registrationCallbacks.Pop()(providerName, registrationId);
    }

    private void OnClicked(int id)
    {
        // The table entry stays, so a repeating notification is still part of the next
        // RescheduleAll.
        if (_initialized.HasValue) package.HideLocalNotification(id);
    }

    // the desktop shows a notification that falls due as a banner; a click on it is the notification's click
    private void ShowBanner(int id, string title, string text)
    {
        // With a package other than DesktopNotificationPackage the cast gives null and a click on
        // the banner does nothing.
        if (NotificationBanner.Show(title, text, BannerSeconds, () => (package as DesktopNotificationPackage)?.Click(id)) == null)
            Log.Info($"Notification {id} fell due with no screen to show it on");
    }

    // times are the device's local ones; a time given in UTC is turned into one
    private static DateTime Local(DateTime time) => time.Kind == DateTimeKind.Utc
        ? TimeZoneInfo.ConvertTimeFromUtc(time, Engine.Clock.LocalZone)
        : DateTime.SpecifyKind(time, DateTimeKind.Unspecified);

    /// <summary>
    /// Has the type of a backend error, so callers handle a device that is not ready through the
    /// same errorCallback.
    /// </summary>
    private static GSData NotInitialized() => new GSData().Set("notification_service", "failed to initialize notification service");
}
