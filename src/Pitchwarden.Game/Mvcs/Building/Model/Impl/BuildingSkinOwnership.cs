using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Building.Model.Impl;

/// <summary>
/// Whether a manager owns every item of a list: the inventory's ownership test (IInventoryModel.HasItems), the one
/// place the skins wait for it. Until the inventory lands nobody owns an item, so only a skin that asks for none is
/// available.
/// </summary>
public static class BuildingSkinOwnership
{
    public static Func<ObjectId?, List<InventoryItemVO>, bool> HasItems { get; set; } = (_, items) => items.Count == 0;
}
