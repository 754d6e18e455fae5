namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>The pack kinds; a pack's id names its member.</summary>
public enum BoosterPackType
{
    none = 0,
    default_silver = 1,
    default_gold = 2,
    default_black = 3,
}
