/*
 * Reports the login step, then fetches the building levels and adds them to the model one by one.
 * Each level joins its slot's list as it is added, so the loop order becomes the order that
 * GetBySlot returns. The command stays retained until the reply, and a failed request is logged
 * before Fail.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>Start-up: the buildings' levels, in the property's order; a failure stops the chain.</summary>
public class LoadBuildingsCommand : Command
{
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadBuildings", 1);
        loginStepStarted.Dispatch("login_step_load_buildings", 9);
        Retain();
        buildingService.LoadBuildings(levels =>
        {
            // The model ignores a null level and lists a repeated one only once.
            foreach (var level in levels) buildingModel.Add(level);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load buildings:");
            Fail();
        });
    }
}
