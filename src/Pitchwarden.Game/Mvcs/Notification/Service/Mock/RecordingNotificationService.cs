using Pitchwarden.Game.Mvcs.Notification.Service.Api;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Mock;

/// <summary>
/// Notifications of a mock session: nothing is scheduled on the device, so the session's loaders that schedule
/// notifications can run without the real service. Its calls will be noted once the service has operations.
/// </summary>
public class RecordingNotificationService : INotificationService
{
}
