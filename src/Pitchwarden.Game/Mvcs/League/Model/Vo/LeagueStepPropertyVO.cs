namespace Pitchwarden.Game.Mvcs.League.Model.Vo;

/// <summary>One step of the league ladder (backend property "League").</summary>
public class LeagueStepPropertyVO
{
    /// <summary>The step's number; smaller numbers are higher divisions.</summary>
    public int step;
    public List<int>? matchSlots;
    public int competitorsCount;
    public int firstMatchOffset;
    public int clubValueBonus;
    /// <summary>The step above; unset on the top step.</summary>
    public int? nextStep;
    /// <summary>The step below; unset on the step a new club enters.</summary>
    public int? previousStep;
    public int promotions;
    public int relegations;
    public int ticketBonus;
    public int rankValue;
    public int minNpcs;
}
