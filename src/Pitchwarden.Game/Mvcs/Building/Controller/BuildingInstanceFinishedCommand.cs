using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>
/// An upgrade ended: the toast with the building and its new level, then the instance is announced again. The push
/// and the end timer's reload may both report one end; the toast shows once per level reached.
/// </summary>
public class BuildingInstanceFinishedCommand : Command
{
    [Inject] public BuildingInstanceVO instance { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (instance.building != null && !ReferenceEquals(instance.finishedToastLevel, instance.building))
        {
            instance.finishedToastLevel = instance.building;
            var name = Localization.Get(BuildingUtil.GetLocalizationKeyForBuildingType(instance.building)) ?? "";
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Format("info_message_building_instance_finished", name, instance.building.displayLevel) ?? "",
                null, null);
        }
        buildingInstanceUpdatedSignal.Dispatch(instance);
    }
}
