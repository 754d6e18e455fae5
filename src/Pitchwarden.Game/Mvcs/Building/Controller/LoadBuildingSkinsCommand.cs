/*
 * Runs the login step that fills the skin model and then announces the loaded skins. The base step
 * runs before the request, and the command stays retained until the success callback releases it
 * or the inherited error handler takes over.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>Start-up: the building skins; a backend without them ("NOT_FOUND") lets the session go on without.</summary>
public class LoadBuildingSkinsCommand : LoginStepCommand
{
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IBuildingSkinModel buildingSkinModel { get; set; } = null!;
    [Inject] public BuildingSkinsUpdatedSignal buildingSkinsUpdatedSignal { get; set; } = null!;

    public override int stepIndex => 10;

    public override string stepName => "login_step_load_building_skins";

    public override void Execute()
    {
        base.Execute();
        Retain();
        buildingService.LoadBuildingSkins(skins =>
        {
            // Added before the dispatch, so listeners that query the skin model find the new
            // skins.
            buildingSkinModel.Add(skins);
            buildingSkinsUpdatedSignal.Dispatch(skins);
            Release();
        }, DontFailOnNotFoundError);
    }
}
