using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;

/// <summary>The streak calendar's tiers (sorted by days), the pots, the item lists and the manager's login state.</summary>
public interface IDailyLoginBonusModel : IModel<DailyLoginBonusVO>
{
    DailyLoginBonusInstanceVO? CurrentInstance { get; set; }

    void AddAll(List<DailyLoginBonusVO> bonuses);

    DailyLoginBonusPropertiesVO? Properties { get; set; }

    DailyLoginItemRewardsVO? GetPossibleItemRewardsById(string? id);

    void AddPossibleItemRewards(List<DailyLoginItemRewardsVO>? rewards);

    /// <summary>A draw from the streak's pot; null (logged) when no pot, content or item list can be found.</summary>
    DailyLoginBonusRewardVO? CalculateReward(DailyLoginBonusInstanceVO instance);
}
