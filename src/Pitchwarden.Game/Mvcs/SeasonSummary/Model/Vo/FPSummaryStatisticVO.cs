namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>One rated statistic of a player's season; a rating below 1 counts against him.</summary>
public class FPSummaryStatisticVO
{
    public FPSummaryStatisticType type;
    public float amount;
    public int rating;
    public FPSummaryRewardVO? reward;
}
