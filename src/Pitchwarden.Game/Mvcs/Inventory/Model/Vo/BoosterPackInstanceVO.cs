using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>An owned pack; the drops and rejections are set when it is opened.</summary>
public class BoosterPackInstanceVO : BaseVO
{
    public BoosterPackVO? boosterPack;
    public List<InventoryItemInstanceVO>? droppedItems;
    public List<RejectedInventoryItemVO>? rejectedItems;
}
