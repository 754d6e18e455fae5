using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Fan.Model.Vo;

/// <summary>The manager's fan base: members, fan clubs, their bonuses as fractions, and the morale.</summary>
public class FanBonusVO : BaseVO
{
    public int memberCount;
    public FanMorale fanMorale = new();
    public int fanClubCount;
    public int activeFanClubCount;
    /// <summary>The active fan clubs that count for the bonus.</summary>
    public int activeFirstLeagueFanClubCount;
    public int leagueStepFanClubs;
    public float matchBonus;
    /// <summary>Multiplies the marketing revenue of a running league in the budget forecast.</summary>
    public float budgetBonus;
    /// <summary>What the budget forecast uses before a league has started.</summary>
    public float fanClubBudgetBonus;
    public float leagueStepBudgetBonus;
}
