using Pitchwarden.Game.Util.Formula;

namespace Pitchwarden.Game.Tests.Util;

public class FormulaEvaluatorTests
{
    private static readonly Dictionary<string, object?> Player = new() { ["Strength"] = 80d, ["Form"] = 6d };

    [Theory]
    [InlineData("Strength * 2 + Form", 166)]
    [InlineData("if(Strength > 50 && Form >= 6, 1, 0)", 1)]
    [InlineData("Strength > 90 ? 1 : 2", 2)]
    [InlineData("Max(Round(Form / 4, 0), Abs(-1)) + Pow(2, 3) % 5", 5)]
    public void ArithmeticComparisonsAndConditionalsEvaluate(string text, double expected) =>
        Assert.Equal(expected, new FormulaEvaluator(text).EvaluateNumber(Player));

    [Fact]
    public void SubFormulasSeeTheEnclosingParameters()
    {
        var inner = new FormulaEvaluator("Form * Half", [KeyValuePair.Create("Half", new FormulaEvaluator("0.5"))]);
        var formula = new FormulaEvaluator("Strength + Bonus", [KeyValuePair.Create("Bonus", inner)]);
        Assert.Equal(83, formula.EvaluateNumber(Player));
    }

    [Theory]
    [InlineData("System.IO.File.Delete('x')")]
    [InlineData("Environment.Exit(1)")]
    [InlineData("[System.Environment]")]
    [InlineData("typeof(Strength)")]
    [InlineData("Strength.GetType()")]
    [InlineData("#2020-01-01#")]
    [InlineData("1 << 40")]
    [InlineData("")]
    public void AnythingButComputationIsRefusedBeforeItRuns(string text) =>
        Assert.Throws<FormulaException>(() => new FormulaEvaluator(text));

    [Fact]
    public void UnknownNamesAndSelfReferencesFailAsFormulaErrors()
    {
        Assert.Throws<FormulaException>(() => new FormulaEvaluator("Speed * 2").EvaluateNumber(Player));
        var loop = new FormulaEvaluator("Loop + 1", [KeyValuePair.Create("Loop", new FormulaEvaluator("Loop * 2"))]);
        Assert.Throws<FormulaException>(() => loop.EvaluateNumber(Player));
        Assert.Throws<FormulaException>(() => new FormulaEvaluator("Strength > 2").EvaluateNumber(Player));
    }

    [Fact]
    public void ProgramFunctionsAndListModeWork()
    {
        var functions = new Dictionary<string, FormulaEvaluator.Function> { ["CountTrait"] = args => args.Length == 0 ? 0 : ((string)args[0]!).Length };
        Assert.Equal(6, new FormulaEvaluator("CountTrait('leader')", functions: functions).EvaluateNumber(Player));
        var each = new FormulaEvaluator("diff * 10").EvaluateEach(new Dictionary<string, object?> { ["diff"] = new List<object?> { 1d, -1d, 0.5d } });
        Assert.Equal([10d, -10d, 5d], each.Select(FormulaEvaluator.ToNumber));
    }
}
