namespace Pitchwarden.Game.Mvcs.Building.Model.Vo;

/// <summary>A building's kind, and its slot in the city; the numbers are the backend's.</summary>
public enum BuildingType
{
    NONE = 0,
    HEADQUARTER = 1,
    STADIUM = 2,
    TRAININGGROUND = 3,
    ACADEMY = 4,
    MALL = 5,
    STATUE = 6,
}
