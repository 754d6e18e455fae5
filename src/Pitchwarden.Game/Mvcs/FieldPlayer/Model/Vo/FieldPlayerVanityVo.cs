using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

public class FieldPlayerVanityVo
{
    public InventoryItemVO? item;

    /// <summary>Worn when it holds an item other than the catalogue's "none" item.</summary>
    public bool IsWorn => item != null && !item.isNone;
}
