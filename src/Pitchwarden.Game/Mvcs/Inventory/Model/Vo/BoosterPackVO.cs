using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>A pack of the catalogue: its price, its number of drops and its drop pool in catalogue order.</summary>
public class BoosterPackVO : BaseVO
{
    /// <summary>Offered in the pack shop.</summary>
    public bool active;
    public int dropCount;
    public int currency2;
    public List<ExtraPackVO> extraPacks = new();
    public List<InventoryItemVO?> items = new();
    public BoosterPackType type;
}
