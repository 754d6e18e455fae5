using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Api;

/// <summary>
/// The device's local notifications and push registration. A notification's id is the decimal digits of its type
/// followed by those of its id, read as one number (type 8, id 3 is 83); a later one with the same id takes the
/// place of the earlier. Display times are the device's local date and time. Until <see cref="Init"/> ran with a
/// ready device, notifications are only held and cancellations wait.
/// </summary>
public interface INotificationService
{
    /// <summary>Prepares the device (unless refused: push switched off without <paramref name="forceRegister"/>); answers whether it is ready.</summary>
    void Init(bool forceRegister, Action<bool> callback);

    void RegisterForPush(Action<string, string> pushRegistrationCallback, Action<string?> backendRegistrationCallback, Action<GSData> errorCallback);

    void UnRegisterForPush(string registrationId, Action callback, Action<GSData> errorCallback);

    void GetRegistrationId(Action<string, string> callback, Action<GSData>? errorCallback);

    /// <summary>Shows once at the display time; nothing when the type is disabled or the time is not in the future.</summary>
    void ScheduleLocalNotification(DateTime displayTime, string titleLocaKey, string bodyLocaKey, NotificationType type, int id,
        IReadOnlyDictionary<string, string>? bodyParameters);

    /// <summary>Shows first at the display time, then every <paramref name="interval"/> seconds; a passed display
    /// time moves forward by whole intervals.</summary>
    void ScheduleLocalNotificationRepeating(DateTime displayTime, int interval, string titleLocaKey, string bodyLocaKey, NotificationType type,
        int id, IReadOnlyDictionary<string, string>? bodyParameters);

    /// <summary>A held repeating notification moves one interval later; anything else stays as it is.</summary>
    void SkipNextInterval(NotificationType type, int id);

    /// <summary>The same with id 0.</summary>
    void SkipNextInterval(NotificationType type);

    void CancelAllLocalNotifications();

    void CancelLocalNotification(NotificationType type, int id);

    void CancelLocalNotification(NotificationType type);

    void CancelLocalNotification(int id);

    void LoadNotificationConfiguration(Action<List<NotificationConfigurationVO>> success, Action<GSData> error);

    /// <summary>No effect: no notification belongs to a product.</summary>
    void CheckNotificationStatusForProduct(ProductVO product);
}
