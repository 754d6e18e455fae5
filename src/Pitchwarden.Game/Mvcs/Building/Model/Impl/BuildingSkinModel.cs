/*
 * Stores the skins and filters them by what a manager owns, asking the inventory about each skin
 * that requires items.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Model.Impl;

public class BuildingSkinModel : BaseModel<BuildingSkinVO>, IBuildingSkinModel
{
    /// <summary>The manager's items; without an inventory only a skin that asks for none is available.</summary>
    [Inject] public IInventoryModel? inventoryModel { get; set; }

    /// <summary>
    /// The count is tested first, so a skin without requirements does not reach the inventory. A
    /// missing inventory gives null, and null == true is false.
    /// </summary>
    public List<BuildingSkinVO> GetAvailableSkinsByPlayerId(ObjectId? playerId) =>
        GetAll().Where(skin => skin.requiredItems.Count == 0
            || inventoryModel?.HasItems(playerId, skin.requiredItems.Cast<InventoryItemVO?>().ToList()) == true).ToList();
}
