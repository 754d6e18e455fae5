namespace Pitchwarden.Game.Mvcs.Building.Model.Vo;

/// <summary>What a level of a building brings the club.</summary>
public class BuildingProperties
{
    /// <summary>Ticket revenue added per home match.</summary>
    public int ticketRevenue;
    /// <summary>Home advantage (the stadium), read from a whole number.</summary>
    public float homeCourtAdvantage;
    /// <summary>Counts 500,000 each towards the club's value.</summary>
    public int rankValue;
    /// <summary>Marketing revenue per season.</summary>
    public int marketingRevenue;
}
