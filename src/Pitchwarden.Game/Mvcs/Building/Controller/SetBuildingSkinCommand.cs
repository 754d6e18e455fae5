/*
 * Compares the wanted skin id with the applied one and asks the backend only when they differ and
 * the item model is not empty. On success the returned instance enters the model before the update
 * signal, so listeners read the new skin there. Both replies report an analytics event that names
 * the wanted id, and end the command with Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>
/// Applies a skin (empty: the default look) unless it is the one applied; no skin and an empty id are the same.
/// A refused skin announces the instance again, so the city shows the applied look.
/// </summary>
public class SetBuildingSkinCommand : Command
{
    public const string NoSkinEvent = "behaviour:change_building_skin:fail:no_skin";

    [Inject] public BuildingInstanceVO buildingInstance { get; set; } = null!;
    [Inject] public string skinId { get; set; } = null!;
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public IModel<InventoryItemVO> itemModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        var wanted = skinId ?? "";
        var applied = buildingInstance.currentSkin?.id?.oid ?? "";
        // With no current skin and a null skinId both sides are "", so no request goes out. An
        // empty item model stops here as well, even for a return to the default look, and both
        // cases send the same event.
        if (wanted == applied || itemModel.GetAll().Count == 0)
        {
            analyticsService.SendDesignEvent(NoSkinEvent, 1);
            return;
        }
        Retain();
        buildingService.SetBuildingSkin(buildingInstance, wanted, instance =>
        {
            buildingInstanceModel.Add(instance);
            buildingInstanceUpdatedSignal.Dispatch(instance);
            analyticsService.SendDesignEvent("behaviour:change_building_skin:success:skin_" + wanted, 1);
            Release();
        }, error =>
        {
            analyticsService.SendDesignEvent("behaviour:change_building_skin:fail:skin_" + wanted, 1);
            ErrorHandler.LogError(error, "Can not set building skin");
            // The command's own instance goes out here, since the error callback receives no
            // instance.
            buildingInstanceUpdatedSignal.Dispatch(buildingInstance);
            Fail();
        });
    }
}
