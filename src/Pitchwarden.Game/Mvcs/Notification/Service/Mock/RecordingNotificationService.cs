using System.Globalization;
using System.Text;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Mock;

/// <summary>
/// Local notifications on a machine that has none: the rules of the service are kept (ids, replacement, disabled
/// types, times in the future, repeating times moved forward), the resulting table is held in memory, and every call
/// is written as one line to "notifications.log" in the data folder, for a person or a test to read.
/// </summary>
public class RecordingNotificationService : INotificationService
{
    public const string LogFileName = "notifications.log";

    private readonly Dictionary<long, ScheduledNotification> _scheduled = new();

    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    /// <summary>What would be on the device now, by notification id.</summary>
    public IReadOnlyDictionary<long, ScheduledNotification> Scheduled => _scheduled;

    public static string LogPath => Path.Combine(DataFolder.Root, LogFileName);

    /// <summary>The notification id: the digits of the type, then those of the id; null when that is no number.</summary>
    public static long? NotificationId(NotificationType type, int id) =>
        id >= 0 && long.TryParse(((int)type).ToString(CultureInfo.InvariantCulture) + id.ToString(CultureInfo.InvariantCulture),
            NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    public void ScheduleLocalNotification(DateTime displayTime, string titleLocaKey, string bodyLocaKey, NotificationType type, int id,
        IReadOnlyDictionary<string, string>? bodyParameters)
    {
        var at = Local(displayTime);
        var outcome = Schedule(type, id, at, null, titleLocaKey, bodyLocaKey, bodyParameters, at > DateTimeUtil.LocalNow());
        Write("schedule", type, id, at, null, titleLocaKey, bodyLocaKey, bodyParameters, outcome);
    }

    public void ScheduleLocalNotificationRepeating(DateTime displayTime, int interval, string titleLocaKey, string bodyLocaKey,
        NotificationType type, int id, IReadOnlyDictionary<string, string>? bodyParameters)
    {
        var at = Local(displayTime);
        var now = DateTimeUtil.LocalNow();
        if (interval > 0 && at <= now)
        {
            // whole intervals, so a daily reminder keeps its time of day
            var steps = (long)Math.Floor((now - at).TotalSeconds / interval) + 1;
            at = at.AddSeconds(steps * (double)interval);
        }
        var outcome = interval <= 0
            ? "not scheduled: the interval is not positive"
            : Schedule(type, id, at, interval, titleLocaKey, bodyLocaKey, bodyParameters, true);
        Write("schedule-repeating", type, id, at, interval, titleLocaKey, bodyLocaKey, bodyParameters, outcome);
    }

    public void SkipNextInterval(NotificationType type) => SkipNextInterval(type, 0);

    public void SkipNextInterval(NotificationType type, int id)
    {
        var key = NotificationId(type, id);
        if (key is not { } k || !_scheduled.TryGetValue(k, out var held) || held.Interval is not ({ } seconds and > 0))
        {
            Write("skip", type, id, null, null, null, null, null, "nothing to skip: no repeating notification of this id");
            return;
        }
        // the held time is already the next showing after now, so one interval on is the showing after that
        var at = held.DisplayTime.AddSeconds(seconds);
        var outcome = Schedule(type, id, at, seconds, held.TitleLocaKey, held.BodyLocaKey, held.BodyParameters, true);
        Write("skip", type, id, at, seconds, held.TitleLocaKey, held.BodyLocaKey, held.BodyParameters, outcome);
    }

    public void CancelLocalNotification(NotificationType type, int id)
    {
        var key = NotificationId(type, id);
        var outcome = key is { } k && _scheduled.Remove(k) ? "cancelled" : "nothing to cancel";
        Write("cancel", type, id, null, null, null, null, null, outcome);
    }

    private string Schedule(NotificationType type, int id, DateTime at, int? interval, string title, string body,
        IReadOnlyDictionary<string, string>? parameters, bool inFuture)
    {
        if (NotificationId(type, id) is not { } key) return "not scheduled: the id is no number";
        if (configurationModel != null && !configurationModel.IsNotificationEnabled(type)) return "not scheduled: the type is disabled";
        if (!inFuture) return "not scheduled: the time is not in the future";
        var replaced = _scheduled.ContainsKey(key);
        _scheduled[key] = new ScheduledNotification(key, type, at, interval, title, body,
            parameters == null ? new Dictionary<string, string>() : new Dictionary<string, string>(parameters));
        // the device is asked only with notifications switched on in the settings; the table shows what it would hold
        var device = SettingsFacade.PushNotificationsActive ? "" : " (notifications are off in the settings: the device is not asked)";
        return (replaced ? "replaced" : "scheduled") + device;
    }

    // times are the device's local ones; a time given in UTC is turned into one
    private static DateTime Local(DateTime time) => time.Kind == DateTimeKind.Utc
        ? TimeZoneInfo.ConvertTimeFromUtc(time, Engine.Clock.LocalZone)
        : DateTime.SpecifyKind(time, DateTimeKind.Unspecified);

    private static void Write(string operation, NotificationType type, int id, DateTime? at, int? interval, string? title, string? body,
        IReadOnlyDictionary<string, string>? parameters, string outcome)
    {
        var line = new StringBuilder();
        line.Append(Engine.Clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)).Append(' ').Append(operation)
            .Append(" id=").Append(NotificationId(type, id)?.ToString(CultureInfo.InvariantCulture) ?? "?")
            .Append(" type=").Append(type);
        if (at is { } time) line.Append(" at=").Append(time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        if (interval is { } seconds) line.Append(" every=").Append(seconds.ToString(CultureInfo.InvariantCulture)).Append('s');
        if (title != null) line.Append(" title=").Append(title);
        if (body != null) line.Append(" body=").Append(body);
        if (parameters is { Count: > 0 })
            line.Append(" params={").Append(string.Join(", ", parameters.Select(p => p.Key + ": " + p.Value))).Append('}');
        line.Append(" -> ").Append(outcome);
        try { File.AppendAllText(LogPath, line.Append('\n').ToString()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {LogFileName}: {e.Message}");
        }
    }
}
