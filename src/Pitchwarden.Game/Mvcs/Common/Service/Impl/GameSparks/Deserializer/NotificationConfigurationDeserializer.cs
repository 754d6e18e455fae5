using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// One entry of the property "notificationConfiguration". An unreadable kind is ignored without a log (the entry
/// keeps kind NONE, which the configuration model skips). Never written.
/// </summary>
public class NotificationConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, NotificationConfigurationVO>
{
    public NotificationConfigurationVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var vo = new NotificationConfigurationVO();
        DeserializeEnum(data, "notificationType", ref vo.notificationType, false);
        if (!Enum.IsDefined(vo.notificationType)) vo.notificationType = NotificationType.NONE;
        vo.enabled = data.GetBoolean("enabled") ?? false;
        if (data.GetGSDataList("configurations") is { } configurations)
            vo.timeConfigurations = configurations.Where(c => c != null).Select(c => new TimeConfiguration
            {
                interval = c.GetInt("interval") ?? 0,
                subId = c.GetInt("subId") ?? 0,
                hour = c.GetInt("hour") ?? 0,
                minute = c.GetInt("minute") ?? 0,
            }).ToList();
        return vo;
    }

    public GSData? Serialize(NotificationConfigurationVO? obj) => throw new NotImplementedException("The notification configuration is never written");
}
