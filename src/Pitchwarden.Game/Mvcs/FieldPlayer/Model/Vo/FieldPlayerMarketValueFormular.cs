namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>One node of the market-value formula: an expression and the named sub-formulas it may use.</summary>
public class FieldPlayerMarketValueFormular
{
    public string? result;
    public Dictionary<string, FieldPlayerMarketValueFormular>? parameters;
}
