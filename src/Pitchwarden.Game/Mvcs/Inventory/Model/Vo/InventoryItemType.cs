namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>Item kinds; the stored numbers of the ones the game reads so far.</summary>
public enum InventoryItemType
{
    none = 0,
    tacticSkill = 6,
    vanityHair = 10,
    vanityBeard = 11,
    vanityTattoo = 12,
}
