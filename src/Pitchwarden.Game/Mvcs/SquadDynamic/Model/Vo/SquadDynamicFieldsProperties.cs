namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

/// <summary>One property to compute: its weight, its range and the formula giving its value.</summary>
public class SquadDynamicFieldsProperties
{
    public string? key;
    public int influence;
    public int min;
    public int max;
    public string? formula;
}
