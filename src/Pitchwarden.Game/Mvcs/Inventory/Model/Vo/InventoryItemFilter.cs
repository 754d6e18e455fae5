namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>The inventory screen's tabs; an item's tab follows from its kind.</summary>
public enum InventoryItemFilter
{
    boost = 0,
    skill = 1,
    vanityClubLogo = 2,
    vanityClubColor = 3,
    vanityJersey = 4,
    vanityHair = 5,
    vanityBeard = 6,
    vanityTattoo = 7,
    vanityStadium = 8,
    fieldPlayer = 9,
}
