namespace Pitchwarden.Game.Mvcs.Notification.Service.Api;

/// <summary>The device's local and push notifications; its operations arrive with the notification feature.</summary>
public interface INotificationService
{
}
