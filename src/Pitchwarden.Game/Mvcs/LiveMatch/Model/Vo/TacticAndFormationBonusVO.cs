namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>Lineup bonus of one tactic option.</summary>
public class TacticAndFormationBonusVO
{
    public int lineUpBonusAgainstStrongerTeam;
    public int lineUpBonusAgainstWeakerTeam;
    public int[]? formationBonuses;
}
