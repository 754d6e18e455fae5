/*
 * Feeds the building list with the levels of the current slot and forwards what its rows ask for.
 * A slot change and an instance update both end in OnSlotChanged, which reads the models afresh,
 * so nothing is cached here. Upgrades pass through HeadquartersAllow and end either as a
 * dispatched request or as an error message; instant purchases are relayed directly. Every
 * listener added in OnRegister has its counterpart in OnRemove, and the two must stay in step.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// Lists the levels of the current slot, redrawn on every instance change, and turns a row's upgrade into a
/// request once the headquarters allow it.
/// </summary>
public class BuildingListMediator : Mediator
{
    [Inject] public BuildingListView view { get; set; } = null!;
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingSlotChangedSignal buildingSlotChangedSignal { get; set; } = null!;
    [Inject] public UpgradeBuildingInstanceSignal upgradeBuildingInstanceSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuyBuildingUpgradeInstantSignal buyBuildingUpgradeInstantSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // The signal reports only later changes, so the slot that is already current is drawn by
        // hand first.
        OnSlotChanged(buildingModel.currentSlot);
        buildingSlotChangedSignal.AddListener(OnSlotChanged);
        buildingInstanceUpdatedSignal.AddListener(OnInstanceUpdated);
        view.UpgradeSignal.AddListener(OnUpgrade);
        view.BuyInstantSignal.AddListener(buyBuildingUpgradeInstantSignal.Dispatch);
    }

    public override void OnRemove()
    {
        buildingSlotChangedSignal.RemoveListener(OnSlotChanged);
        buildingInstanceUpdatedSignal.RemoveListener(OnInstanceUpdated);
        view.UpgradeSignal.RemoveListener(OnUpgrade);
        view.BuyInstantSignal.RemoveListener(buyBuildingUpgradeInstantSignal.Dispatch);
    }

    public void OnSlotChanged(BuildingType slot)
    {
        // NONE leaves the last shown list in place instead of emptying it.
        if (slot == BuildingType.NONE) return;
        // Searched over all slots, not just this one. It is a plain field that redraws nothing
        // itself, so it is set before Data, and whatever that assignment draws already finds it.
        view.runningInstance = buildingInstanceModel.GetAll().FirstOrDefault(i => i.isRunning);
        view.Data = buildingModel.GetBySlot(slot);
    }

    private void OnInstanceUpdated(BuildingInstanceVO _) => OnSlotChanged(buildingModel.currentSlot);

    /// <summary>No building is built beyond the headquarters' display level; the headquarters itself has no such limit.</summary>
    public static bool HeadquartersAllow(BuildingInstanceVO instance, IEnumerable<BuildingInstanceVO> all)
    {
        if (instance.building?.type == BuildingType.HEADQUARTER) return true;
        // Stays null when no headquarters is in the list, which refuses any building that still
        // has an upgrade.
        BuildingVO? headquarters = null;
        foreach (var other in all)
            if (other.building?.type == BuildingType.HEADQUARTER) headquarters = other.building;
        // at the last level there is nothing to allow: the command leaves it
        if (instance.building?.upgrades is not { Count: > 0 } upgrades) return true;
        // Only the next upgrade counts: with the headquarters at display level 3, an upgrade to 3
        // passes and one to 4 is refused.
        return headquarters != null && headquarters.displayLevel >= upgrades[0].displayLevel;
    }

    public void OnUpgrade(BuildingInstanceVO instance)
    {
        if (HeadquartersAllow(instance, buildingInstanceModel.GetAll()))
        {
            upgradeBuildingInstanceSignal.Dispatch(instance);
            return;
        }
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_body_hq_level_low") ?? "", Localization.Get("dialog_header_hq_level_low"), () => { }, false);
    }
}
