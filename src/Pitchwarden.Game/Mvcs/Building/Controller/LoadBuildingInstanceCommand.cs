/*
 * Asks the backend for one instance and spreads the answer: the model first, then the update
 * signal, then the finished signal if the instance was running before the request and no longer
 * is. Retain holds the command open until one of the two callbacks ends it with Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>Reloads one instance (at its upgrade's end); a reload that finds the upgrade over announces its end.</summary>
public class LoadBuildingInstanceCommand : Command
{
    [Inject] public BuildingInstanceVO buildingInstanceVO { get; set; } = null!;
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal buildingInstanceFinishedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Taken before the request, because the reply may update this same object and the old
        // state would then be lost.
        var wasRunning = buildingInstanceVO.isRunning;
        Retain();
        buildingService.LoadBuildingInstance(buildingInstanceVO, instance =>
        {
            buildingInstanceModel.Add(instance);
            buildingInstanceUpdatedSignal.Dispatch(instance);
            if (wasRunning && !instance.isRunning) buildingInstanceFinishedSignal.Dispatch(instance);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load building instance");
            Fail();
        });
    }
}
