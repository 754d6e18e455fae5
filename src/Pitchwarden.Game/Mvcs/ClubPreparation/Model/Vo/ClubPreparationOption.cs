namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

/// <summary>The seven preparation effects; records and keys use the member names as spelled here.</summary>
public enum ClubPreparationOption
{
    endurance = 0,
    shortPassing = 1,
    longPassing = 2,
    ballPosession = 3,
    powerPlay = 4,
    pressing = 5,
    blockDefense = 6,
}
