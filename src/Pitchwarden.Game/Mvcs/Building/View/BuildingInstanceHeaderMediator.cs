/*
 * Feeds the header view with the instance of the current slot: at registration, when the slot
 * changes and when that instance is updated. In the other direction it passes the view's skin
 * button on to changeBuildingAssetSignal. The listeners added in OnRegister are taken off again in
 * OnRemove, which also announces the closed building.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>Shows the current slot's instance in the header; when the screen closes the city hears which building it was.</summary>
public class BuildingInstanceHeaderMediator : Mediator
{
    [Inject] public BuildingInstanceHeaderView view { get; set; } = null!;
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingSlotChangedSignal buildingSlotChangedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public ChangeBuildingAssetSignal changeBuildingAssetSignal { get; set; } = null!;
    [Inject] public IBuildingSkinModel buildingSkinModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public ClosedBuildingHeaderViewSignal closeViewSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // Set before the data, because the view reads this flag while rendering and a change of
        // the flag alone renders nothing.
        view.buildingSkinsAvailable = SkinsAvailable();
        OnSlotChanged(buildingModel.currentSlot);
        buildingSlotChangedSignal.AddListener(OnSlotChanged);
        buildingInstanceUpdatedSignal.AddListener(OnInstanceUpdated);
        view.changeSkinAssetSignal.AddListener(changeBuildingAssetSignal.Dispatch);
    }

    public override void OnRemove()
    {
        var instance = BySlot(buildingModel.currentSlot);
        buildingSlotChangedSignal.RemoveListener(OnSlotChanged);
        buildingInstanceUpdatedSignal.RemoveListener(OnInstanceUpdated);
        // Delegates for the same method on the same signal object compare equal, so this matches
        // the listener added in OnRegister.
        view.changeSkinAssetSignal.RemoveListener(changeBuildingAssetSignal.Dispatch);
        // a game that quits sends no skin
        if (instance != null && !Platform.Engine.Engine.IsShuttingDown) closeViewSignal.Dispatch(instance);
    }

    private bool SkinsAvailable() => buildingSkinModel.GetAvailableSkinsByPlayerId(playerModel.MyPlayer?.id).Count > 0;

    /// <summary>
    /// Null when no instance stands in the slot, and the view then hides its content. An instance
    /// without a building matches no slot.
    /// </summary>
    private BuildingInstanceVO? BySlot(BuildingType slot) => buildingInstanceModel.GetAll().FirstOrDefault(i => i.building?.slot == slot);

    private void OnSlotChanged(BuildingType slot) => view.Data = BySlot(slot);

    private void OnInstanceUpdated(BuildingInstanceVO instance)
    {
        // An update of another building leaves the shown data alone, but the skins are counted
        // again after any update.
        if (instance.building?.slot == buildingModel.currentSlot) view.Data = instance;
        view.buildingSkinsAvailable = SkinsAvailable();
    }
}
