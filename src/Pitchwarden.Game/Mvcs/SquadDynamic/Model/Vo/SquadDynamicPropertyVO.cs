namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

/// <summary>One squad-dynamic property: a score from -100 to 100 and its weight.</summary>
public class SquadDynamicPropertyVO
{
    public string? key;
    public int value;
    public int influence;
    /// <summary>Only on the "age" property of a computed squad dynamic.</summary>
    public float? averageAge;
}
