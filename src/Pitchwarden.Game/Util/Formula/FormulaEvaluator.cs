/*
 * Turns a formula text into a checked NCalc expression tree once, then computes it as often as
 * wanted with different parameters. The constructor parses the text and walks the tree with Check,
 * so a forbidden operator or function shows up there, while an unknown name or a bad value shows
 * up only during evaluation. Each evaluation makes a Visitor that walks the tree and a Scope that
 * finds names. When a name belongs to a sub-formula, the Visitor calls that formula's own Evaluate
 * one level deeper. Parsing and the listed evaluation failures reach the caller as
 * FormulaException.
 */
using System.Globalization;
using NCalc;
using NCalc.Exceptions;
using NCalc.Handlers;
using NCalc.Helpers;
using NCalc.Visitors;

namespace Pitchwarden.Game.Util.Formula;

/// <summary>
/// Evaluates the arithmetic formulas that arrive in backend configuration. Formulas come from outside, so only
/// arithmetic, comparisons, logic, conditionals, a fixed set of maths functions and the functions the caller
/// hands in are accepted; everything else is refused when the formula is built. A formula may name
/// sub-formulas, which are evaluated with the same parameters in scope wherever their name is used.
/// </summary>
public sealed class FormulaEvaluator
{
    /// <summary>A function the program answers, called with its evaluated arguments.</summary>
    public delegate object? Function(object?[] arguments);

    /// <summary>
    /// Counts sub-formula calls within each other, not brackets: the outer formula runs at depth 0,
    /// and depth 32 is the last one allowed. A sub-formula can find its own name through the scopes
    /// around it, so without this limit such a loop would run until the stack overflows.
    /// </summary>
    private const int MaxNesting = 32;
    /// <summary>
    /// In characters, tested before parsing: 8192 pass, 8193 are refused. It also bounds how deep
    /// the tree can get that Check and the Visitor walk recursively.
    /// </summary>
    private const int MaxLength = 8192;

    /// <summary>
    /// Compared with case, so "Abs" is accepted and "abs" is refused unless the caller hands in a
    /// function of that name.
    /// </summary>
    private static readonly HashSet<string> BuiltInFunctions = new(StringComparer.Ordinal)
    {
        "Abs", "Ceiling", "Floor", "Round", "Truncate", "Sign", "Min", "Max", "Pow", "Sqrt", "Exp", "Ln", "Log", "Log10", "if", "ifs",
    };

    /// <summary>
    /// Keep in step with Visitor.Visit(BinaryExpression): an operator added only here passes Check
    /// but throws when the formula is evaluated. And and Or have no arm in the switch there because
    /// they are answered before it.
    /// </summary>
    private static readonly HashSet<BinaryExpressionType> BinaryOperators =
    [
        BinaryExpressionType.And, BinaryExpressionType.Or,
        BinaryExpressionType.Equal, BinaryExpressionType.NotEqual,
        BinaryExpressionType.Lesser, BinaryExpressionType.LesserOrEqual,
        BinaryExpressionType.Greater, BinaryExpressionType.GreaterOrEqual,
        BinaryExpressionType.Plus, BinaryExpressionType.Minus, BinaryExpressionType.Times, BinaryExpressionType.Div,
        BinaryExpressionType.Modulo, BinaryExpressionType.Exponentiation,
    ];

    private readonly LogicalExpression _expression;
    private readonly Dictionary<string, FormulaEvaluator> _subFormulas;
    /// <summary>
    /// May be the caller's own dictionary when that already compares names exactly, so later
    /// changes to it reach this formula, although the names were checked only in the constructor.
    /// </summary>
    private readonly IReadOnlyDictionary<string, Function> _functions;

    /// <param name="expression">the formula text</param>
    /// <param name="subFormulas">named sub-formulas the text may use like parameters</param>
    /// <param name="functions">functions answered by the program (their names are allowed in the text)</param>
    public FormulaEvaluator(string expression, IEnumerable<KeyValuePair<string, FormulaEvaluator>>? subFormulas = null,
        IReadOnlyDictionary<string, Function>? functions = null)
    {
        if (string.IsNullOrWhiteSpace(expression)) throw new FormulaException("Empty formula");
        if (expression.Length > MaxLength) throw new FormulaException("Formula is too long");
        // names are matched exactly, whatever comparer the caller's dictionary has
        _functions = functions is Dictionary<string, Function> { Comparer: var comparer } plain && IsExact(comparer)
            ? plain
            : new Dictionary<string, Function>(functions ?? new Dictionary<string, Function>(), StringComparer.Ordinal);
        // Always a copy, unlike the functions: changes the caller makes to its collection later
        // have no effect here. If a name comes twice, the last formula wins.
        _subFormulas = new Dictionary<string, FormulaEvaluator>(StringComparer.Ordinal);
        if (subFormulas != null)
            foreach (var (name, formula) in subFormulas) _subFormulas[name] = formula;
        try
        {
            // The invariant culture makes "1.5" read the same on a device whose language writes a
            // decimal comma.
            _expression = LogicalExpressionParser.Parse(expression, new LogicalExpressionParserOptions(), CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is NCalcException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new FormulaException("Formula does not parse: " + expression, e);
        }
        // Has to follow the assignment of _functions, which Check consults for function names.
        // Sub-formulas are not walked here, as each went through its own constructor.
        Check(_expression);
    }

    /// <summary>The formula's value with the given parameters (numbers, booleans or texts).</summary>
    public object? Evaluate(IReadOnlyDictionary<string, object?> parameters) => Evaluate(new Scope(Exact(parameters), null, this), 0, false);

    /// <summary>The value as a double; a result that is not a number is an error.</summary>
    public double EvaluateNumber(IReadOnlyDictionary<string, object?> parameters) => ToNumber(Evaluate(parameters));

    /// <summary>
    /// Evaluates once per element of the list parameters (a list parameter stands for its current element) and
    /// returns the results in order.
    /// </summary>
    public List<object?> EvaluateEach(IReadOnlyDictionary<string, object?> parameters)
    {
        // Without a list parameter the formula runs once and gives a single value, which the next
        // statement refuses. With x = [1, 2, 3], "x * 2" gives 2, 4, 6.
        var result = Evaluate(new Scope(Exact(parameters), null, this), 0, true);
        // A string is itself enumerable, so without the exclusion a text result would be returned
        // as a list of its characters.
        return result is System.Collections.IEnumerable list and not string
            ? list.Cast<object?>().ToList()
            : throw new FormulaException("Formula gave no list: " + Text);
    }

    /// <summary>
    /// Written back from the parsed tree, so spacing and brackets can differ from the text handed
    /// in.
    /// </summary>
    public string Text => _expression.ToString() ?? "";

    /// <summary>
    /// Shared by the public calls (depth 0) and by the Visitor when it meets a sub-formula (depth +
    /// 1). Only EvaluateEach sets iterate; sub-formulas run with it off.
    /// </summary>
    private object? Evaluate(Scope scope, int depth, bool iterate)
    {
        if (depth > MaxNesting) throw new FormulaException("Formula nests too deeply");
        var visitor = new Visitor(this, scope, depth, iterate ? IterateOptions : PlainOptions);
        try
        {
            try
            {
                if (!iterate) return _expression.Accept(visitor);
                // a list parameter stands for its current element, as the library's iteration does it
                var parameters = new Dictionary<string, object?>();
                // The loop below overwrites entries, so it works on a copy and leaves the caller's
                // dictionary as it was.
                foreach (var (name, value) in scope.Parameters) parameters[name] = value;
                // The Visitor must hold this same dictionary object: it sees each new element only
                // because the loop writes into it.
                visitor.Parameters = parameters;
                var enumerators = ParametersHelper.GetEnumerators(parameters, out var size);
                // A null size means that no parameter is a list; a size of 0 skips the loop and
                // gives an empty result.
                if (size == null) return _expression.Accept(visitor);
                var results = new List<object?>(size.Value);
                for (var i = 0; i < size; i++)
                {
                    // All lists move on together, one element per round: x = [1, 2] and y = [10,
                    // 20] make "x + y" give 11, then 22. Parameters that are not lists keep their
                    // value throughout.
                    foreach (var (name, enumerator) in enumerators)
                    {
                        // An enumerator stands before its first element until MoveNext is called,
                        // so this has to come before Current is read.
                        enumerator.MoveNext();
                        parameters[name] = enumerator.Current;
                    }
                    results.Add(_expression.Accept(visitor));
                }
                return results;
            }
            catch (InvalidCastException e)
            {
                // The outer catch turns this into a FormulaException, whose message then carries
                // this general wording, with the cast error still reachable as an inner exception.
                throw new NCalcEvaluationException("Error evaluating expression.", e);
            }
        }
        catch (FormulaException)
        {
            // A failure in a sub-formula passes through the formulas around it unchanged, so the
            // message stays that of the formula where it arose instead of being wrapped once per
            // level.
            throw;
        }
        catch (Exception e) when (e is NCalcException or InvalidCastException or ArgumentException or FormatException
                                      or OverflowException or DivideByZeroException or InvalidOperationException)
        {
            // Applies also to these kinds of exception when a caller's function throws them; other
            // kinds pass through as they are.
            throw new FormulaException("Formula cannot be evaluated: " + Text + " (" + e.Message + ")", e);
        }
    }

    private static readonly ExpressionEvaluationOptions PlainOptions = ExpressionConfiguration.FromOptions(ExpressionOptions.NoCache).Evaluation;
    private static readonly ExpressionEvaluationOptions IterateOptions =
        ExpressionConfiguration.FromOptions(ExpressionOptions.NoCache | ExpressionOptions.IterateParameters).Evaluation;
    // what a built-in function's data names as its context; nothing reads it
    private static readonly ExpressionContext NoContext = new();

    /// <summary>
    /// The library's evaluation of a parsed formula, value for value (its own helpers compute every operator and
    /// built-in function), without the event objects, handler closures and copied dictionaries each of its nodes
    /// and calls would make: names resolve to sub-formulas first, then to the parameters, as its handler did.
    /// </summary>
    private sealed class Visitor(FormulaEvaluator owner, Scope scope, int depth, ExpressionEvaluationOptions options)
        : EvaluationVisitor(NoContext, options, CultureInfo.InvariantCulture)
    {
        private readonly ExpressionEvaluationOptions _options = options;

        /// <summary>
        /// Starts as the scope's parameters; an iterating Evaluate replaces it with its working
        /// copy before the first visit.
        /// </summary>
        public IReadOnlyDictionary<string, object?> Parameters = scope.Parameters;

        public override object? Visit(BinaryExpression expression)
        {
            var type = expression.Type;
            // And and Or come before both sides are evaluated, so the right side runs only when
            // the left leaves the answer open: with x = 0, "x != 0 and 10 / x > 1" never divides.
            // Numbers other than 0 count as true; a text that is neither "True" nor "False" in any
            // case is an error.
            if (type == BinaryExpressionType.And)
                return Convert.ToBoolean(expression.LeftExpression.Accept(this), CultureInfo.InvariantCulture)
                       && Convert.ToBoolean(expression.RightExpression.Accept(this), CultureInfo.InvariantCulture);
            if (type == BinaryExpressionType.Or)
                return Convert.ToBoolean(expression.LeftExpression.Accept(this), CultureInfo.InvariantCulture)
                       || Convert.ToBoolean(expression.RightExpression.Accept(this), CultureInfo.InvariantCulture);
            var left = expression.LeftExpression.Accept(this);
            var right = expression.RightExpression.Accept(this);
            var culture = CultureInfo.InvariantCulture;
            return type switch
            {
                BinaryExpressionType.Div => EvaluationHelper.Div(left, right, _options, culture),
                BinaryExpressionType.Equal => Compare(left, right, ComparisonType.Equal),
                BinaryExpressionType.Greater => Compare(left, right, ComparisonType.Greater),
                BinaryExpressionType.GreaterOrEqual => Compare(left, right, ComparisonType.GreaterOrEqual),
                BinaryExpressionType.Lesser => Compare(left, right, ComparisonType.Lesser),
                BinaryExpressionType.LesserOrEqual => Compare(left, right, ComparisonType.LesserOrEqual),
                BinaryExpressionType.NotEqual => Compare(left, right, ComparisonType.NotEqual),
                BinaryExpressionType.Minus => EvaluationHelper.Minus(left, right, _options, culture),
                BinaryExpressionType.Modulo => EvaluationHelper.Modulo(left, right, _options, culture),
                BinaryExpressionType.Plus => EvaluationHelper.Plus(left, right, _options, culture),
                BinaryExpressionType.Times => EvaluationHelper.Times(left, right, _options, culture),
                BinaryExpressionType.Exponentiation => MathHelper.Pow(left, right, _options.Math, culture),
                // refused when the formula is built
                _ => throw new FormulaException("Formula uses an operator that is not allowed: " + type),
            };
        }

        private bool Compare(object? a, object? b, ComparisonType comparison)
        {
            // When the helper reports a null or a type conflict, only "not equal" holds, so "a <
            // b" and "a >= b" can both be false for the same values.
            if (TypeHelper.HasNullOrTypeConflict(a, b, _options.StrictTypeMatching)) return comparison == ComparisonType.NotEqual;
            var result = TypeHelper.CompareUsingMostPreciseType(a, b, _options.StringComparer, CultureInfo.InvariantCulture);
            return comparison switch
            {
                ComparisonType.Equal => result == ComparisonResult.Equal,
                ComparisonType.Greater => result == ComparisonResult.Greater,
                ComparisonType.GreaterOrEqual => result is ComparisonResult.Equal or ComparisonResult.Greater,
                ComparisonType.Lesser => result == ComparisonResult.Less,
                ComparisonType.LesserOrEqual => result is ComparisonResult.Less or ComparisonResult.Equal,
                _ => result != ComparisonResult.Equal,
            };
        }

        public override object? Visit(NCalc.Function function)
        {
            var name = function.Identifier.Name;
            // The caller's functions come first, so one named "Max" replaces the built-in.
            if (owner._functions.TryGetValue(name, out var own))
            {
                // These arguments are all evaluated, left to right, before the call, even those
                // the function ignores.
                var arguments = new object?[function.Parameters.Count];
                for (var i = 0; i < arguments.Length; i++) arguments[i] = function.Parameters[i].Accept(this);
                return own(arguments);
            }
            // A built-in receives its arguments as unevaluated expressions together with this
            // visitor, so the names inside them resolve in the same scope.
            var data = new FunctionData(function.Identifier.Id, function.Parameters, NoContext, _options, CultureInfo.InvariantCulture, this, null, default);
            return BuiltInFunctionHelper.Evaluate(name, data);
        }

        public override object? Visit(Identifier identifier)
        {
            var name = identifier.Name;
            object? value;
            // A sub-formula hides a parameter of the same name. Its value is not kept, so a name
            // used twice is computed twice.
            if (scope.TryFindFormula(name, out var formula, out var formulaScope))
                value = formula.Evaluate(formulaScope, depth + 1, false);
            else if (Parameters.TryGetValue(name, out var given))
                value = given;
            else
                throw new NCalcParameterNotDefinedException(name);
            // A parameter may itself be an NCalc Expression; operators and functions then get its
            // value, not the object.
            return value is Expression expression ? expression.Evaluate() : value;
        }
    }

    /// <summary>
    /// Converts numeric types only: true, null and the text "12" all throw. A decimal may lose
    /// digits on its way to double.
    /// </summary>
    public static double ToNumber(object? value) => value switch
    {
        double d => d,
        float f => f,
        int i => i,
        long l => l,
        decimal m => (double)m,
        short s => s,
        byte b => b,
        _ => throw new FormulaException("Formula result is not a number: " + (value ?? "null")),
    };

    // Refuses everything but plain computation before the formula is ever run.
    private void Check(LogicalExpression node)
    {
        // Lists what is allowed, so a node kind without a case of its own ends in the default and
        // is refused. Operands and arguments are checked recursively, which reaches a forbidden
        // part at any depth.
        switch (node)
        {
            case ValueExpression value:
                if (value.Type is not (NCalc.ValueType.Integer or NCalc.ValueType.Float or NCalc.ValueType.Boolean or NCalc.ValueType.String))
                    throw new FormulaException("Formula holds a value of a kind that is not allowed: " + value.Type);
                break;
            case Identifier identifier:
                // NCalc accepts bracketed names with other characters, such as [my value]; those
                // are refused. Whether the name exists cannot be tested yet, since parameters
                // arrive only with Evaluate.
                if (!IsPlainName(identifier.Name)) throw new FormulaException("Formula names something that is not a parameter: " + identifier.Name);
                break;
            case UnaryExpression unary:
                if (unary.Type is not (UnaryExpressionType.Negate or UnaryExpressionType.Not or UnaryExpressionType.Positive))
                    throw new FormulaException("Formula uses an operator that is not allowed: " + unary.Type);
                Check(unary.Expression);
                break;
            case BinaryExpression binary:
                if (!BinaryOperators.Contains(binary.Type)) throw new FormulaException("Formula uses an operator that is not allowed: " + binary.Type);
                Check(binary.LeftExpression);
                Check(binary.RightExpression);
                break;
            case TernaryExpression ternary:
                Check(ternary.LeftExpression);
                Check(ternary.MiddleExpression);
                Check(ternary.RightExpression);
                break;
            case NCalc.Function function:
                var name = function.Identifier.Name;
                if (!BuiltInFunctions.Contains(name) && !_functions.ContainsKey(name))
                    throw new FormulaException("Formula calls a function that is not allowed: " + name);
                foreach (var argument in function.Parameters) Check(argument);
                break;
            default:
                throw new FormulaException("Formula holds something that is not allowed: " + node.GetType().Name);
        }
    }

    /// <summary>
    /// Recognises the two usual exact comparers by reference. Any other comparer counts as inexact,
    /// which costs a copy but does not change how names match.
    /// </summary>
    private static bool IsExact(IEqualityComparer<string> comparer) =>
        ReferenceEquals(comparer, StringComparer.Ordinal) || ReferenceEquals(comparer, EqualityComparer<string>.Default);

    // the parameters as read by name, exactly (a copy only of a dictionary that compares names otherwise)
    private static IReadOnlyDictionary<string, object?> Exact(IReadOnlyDictionary<string, object?> parameters)
    {
        // The caller's own dictionary is read directly here, so it must not be changed while an
        // evaluation runs.
        if (parameters is Dictionary<string, object?> plain && IsExact(plain.Comparer)) return plain;
        var copy = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (name, value) in parameters) copy[name] = value;
        return copy;
    }

    /// <summary>
    /// A letter or underscore first, then letters, digits or underscores: "_x1" passes, while "1x",
    /// "a.b" and the empty name do not. Letters of any alphabet count.
    /// </summary>
    private static bool IsPlainName(string name)
    {
        if (name.Length == 0 || !(char.IsLetter(name[0]) || name[0] == '_')) return false;
        foreach (var c in name)
            if (!(char.IsLetterOrDigit(c) || c == '_')) return false;
        return true;
    }

    // A formula's names resolve to its own sub-formulas first, then to those of the formulas around it; plain
    // parameters are shared by all of them.
    private sealed class Scope(IReadOnlyDictionary<string, object?> parameters, Scope? outer, FormulaEvaluator owner)
    {
        private readonly Scope? _outer = outer;
        private readonly FormulaEvaluator _owner = owner;

        public IReadOnlyDictionary<string, object?> Parameters { get; } = parameters;

        /// <summary>
        /// Searches from the innermost formula outwards, so the nearest definition of a name wins.
        /// </summary>
        public bool TryFindFormula(string name, out FormulaEvaluator formula, out Scope formulaScope)
        {
            for (var scope = this; scope != null; scope = scope._outer)
            {
                if (scope._owner._subFormulas.TryGetValue(name, out var found))
                {
                    formula = found;
                    // The new scope hangs under the one where the formula was found, not under the
                    // one that asked. If A owns b and c, and b uses c, then c runs directly under
                    // A and cannot see sub-formulas that belong to b.
                    formulaScope = new Scope(Parameters, scope, found);
                    return true;
                }
            }
            // Both results are null when nothing was found, so callers must test the return value
            // before using them.
            formula = null!;
            formulaScope = null!;
            return false;
        }
    }
}
