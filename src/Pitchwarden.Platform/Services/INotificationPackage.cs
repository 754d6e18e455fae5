namespace Pitchwarden.Platform.Services;

/// <summary>
/// The device's local and push notification package. Times are the device's local date and time; intervals are
/// seconds. Notifications carry a title, a text and an id, nothing else.
/// </summary>
public interface INotificationPackage
{
    /// <summary>Prepares the package; whether it is ready.</summary>
    bool Initialize();

    void ScheduleLocalNotification(int id, DateTime localTime, string title, string text);

    void ScheduleLocalNotificationRepeating(int id, DateTime firstLocalTime, int intervalSeconds, string title, string text);

    void CancelLocalNotification(int id);

    void CancelAllLocalNotifications();

    /// <summary>Takes a shown notification off the screen.</summary>
    void HideLocalNotification(int id);

    void HideAllLocalNotifications();

    bool LocalNotificationsEnabled { get; set; }

    /// <summary>Switching push on asks the provider for this device's registration id, which arrives as an event.</summary>
    bool PushNotificationsEnabled { get; set; }

    /// <summary>The push provider's name and this device's registration id.</summary>
    event Action<string, string>? RegistrationIdReceived;

    /// <summary>The player clicked the notification with this id.</summary>
    event Action<int>? NotificationClicked;

    /// <summary>A notification fell due and shows now: id, title, text.</summary>
    event Action<int, string, string>? NotificationShown;
}
