namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>The season settings from the backend property "season".</summary>
public class SeasonPropertyVO
{
    public string? startDay;
    /// <summary>Hours of the day (0 to 23), ascending, at which a match day's matches start.</summary>
    public List<int> matchSlots = new();
    /// <summary>How many real days make one game year of a player's age.</summary>
    public int realTimeDayDuration;
    public int matchDuration;
    public float taxes;
}
