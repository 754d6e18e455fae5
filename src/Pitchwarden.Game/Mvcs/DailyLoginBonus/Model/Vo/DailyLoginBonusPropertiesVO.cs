using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>The pots rewards are drawn from, in the property's order.</summary>
public class DailyLoginBonusPropertiesVO : BaseVO
{
    public List<DailyLoginBonusPropertyPotVO> loginPots = new();
}
