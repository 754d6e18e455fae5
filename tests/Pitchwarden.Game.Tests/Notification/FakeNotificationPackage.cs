/*
 * Stands in for the device in notification tests by turning calls into text in Calls, in the order
 * they arrive, so that a test can compare content and sequence together. In the other direction,
 * SendRegistrationId, Click and Show raise the package's events as a device would.
 */
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Notification;

/// <summary>A device package that records what it is handed, one text per call.</summary>
public sealed class FakeNotificationPackage : INotificationPackage
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Initialize returns this value and logs "init" in either case; set it to false before the
    /// service starts to play a device that fails.
    /// </summary>
    public bool Ready = true;

    public event Action<string, string>? RegistrationIdReceived;
    public event Action<int>? NotificationClicked;
    public event Action<int, string, string>? NotificationShown;

    public bool Initialize()
    {
        Calls.Add("init");
        return Ready;
    }

    public void ScheduleLocalNotification(int id, DateTime localTime, string title, string text) =>
        Calls.Add($"once {id} {localTime:yyyy-MM-dd HH:mm} {title} | {text}");

    public void ScheduleLocalNotificationRepeating(int id, DateTime firstLocalTime, int intervalSeconds, string title, string text) =>
        Calls.Add($"repeating {id} {firstLocalTime:yyyy-MM-dd HH:mm} {intervalSeconds} {title} | {text}");

    public void CancelLocalNotification(int id) => Calls.Add($"cancel {id}");
    public void CancelAllLocalNotifications() => Calls.Add("cancel-all");
    public void HideLocalNotification(int id) => Calls.Add($"hide {id}");
    public void HideAllLocalNotifications() => Calls.Add("hide-all");
    /// <summary>
    /// Setting this leaves no entry in Calls, unlike the push switch below.
    /// </summary>
    public bool LocalNotificationsEnabled { get; set; }

    private bool _push;
    public bool PushNotificationsEnabled
    {
        get => _push;
        // Logs each assignment, even one that repeats the current value, so redundant switching
        // shows up in Calls.
        set
        {
            _push = value;
            Calls.Add("push " + (value ? "on" : "off"));
        }
    }

    public void SendRegistrationId(string provider, string id) => RegistrationIdReceived?.Invoke(provider, id);
    public void Click(int id) => NotificationClicked?.Invoke(id);
    public void Show(int id) => NotificationShown?.Invoke(id, "t", "b");
}
