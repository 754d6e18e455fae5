using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Notification.Model.Vo;

/// <summary>The configuration of one kind of local notification (backend property "notificationConfiguration").</summary>
public class NotificationConfigurationVO : BaseVO
{
    public NotificationType notificationType;
    public bool enabled;
    public List<TimeConfiguration>? timeConfigurations;
}
