namespace Pitchwarden.Game.Mvcs.League.Model.Vo;

/// <summary>One step of the league ladder (backend property "League"); its other settings arrive with the league feature.</summary>
public class LeagueStepPropertyVO
{
    /// <summary>The step below; unset on the step a new club enters.</summary>
    public int? previousStep;
}
