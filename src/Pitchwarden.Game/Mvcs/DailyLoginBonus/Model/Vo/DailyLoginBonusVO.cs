using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>One tier of the streak calendar; its id is the tier's short code.</summary>
public class DailyLoginBonusVO : BaseVO
{
    public int minDays;
    public List<DailyLoginBonusPotVO> pot = new();
}
