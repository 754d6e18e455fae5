namespace Pitchwarden.Platform.Services;

/// <summary>The device's notification package; tests put their own in.</summary>
public static class DeviceNotifications
{
    public static INotificationPackage Package { get; set; } = new DesktopNotificationPackage();
}
