/*
 * Turns the "marketValue" node of the balancing data into a tree of evaluators once, then prices
 * players from it. FromBalancing calls Build, which recurses through nested parameter formulas;
 * Calculate supplies the named inputs and rounds the result. Callers must handle a null instance,
 * returned when the node is absent or unreadable.
 */
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Formula;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.World;

/// <summary>
/// The market value of "fieldPlayerSkillBalance" through the game's restricted evaluator and money rounding, fed
/// with the same parameters the client uses, so a generated value matches what the client would compute.
/// </summary>
public sealed class MarketValueFormula
{
    private readonly FormulaEvaluator _formula;

    private MarketValueFormula(FormulaEvaluator formula) => _formula = formula;

    public static MarketValueFormula? FromBalancing(GSData? balancing)
    {
        if (balancing?.GetGSData("marketValue") is not { } root) return null;
        try { return new MarketValueFormula(Build(root)); }
        catch (FormulaException e)
        {
            Log.Error("The market-value formula is unreadable: " + e.Message);
            return null;
        }
    }

    public long Calculate(double strength, int age, double potential, double form, double moral, int activeSkills)
    {
        // The fractional inputs pass through float first, so the formula sees single-precision
        // values: 0.1 enters as about 0.100000001. Dropping the casts could shift a result across
        // a rounding step.
        var parameters = new Dictionary<string, object?>
        {
            ["Strength"] = (double)(float)strength,
            ["Age"] = (double)age,
            ["Potential"] = (double)(float)potential,
            ["Form"] = (double)(float)form,
            ["Moral"] = (double)(float)moral,
            ["ActiveSkills"] = (double)activeSkills,
            ["ActiveVanityItems"] = 0d,
        };
        var value = (float)_formula.EvaluateNumber(parameters);
        // A formula result below zero is reported as 0.
        return Math.Max((long)CurrencyFormatter.RoundCurrency(value), 0);
    }

    private static FormulaEvaluator Build(GSData node)
    {
        var result = node.GetString("result") ?? throw new FormulaException("A formula has no result");
        var parameters = node.GetGSData("parameters");
        // ToList runs the recursion here, so a malformed nested node throws inside FromBalancing's
        // try.
        var subs = parameters?.Keys.Select(k => KeyValuePair.Create(k, Build(parameters.GetGSData(k) ?? throw new FormulaException($"The parameter '{k}' is not a formula")))).ToList();
        return new FormulaEvaluator(result, subs);
    }
}
