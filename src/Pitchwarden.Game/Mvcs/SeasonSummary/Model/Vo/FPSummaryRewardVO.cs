namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>A player's season reward; a potential reward's amount is the star count after the increase.</summary>
public class FPSummaryRewardVO
{
    public FPSummaryRewardType rewardType;
    public float amount;
}
