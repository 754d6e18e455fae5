using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>Today's gift of the backend.</summary>
public class DailyGiftVO : BaseVO
{
    public DailyGiftRewardType rewardType;
    public long rewardAmount;
    public bool collected;

    /// <summary>What a gift tile shows of a gift: nothing to give, one to collect, or today's already collected.</summary>
    public static DailyGiftTileState TileState(DailyGiftVO? gift) =>
        gift == null || gift.rewardType == DailyGiftRewardType.nothing ? DailyGiftTileState.None
        : gift.collected ? DailyGiftTileState.Collected
        : DailyGiftTileState.Open;
}

/// <summary>The one reading of today's gift that the shop's tile and the club-money screen's tile share.</summary>
public enum DailyGiftTileState
{
    None,
    Open,
    Collected,
}
