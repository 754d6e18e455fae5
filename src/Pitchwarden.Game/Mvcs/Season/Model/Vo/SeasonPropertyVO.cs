namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>The season settings from the backend; the season feature reads the rest of their fields.</summary>
public class SeasonPropertyVO
{
    /// <summary>How many real days make one game year of a player's age.</summary>
    public int realTimeDayDuration;
}
