namespace Pitchwarden.Platform.Services;

/// <summary>The device's notification package; tests put their own in.</summary>
public static class DeviceNotifications
{
    public static INotificationPackage Package { get; set; } = new DesktopNotificationPackage();

    /// <summary>A fresh desktop package, as at the program's start.</summary>
    public static void Reset() => Package = new DesktopNotificationPackage();
}
