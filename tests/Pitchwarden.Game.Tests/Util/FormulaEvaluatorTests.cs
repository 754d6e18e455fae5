/*
 * Checks FormulaEvaluator, which parses a formula when constructed and computes it later from
 * named parameters, sub-formulas and functions supplied by the program. The first tests pin single
 * results, and show that unsupported syntax fails in the constructor while unknown names fail only
 * during evaluation. The later ones run the same text through NCalc and compare results, including
 * number type, exact bits and the kind of failure. Library and LibraryExpression provide that
 * reference, so a change in the evaluator's arithmetic shows up as a difference from the library.
 */
using NCalc;
using Pitchwarden.Game.Util.Formula;

namespace Pitchwarden.Game.Tests.Util;

public class FormulaEvaluatorTests
{
    private static readonly Dictionary<string, object?> Player = new() { ["Strength"] = 80d, ["Form"] = 6d };

    /// <summary>
    /// The last row works out as Round(1.5, 0) = 2, Max(2, 1) = 2 and 8 % 5 = 3, together 5. It
    /// fails if % does not bind tighter than +.
    /// </summary>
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
        // Form is not given to the inner formula directly but comes from the parameters of the
        // outer evaluation. Form * Half is 6 * 0.5 = 3, and 80 + 3 gives 83.
        var inner = new FormulaEvaluator("Form * Half", [KeyValuePair.Create("Half", new FormulaEvaluator("0.5"))]);
        var formula = new FormulaEvaluator("Strength + Bonus", [KeyValuePair.Create("Bonus", inner)]);
        Assert.Equal(83, formula.EvaluateNumber(Player));
    }

    /// <summary>
    /// Only the constructor is called, so the refusal has to come from inspecting the parsed text.
    /// The rows cover member access, dotted names, date literals, shifts and empty text.
    /// </summary>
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
        // The constructor accepts Speed, because parameter names are known only at evaluation. The
        // missing name therefore fails there.
        Assert.Throws<FormulaException>(() => new FormulaEvaluator("Speed * 2").EvaluateNumber(Player));
        // Inside the sub-formula, Loop names the sub-formula itself. The evaluator has to notice
        // this and throw, because unbounded recursion would end the process with a stack overflow
        // that no test can catch.
        var loop = new FormulaEvaluator("Loop + 1", [KeyValuePair.Create("Loop", new FormulaEvaluator("Loop * 2"))]);
        Assert.Throws<FormulaException>(() => loop.EvaluateNumber(Player));
        // The formula is valid but yields a boolean, which EvaluateNumber does not turn into 1 or
        // 0.
        Assert.Throws<FormulaException>(() => new FormulaEvaluator("Strength > 2").EvaluateNumber(Player));
    }

    [Fact]
    public void ProgramFunctionsAndListModeWork()
    {
        // Functions receive arguments that are already evaluated, here the text leader with its
        // six letters.
        var functions = new Dictionary<string, FormulaEvaluator.Function> { ["CountTrait"] = args => args.Length == 0 ? 0 : ((string)args[0]!).Length };
        Assert.Equal(6, new FormulaEvaluator("CountTrait('leader')", functions: functions).EvaluateNumber(Player));
        // The list makes the formula run once per element, and the results keep the list's order.
        var each = new FormulaEvaluator("diff * 10").EvaluateEach(new Dictionary<string, object?> { ["diff"] = new List<object?> { 1d, -1d, 0.5d } });
        Assert.Equal([10d, -10d, 5d], each.Select(FormulaEvaluator.ToNumber));
    }

    // parameters of every number type the callers hand in, with zeros and halves where they matter
    private static readonly Dictionary<string, object?>[] Kinds =
    [
        new() { ["a"] = 7, ["b"] = 2, ["c"] = 0, ["f"] = 2.5f, ["d"] = 26.4d, ["l"] = 3L, ["m"] = 0.1m, ["t"] = true, ["s"] = "x" },
        new() { ["a"] = -3, ["b"] = 4, ["c"] = 1, ["f"] = 0.1f, ["d"] = -0.5d, ["l"] = 0L, ["m"] = 2.5m, ["t"] = false, ["s"] = "" },
        new() { ["a"] = 0, ["b"] = 0, ["c"] = 2, ["f"] = 31.7f, ["d"] = 1e-9, ["l"] = long.MaxValue, ["m"] = -1m, ["t"] = true, ["s"] = "y" },
    ];

    /// <summary>
    /// Each row runs against four parameter sets, so many combinations lack a name or divide by
    /// zero. Those are wanted too, since a failure has to match the library's failure.
    /// </summary>
    [Theory]
    [InlineData("if(fieldPlayersCount == 0, -100, 100 - 200 * Abs(averageAge - ageOptimal) / if(averageAge < ageOptimal, ageMinDeviation, ageMaxDeviation))")]
    [InlineData("if(diff < 0, 0, Min(1, Max(0, (diff - competitionMinValue) / (competitionMaxValue - competitionMinValue))))")]
    [InlineData("staffCount / Max(employeesMax, 1) * 200 - 100")]
    [InlineData("(totalMorale / fieldPlayersCount - 5) * 25")]
    [InlineData("a / b + a % b - b * f + d - l")]
    [InlineData("a / c")]
    [InlineData("d / c + f / b")]
    [InlineData("m * a + m / b - f")]
    [InlineData("a == b || f >= d && !(l < a) ? a : d")]
    [InlineData("a != f && b <= d || t")]
    [InlineData("if(a >= 7, 1, 0) + if(b <= 2, 10, 0) + if(a > -3, 100, 0) + if(b < 4, 1000, 0) + if(l == 3, 1, 0) + if(f == 2.5, 1, 0) + if(d != 26.4, 1, 0)")]
    [InlineData("s == 'x' ? 1 : s != '' ? 2 : 3")]
    [InlineData("Pow(f, b) + Sqrt(Abs(d)) - Round(d, 1) + Round(f, 0) + Truncate(-f) + Floor(d) + Ceiling(f) + Sign(a)")]
    [InlineData("Exp(b) * Ln(f) - Log(d + 2, 10) + Log10(Abs(a) + 1)")]
    [InlineData("ifs(a > 5, 1, a > 0, 2, 3) + Min(a, l) + Max(f, m)")]
    [InlineData("-a + f - -d * 3 % 2 + 2 ** b")]
    [InlineData("a * 2147483647 + l * 2")]
    [InlineData("CountTrait('leader', a) * 50 - 100 + Twice(f)")]
    [InlineData("t + 1")]
    [InlineData("missing * 2")]
    public void GivesWhatTheLibraryGivesOfTheSameFormula(string text)
    {
        // Both evaluators get the same functions, so a difference can only come from how arguments
        // are computed and passed. With a = 7, CountTrait returns 3 and the row's first part is 3
        // * 50 - 100 = 50.
        var functions = new Dictionary<string, FormulaEvaluator.Function>
        {
            ["CountTrait"] = args => args.Length > 1 && args[1] is int m ? Math.Min(m, 3) : 2,
            ["Twice"] = args => FormulaEvaluator.ToNumber(args[0]) * 2,
        };
        var formula = new FormulaEvaluator(text, functions: functions);
        // These names feed the first four rows. For the age formula the difference is about 1.3
        // and the lower deviation 4 applies, so the result is close to 100 - 200 * 1.3 / 4 = 35.
        var squadDynamic = new Dictionary<string, object?>
        {
            ["fieldPlayersCount"] = 25, ["averageAge"] = 24.7f, ["ageOptimal"] = 26f, ["ageMinDeviation"] = 4f, ["ageMaxDeviation"] = 6f,
            ["diff"] = 0.81, ["competitionMinValue"] = 0.6f, ["competitionMaxValue"] = 0.95f, ["staffCount"] = 3, ["employeesMax"] = 4f,
            ["totalMorale"] = 161f,
        };
        foreach (var parameters in Kinds.Append(squadDynamic))
        {
            var expected = Library(text, parameters, functions);
            object? actual;
            // The evaluator wraps a failure in FormulaException, so the inner type is what can be
            // compared with the library's exception. Without an inner exception the wrapper's own
            // type is used.
            try { actual = formula.Evaluate(parameters); }
            catch (FormulaException e) { actual = e.InnerException?.GetType() ?? typeof(FormulaException); }
            // The type is compared apart from the value, so an int 1 in place of a double 1 counts
            // as a difference.
            Assert.Equal(expected?.GetType(), actual?.GetType());
            // Comparing bits shows a rounding difference in the last place and tells 0.0 from
            // -0.0, which an ordinary comparison treats as equal.
            Assert.Equal(expected is double x ? BitConverter.DoubleToInt64Bits(x) : expected is float y ? BitConverter.SingleToInt32Bits(y) : expected,
                actual is double u ? BitConverter.DoubleToInt64Bits(u) : actual is float v ? BitConverter.SingleToInt32Bits(v) : actual);
        }
    }

    [Fact]
    public void ListModeGivesWhatTheLibraryGives()
    {
        // Only diff is a list, while low and high serve each element. The value -1 takes the first
        // branch and gives 0, and 0.7 gives about 0.1 / 0.35 = 0.29.
        const string text = "if(diff < 0, 0, Min(1, Max(0, (diff - low) / (high - low))))";
        var parameters = new Dictionary<string, object?> { ["diff"] = new List<double> { -1, 0.7, 0.93, 0.61 }, ["low"] = 0.6f, ["high"] = 0.95f };
        // IterateParameters puts the library in its own list mode, where Evaluate returns a
        // sequence instead of a single value.
        var expression = LibraryExpression(text, ExpressionOptions.NoCache | ExpressionOptions.IterateParameters);
        foreach (var (name, value) in parameters) expression.Parameters[name] = value;
        var expected = ((System.Collections.IEnumerable)expression.Evaluate()!).Cast<object?>().Select(v => (v!.GetType(), v)).ToList();
        Assert.Equal(expected, new FormulaEvaluator(text).EvaluateEach(parameters).Select(v => (v!.GetType(), v)).ToList());
    }

    // the library's own evaluation, as this evaluator did it before it walked the parsed formula itself; a failure
    // gives the type of what the library threw
    private static object? Library(string text, Dictionary<string, object?> parameters, Dictionary<string, FormulaEvaluator.Function> functions)
    {
        var expression = LibraryExpression(text, ExpressionOptions.NoCache);
        foreach (var (name, value) in parameters) expression.Parameters[name] = value;
        // The library hands over unevaluated arguments, while these functions expect values. The
        // adapter evaluates them from left to right before making the call.
        foreach (var (name, function) in functions)
            expression.Functions[name] = data =>
            {
                var arguments = new object?[data.Count];
                for (var i = 0; i < arguments.Length; i++) arguments[i] = data.Evaluate(i);
                return function(arguments);
            };
        try { return expression.Evaluate(); }
        catch (Exception e) { return e.GetType(); }
    }

    /// <summary>
    /// The invariant culture is used for parsing and for evaluation, so the decimal point in a
    /// formula means the same on any machine.
    /// </summary>
    private static Expression LibraryExpression(string text, ExpressionOptions options) =>
        new(LogicalExpressionParser.Parse(text, new LogicalExpressionParserOptions(), System.Globalization.CultureInfo.InvariantCulture),
            ExpressionConfiguration.FromOptions(options), null, System.Globalization.CultureInfo.InvariantCulture);
}
