namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

/// <summary>The squad-dynamic settings from the backend property "SquadDynamic": formula parameters and one entry per property.</summary>
public class SquadDynamicConfigurationVO
{
    public double ageOptimal;
    public double ageMinDeviation;
    public double ageMaxDeviation;
    public double competitionMinValue;
    public double competitionMaxValue;
    /// <summary>Evaluated once per position group, over "diff".</summary>
    public string? formulaCompetitionSum;
    public double employeesMax;
    public double youthplayersMax;
    /// <summary>The properties to compute, in record order.</summary>
    public List<SquadDynamicFieldsProperties> fields = new();
}
