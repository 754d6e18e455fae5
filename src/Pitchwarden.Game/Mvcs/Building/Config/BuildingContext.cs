/*
 * Wires the building screen's signals to its mediators and commands, and turns the slot passed in
 * as screen data into the state those parts share. Launch registers a callback on the view's data
 * receiver; when a slot arrives, the callback announces the headline, stores the slot in the
 * building model and then dispatches the slot change. The upgrade and instant-finish signals each
 * start their own purchase command.
 */
using Pitchwarden.Game.Mvcs.Building.Controller;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>The building screen of one slot, which the city hands over as the screen's data.</summary>
public class BuildingContext : MenuContext
{
    public BuildingContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<BuildingListView>().To<BuildingListMediator>();
        MediationBinder.Bind<BuildingInstanceHeaderView>().To<BuildingInstanceHeaderMediator>();
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<BuildingSlotChangedSignal>().ToSingleton();
        InjectionBinder.Bind<UpgradeBuildingInstanceSignal>().ToSingleton();
        InjectionBinder.Bind<BuyBuildingUpgradeInstantSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<UpgradeBuildingInstanceSignal>().To<UpgradeBuildingInstanceCommand>();
        CommandBinder.Bind<BuyBuildingUpgradeInstantSignal>().To<BuyBuildingUpgradeInstantCommand>();
    }

    public override void Launch()
    {
        var receiver = ContextView.GameObject.GetComponent<ContextDataReciever>() ?? ContextView.GameObject.AddComponent(new ContextDataReciever());
        receiver.SetDataCallback(data =>
        {
            // Null fails the pattern too, so missing data is logged as "nothing" and leaves the
            // headline, the model's slot and the listeners as they were.
            if (data is not BuildingType slot)
            {
                Log.Warning("The building screen takes a building slot, not " + (data?.GetType().Name ?? "nothing"));
                return;
            }
            InjectionBinder.GetInstance<ScreenHeadlineChangedSignal>().Dispatch(BuildingUtil.GetLocalizationKeyForBuildingType(slot), true);
            // Stored before the dispatch, so a listener that reads currentSlot during the signal
            // finds the new slot, not the last one.
            InjectionBinder.GetInstance<IBuildingModel>().currentSlot = slot;
            InjectionBinder.GetInstance<BuildingSlotChangedSignal>().Dispatch(slot);
        });
        base.Launch();
    }
}
