using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>Today's gift of the backend.</summary>
public class DailyGiftVO : BaseVO
{
    public DailyGiftRewardType rewardType;
    public long rewardAmount;
    public bool collected;
}
