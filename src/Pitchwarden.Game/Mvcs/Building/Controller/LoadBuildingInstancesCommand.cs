/*
 * Loads the club's instances and links them to the building levels. The whole list enters the
 * instance model first; then each instance is set on the levels of its slot and announced. The
 * levels must be in the building model by then, because AddInstance only reaches levels already
 * listed for the slot.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>Start-up and reconnect: the club's building instances, each announced in the received order.</summary>
public class LoadBuildingInstancesCommand : Command
{
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadBuildingInstances", 1);
        Retain();
        buildingService.LoadBuildingInstances(instances =>
        {
            buildingInstanceModel.Add(instances);
            foreach (var instance in instances)
            {
                // Linked before the signal, so a listener that asks BuildingUtil.IsBought works
                // with the level's new instance.
                buildingModel.AddInstance(instance);
                buildingInstanceUpdatedSignal.Dispatch(instance);
            }
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load building instances:");
            Fail();
        });
    }
}
