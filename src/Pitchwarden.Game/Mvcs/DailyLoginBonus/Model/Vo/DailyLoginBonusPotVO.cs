namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>A tier's content as the calendar shows it; only the amount is read.</summary>
public class DailyLoginBonusPotVO
{
    public int amount;
    public string? currency;
    public float probability;
    public DailyLoginItemRewardsVO? possibleRewardItem;
}
