using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>
/// Every instance change: a running upgrade gets one reload timer at its end and one local notification; an
/// instance whose upgrade is over (or whose end has passed) is marked unscheduled.
/// </summary>
public class BuildingInstanceUpdatedCommand : Command
{
    public const string TitleKey = "notification_building_upgraded_headline";
    public const string BodyKey = "notification_building_upgraded_body_template";

    [Inject] public BuildingInstanceVO buildingInstance { get; set; } = null!;
    [Inject] public LoadBuildingInstanceSignal loadBuildingInstanceSignal { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    public override void Execute()
    {
        var now = GameTimer.Now;
        var instance = buildingInstance;
        if (!instance.isRunning || instance.endTime <= now)
        {
            instance.isNotificationScheduled = false;
            return;
        }
        // the clock adds no second timer for the same instance and end
        GameTimer.AddTimer(instance.endTime, loadBuildingInstanceSignal.Dispatch, instance);
        if (instance.isNotificationScheduled) return;
        var built = BuildingUtil.NextLevel(instance) ?? instance.building;
        var parameters = new Dictionary<string, string>
        {
            ["building_name"] = Localization.Get(BuildingUtil.GetLocalizationKeyForBuildingType(instance.building)) ?? "",
            ["building_level"] = (built?.displayLevel ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        notificationService.ScheduleLocalNotification(DateTimeUtil.ParseUnixTimestamp(instance.endTime), TitleKey, BodyKey,
            NotificationType.BUILDING_UPGRADE_FINISHED, 0, parameters);
        instance.isNotificationScheduled = true;
    }
}
