namespace Pitchwarden.Game.Mvcs.League.Model.Vo;

/// <summary>One step of the league ladder (backend property "League"); its other settings arrive with the league feature.</summary>
public class LeagueStepPropertyVO
{
    /// <summary>The step's number; smaller numbers are higher divisions.</summary>
    public int step;

    /// <summary>The step below; unset on the step a new club enters.</summary>
    public int? previousStep;
}
