using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>The manager's login state; a bonus is due exactly while the two days differ.</summary>
public class DailyLoginBonusInstanceVO : BaseVO
{
    public int streak;
    public long lastLoginDay;
    public long lastRewardCollectedDay;

    /// <summary>Today's reward; the backend's own draw when it sent one.</summary>
    public DailyLoginBonusRewardVO? nextReward;

    public bool IsDue => lastLoginDay != lastRewardCollectedDay;
}
