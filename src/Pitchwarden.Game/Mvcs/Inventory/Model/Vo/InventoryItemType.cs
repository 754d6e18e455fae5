namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>Item kinds; the numbers are stored and sent, so they never change.</summary>
public enum InventoryItemType
{
    strengthBoost = 0,
    experienceBoost = 1,
    potentialIncrease = 2,
    strengthIncrease = 3,
    trait = 4,
    sidePosition = 5,
    tacticSkill = 6,
    vanityClubLogo = 7,
    vanityClubColor = 8,
    vanityJersey = 9,
    vanityHair = 10,
    vanityBeard = 11,
    vanityTattoo = 12,
    vanityStadium = 13,
    legend = 14,
    fieldPlayer = 15,
}
