namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>The four tactic options one side plays with.</summary>
public class ClubTacticsVO
{
    public ClubTacticOptionName sideTactic;
    public ClubTacticOptionName passTactic;
    public ClubTacticOptionName offenseTactic;
    public ClubTacticOptionName defenseTactic;
}
