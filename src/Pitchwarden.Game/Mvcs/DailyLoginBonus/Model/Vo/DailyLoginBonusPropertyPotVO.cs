/*
 * Holds the weighted contents open to a streak of minDays or more; DailyLoginBonusModel.ChoosePot
 * selects among these.
 */
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

public class DailyLoginBonusPropertyPotVO : BaseVO
{
    public string? shortCode;
    public int minDays;
    public List<DailyLoginBonusPropertyPotContentVO> potContent = new();
}
