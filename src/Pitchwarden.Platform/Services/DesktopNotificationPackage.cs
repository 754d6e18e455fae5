using System.Globalization;
using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// Notifications on the desktop: every hand-over, cancellation and hiding is one line of "notifications.log" in the
/// data folder, with the texts as handed over; a notification that falls due while the game runs is announced
/// (<see cref="NotificationShown"/>) for the game to show as a banner, and a click on it is reported back with
/// <see cref="Click"/>. Push has provider "desktop" and a registration id kept in the data folder, so it stays the
/// same for one player's machine; the log shows only its start.
/// </summary>
public sealed class DesktopNotificationPackage : INotificationPackage
{
    public const string LogFileName = "notifications.log";
    public const string ProviderName = "desktop";
    public const string RegistrationFileName = "push-registration.id";

    private sealed record Entry(int Id, DateTime Due, int Interval, string Title, string Text);

    private readonly Dictionary<int, Entry> _scheduled = new();
    private bool _hooked;
    private bool _pushEnabled;
    private bool _localEnabled = true;

    public event Action<string, string>? RegistrationIdReceived;
    public event Action<int>? NotificationClicked;
    public event Action<int, string, string>? NotificationShown;

    public static string LogPath => Path.Combine(DataFolder.Root, LogFileName);

    /// <summary>What the device holds now, by id: the next showing and the repetition (0 for once).</summary>
    public IReadOnlyDictionary<int, (DateTime Due, int Interval, string Title, string Text)> Scheduled =>
        _scheduled.ToDictionary(e => e.Key, e => (e.Value.Due, e.Value.Interval, e.Value.Title, e.Value.Text));

    public bool Initialize()
    {
        if (!_hooked)
        {
            Engine.Engine.TimerHook += ShowDue;
            _hooked = true;
        }
        Write("init", null, "ready");
        return true;
    }

    public void ScheduleLocalNotification(int id, DateTime localTime, string title, string text)
    {
        _scheduled[id] = new Entry(id, localTime, 0, title, text);
        Write("schedule", id, $"at={Time(localTime)} title=\"{title}\" body=\"{text}\"");
    }

    public void ScheduleLocalNotificationRepeating(int id, DateTime firstLocalTime, int intervalSeconds, string title, string text)
    {
        _scheduled[id] = new Entry(id, firstLocalTime, Math.Max(1, intervalSeconds), title, text);
        Write("schedule-repeating", id, $"at={Time(firstLocalTime)} every={intervalSeconds}s title=\"{title}\" body=\"{text}\"");
    }

    public void CancelLocalNotification(int id)
    {
        var had = _scheduled.Remove(id);
        Write("cancel", id, had ? "cancelled" : "nothing to cancel");
    }

    public void CancelAllLocalNotifications()
    {
        var count = _scheduled.Count;
        _scheduled.Clear();
        Write("cancel-all", null, count.ToString(CultureInfo.InvariantCulture) + " cancelled");
    }

    public void HideLocalNotification(int id) => Write("hide", id, "hidden");

    public void HideAllLocalNotifications() => Write("hide-all", null, "hidden");

    public bool LocalNotificationsEnabled
    {
        get => _localEnabled;
        set
        {
            if (_localEnabled == value) return;
            _localEnabled = value;
            Write("local", null, value ? "on" : "off");
        }
    }

    public bool PushNotificationsEnabled
    {
        get => _pushEnabled;
        set
        {
            if (_pushEnabled == value) return;
            _pushEnabled = value;
            Write("push", null, value ? "on" : "off");
            if (!value) return;
            var id = RegistrationId();
            Write("push-registration", null, $"provider={ProviderName} id={Shortened(id)}");
            RegistrationIdReceived?.Invoke(ProviderName, id);
        }
    }

    /// <summary>The player clicked the banner of this notification.</summary>
    public void Click(int id)
    {
        Write("clicked", id, "");
        NotificationClicked?.Invoke(id);
    }

    /// <summary>Shows what is due: a one-off goes, a repeating one moves on by whole intervals.</summary>
    public void ShowDue()
    {
        if (_scheduled.Count == 0 || !_localEnabled) return;
        var now = TimeZoneInfo.ConvertTimeFromUtc(Engine.Engine.Clock.UtcNow, Engine.Engine.Clock.LocalZone);
        foreach (var entry in _scheduled.Values.Where(e => e.Due <= now).ToList())
        {
            if (entry.Interval > 0)
            {
                var steps = (long)Math.Floor((now - entry.Due).TotalSeconds / entry.Interval) + 1;
                _scheduled[entry.Id] = entry with { Due = entry.Due.AddSeconds(steps * (double)entry.Interval) };
            }
            else _scheduled.Remove(entry.Id);
            Write("shown", entry.Id, $"title=\"{entry.Title}\" body=\"{entry.Text}\"");
            NotificationShown?.Invoke(entry.Id, entry.Title, entry.Text);
        }
    }

    /// <summary>The id of this data folder's device, made once.</summary>
    public static string RegistrationId()
    {
        var path = Path.Combine(DataFolder.Root, RegistrationFileName);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } held && held.All(char.IsAsciiHexDigit)) return held;
            var made = Guid.NewGuid().ToString("N");
            File.WriteAllText(path, made);
            return made;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The push registration id cannot be kept: {e.Message}");
            return DeviceInfo.DeviceId;
        }
    }

    public static string Shortened(string id) => id.Length <= 8 ? id : id[..8] + "…";

    private static string Time(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static void Write(string operation, int? id, string detail)
    {
        var line = new StringBuilder()
            .Append(Engine.Engine.Clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)).Append(' ').Append(operation);
        if (id is { } n) line.Append(" id=").Append(n.ToString(CultureInfo.InvariantCulture));
        if (detail.Length > 0) line.Append(' ').Append(detail);
        try { File.AppendAllText(LogPath, line.Append('\n').ToString()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {LogFileName}: {e.Message}");
        }
    }
}
