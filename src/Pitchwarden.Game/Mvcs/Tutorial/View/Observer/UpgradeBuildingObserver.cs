/*
 * Listens for building updates between Boot and ShutDown, and finishes the step when an updated
 * building's isRunning equals the flag given at construction.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step at the update of any building whose upgrade runs (or, the other way, has ended).</summary>
public class UpgradeBuildingObserver : AbstractTutorialStepObserver
{
    /// <summary>
    /// With true, an update whose isRunning is true finishes the step; with false, one whose
    /// isRunning is false does.
    /// </summary>
    private readonly bool mustBeRunning;
    private BuildingInstanceUpdatedSignal? buildingUpdatedSignal;

    public UpgradeBuildingObserver(bool mustBeRunning) : base(false) => this.mustBeRunning = mustBeRunning;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        buildingUpdatedSignal = injectionBinder.GetInstance<BuildingInstanceUpdatedSignal>();
        // Buildings are not looked at as they stand now, so an upgrade that already runs counts
        // only once an update for it arrives.
        buildingUpdatedSignal.AddListener(OnUpdated);
    }

    private void OnUpdated(BuildingInstanceVO instance)
    {
        if (instance.isRunning == mustBeRunning) FinishStep();
    }

    public override void ShutDown()
    {
        buildingUpdatedSignal?.RemoveListener(OnUpdated);
        buildingUpdatedSignal = null;
        base.ShutDown();
    }
}
