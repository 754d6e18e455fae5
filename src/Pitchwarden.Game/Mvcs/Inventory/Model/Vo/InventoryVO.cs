using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>A manager's inventory; its id is the manager's player id.</summary>
public class InventoryVO : BaseVO
{
    public PlayerVO? player;
    public List<BoosterPackInstanceVO?> packs = new();
    public List<InventoryItemInstanceVO?> items = new();
}
