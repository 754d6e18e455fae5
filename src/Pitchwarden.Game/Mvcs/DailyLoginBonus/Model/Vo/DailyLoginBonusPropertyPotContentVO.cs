using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>One content of a pot: coins, or an item list when <c>itemsRewardsId</c> is set.</summary>
public class DailyLoginBonusPropertyPotContentVO : BaseVO
{
    public int amount;
    public float probability;
    public string? itemsRewardsId;
}
