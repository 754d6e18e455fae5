/*
 * Connects BuildingSkinListView to the models and signals around it. OnRegister gives the view its
 * ownership check, subscribes to changes and draws once, and OnRemove takes the lasting listeners
 * off again. A skin choice goes from the view's signal straight to setBuildingSkinSignal.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>Feeds the skin list with every building skin and the manager's buildings, and passes a skin choice on.</summary>
public class BuildingSkinListMediator : Mediator
{
    [Inject] public BuildingSkinListView view { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IBuildingSkinModel skinModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingSkinsUpdatedSignal buildingSkinsUpdatedSignal { get; set; } = null!;
    [Inject] public SetBuildingSkinSignal setBuildingSkinSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // MyPlayer is read at each call, so the check follows a later change of player.
        view.SetHasItemDelegate(item => inventoryModel.HasItem(playerModel.MyPlayer?.id, item));
        // Only the first filter signal redraws the list; later redraws come from the inventory and
        // skin signals below.
        view.setFilterSignal.AddOnce(_ => Refresh());
        inventoryUpdatedSignal.AddListener(OnInventoryUpdated);
        buildingSkinsUpdatedSignal.AddListener(OnSkinsUpdated);
        view.setNewBuildingSkinSignal.AddListener(setBuildingSkinSignal.Dispatch);
        Refresh();
    }

    public override void OnRemove()
    {
        inventoryUpdatedSignal.RemoveListener(OnInventoryUpdated);
        buildingSkinsUpdatedSignal.RemoveListener(OnSkinsUpdated);
        view.setNewBuildingSkinSignal.RemoveListener(setBuildingSkinSignal.Dispatch);
    }

    private void OnInventoryUpdated(InventoryVO inventory)
    {
        // Compares by reference, so only an inventory holding the player model's own player object
        // causes a redraw.
        if (playerModel.MyPlayer != null && ReferenceEquals(inventory.player, playerModel.MyPlayer)) Refresh();
    }

    /// <summary>
    /// Draws the skins the signal carries and leaves buildingInstances as Refresh last set it.
    /// </summary>
    private void OnSkinsUpdated(List<BuildingSkinVO> skins) => view.Show(skins);

    private void Refresh()
    {
        // Rows look up their building while Show creates them, so the instances have to be in
        // place first.
        view.buildingInstances = buildingInstanceModel.GetAll();
        view.Show(skinModel.GetAll());
    }
}
