using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>An item of the catalogue, held by id in the item model.</summary>
public class InventoryItemVO : BaseVO
{
    public const string NONE_ID = "none";

    /// <summary>The item that stands for wearing nothing.</summary>
    public bool isNone => id?.oid == NONE_ID;

    public InventoryItemType type;

    /// <summary>The mesh or texture name the item puts on the player's look.</summary>
    public string? asset;
}
