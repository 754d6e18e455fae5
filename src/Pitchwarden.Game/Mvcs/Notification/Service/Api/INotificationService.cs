using Pitchwarden.Game.Mvcs.Notification.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Api;

/// <summary>
/// The device's local notifications. A notification's id is the decimal digits of its type followed by those of
/// its id, read as one number (type 8, id 3 is 83); a later one with the same id takes the place of the earlier.
/// Display times are the device's local date and time.
/// </summary>
public interface INotificationService
{
    /// <summary>Shows once at the display time; nothing when the type is disabled or the time is not in the future.</summary>
    void ScheduleLocalNotification(DateTime displayTime, string titleLocaKey, string bodyLocaKey, NotificationType type, int id,
        IReadOnlyDictionary<string, string>? bodyParameters);

    /// <summary>Shows first at the display time, then every <paramref name="interval"/> seconds; a passed display
    /// time moves forward by whole intervals.</summary>
    void ScheduleLocalNotificationRepeating(DateTime displayTime, int interval, string titleLocaKey, string bodyLocaKey, NotificationType type,
        int id, IReadOnlyDictionary<string, string>? bodyParameters);

    /// <summary>A scheduled repeating notification moves one interval later; anything else stays as it is.</summary>
    void SkipNextInterval(NotificationType type, int id);

    /// <summary>The same with id 0.</summary>
    void SkipNextInterval(NotificationType type);

    void CancelLocalNotification(NotificationType type, int id);
}
