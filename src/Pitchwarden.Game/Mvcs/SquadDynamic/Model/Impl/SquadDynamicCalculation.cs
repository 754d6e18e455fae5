/*
 * Turns players, a staff count and a configuration into a club's squad-dynamic property values.
 * For hands out a cached instance whose constructor has parsed the competition formula and the
 * field formulas, keeping parse errors for later instead of throwing them. Calculate derives the
 * average age, builds the named parameters, then evaluates, rounds and clamps one formula per
 * field. CountTrait reaches the players through a thread-static field, so it has players to count
 * only while Calculate runs on that thread. A failing formula costs its own property or the
 * competition sum, not the whole calculation.
 */
using System.Runtime.CompilerServices;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Util.Formula;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;

/// <summary>
/// The squad-dynamic arithmetic over a list of players: formula parameters, the competition sum, the fields and the
/// "CountTrait" function. The client computes the own club with it and the server every club, so both reach the
/// same values. The formulas of a configuration are parsed once and reused.
/// </summary>
public sealed class SquadDynamicCalculation
{
    public const string CountTraitFunction = "CountTrait";

    /// <summary>
    /// Keyed by the configuration object's identity, not its content. Each value refers back to its
    /// key through _configuration; this table does not let that keep the key alive, whereas an
    /// ordinary dictionary would hold both.
    /// </summary>
    private static readonly ConditionalWeakTable<SquadDynamicConfigurationVO, SquadDynamicCalculation> Compiled = new();

    /// <summary>
    /// Read anew in each calculation, so changed ranges, keys, influences and numeric parameters
    /// take effect without parsing again.
    /// </summary>
    private readonly SquadDynamicConfigurationVO _configuration;
    /// <summary>
    /// The texts as they were when parsed; Matches compares them with the configuration's present
    /// ones to notice an edit.
    /// </summary>
    private readonly string? _competitionText;
    private readonly string?[] _fieldTexts;
    private readonly FormulaEvaluator? _competition;
    private readonly Exception? _competitionError;
    private readonly FormulaEvaluator?[] _fields;
    /// <summary>
    /// Index i stands for configuration.fields[i] here, in _fields and in _fieldTexts. After
    /// parsing, exactly one of _fields[i] and _fieldErrors[i] is set.
    /// </summary>
    private readonly Exception?[] _fieldErrors;
    // the players "CountTrait" counts over, set on the calculating thread for the length of one calculation, so
    // clubs are calculated side by side (the parsed formulas keep no state of their own)
    [ThreadStatic] private static IReadOnlyList<SquadDynamicPlayer>? _players;

    private SquadDynamicCalculation(SquadDynamicConfigurationVO configuration)
    {
        _configuration = configuration;
        _competitionText = configuration.formulaCompetitionSum;
        (_competition, _competitionError) = Parse(_competitionText, null);
        // Only the field formulas are given CountTrait; the competition formula is parsed without
        // it.
        var functions = new Dictionary<string, FormulaEvaluator.Function>(StringComparer.Ordinal) { [CountTraitFunction] = CountTrait };
        var count = configuration.fields.Count;
        _fieldTexts = new string?[count];
        _fields = new FormulaEvaluator?[count];
        _fieldErrors = new Exception?[count];
        for (var i = 0; i < count; i++)
        {
            _fieldTexts[i] = configuration.fields[i]?.formula;
            (_fields[i], _fieldErrors[i]) = Parse(_fieldTexts[i], functions);
        }
    }

    /// <summary>The calculation for this configuration, parsed again only when its formulas changed.</summary>
    public static SquadDynamicCalculation For(SquadDynamicConfigurationVO configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        if (Compiled.TryGetValue(configuration, out var held) && held.Matches(configuration)) return held;
        var made = new SquadDynamicCalculation(configuration);
        // AddOrUpdate rather than Add, because an entry with outdated formulas may still sit under
        // this key and Add would throw on it.
        Compiled.AddOrUpdate(configuration, made);
        return made;
    }

    /// <summary>
    /// Fills <paramref name="target"/>'s properties in configuration order; its stamp and snapshot flag stay as they are.
    /// </summary>
    /// <param name="hiredStaffCount">the club's hired staff</param>
    /// <param name="preciseAge">turns a birth time (game-clock ms) into a precise age in game years</param>
    public SquadDynamicVO Calculate(SquadDynamicVO target, IReadOnlyList<SquadDynamicPlayer> players, int hiredStaffCount,
        Func<double, float> preciseAge)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(players);
        // Put back in the finally block, so a calculation nested on the same thread returns the
        // outer one its players, and a finished one leaves no list behind on the thread.
        var outer = _players;
        _players = players;
        try
        {
            var averageAge = AverageAge(players, preciseAge);
            var parameters = Parameters(players, hiredStaffCount, averageAge);
            // Cleared only after the age and the parameters are ready: if either step throws, the
            // target keeps its previous properties.
            target.properties.Clear();
            var fields = _configuration.fields;
            for (var i = 0; i < fields.Count; i++)
            {
                var field = fields[i];
                // The range also applies to the 0 of a failed formula: with a min of 10 such a
                // property ends up at 10.
                var value = Clamp(FieldValue(i, parameters), field.min, field.max);
                target.properties.Add(new SquadDynamicPropertyVO
                {
                    key = field.key, value = value, influence = field.influence,
                    averageAge = field.key == "age" ? averageAge : null,
                });
            }
            return target;
        }
        finally { _players = outer; }
    }

    /// <summary>The formula parameters, by name, each of its own number type.</summary>
    public Dictionary<string, object?> Parameters(IReadOnlyList<SquadDynamicPlayer> players, int hiredStaffCount, float averageAge)
    {
        var c = _configuration;
        var totalMorale = 0f;
        foreach (var p in players) totalMorale += p.moral;
        // A set, so positionsCount is the number of distinct best positions: three players on two
        // positions give 2.
        var positions = new HashSet<FieldPlayerPosition>();
        foreach (var p in players) positions.Add(p.bestPosition);
        // staffCount is capped by employeesMax with its fraction cut off: a limit of 5.9 and 8
        // hired staff give 5.
        return new Dictionary<string, object?>(StringComparer.Ordinal)
        {
            ["ageOptimal"] = c.ageOptimal,
            ["ageMinDeviation"] = c.ageMinDeviation,
            ["ageMaxDeviation"] = c.ageMaxDeviation,
            ["competitionMinValue"] = c.competitionMinValue,
            ["competitionMaxValue"] = c.competitionMaxValue,
            ["employeesMax"] = c.employeesMax,
            ["youthplayersMax"] = c.youthplayersMax,
            ["totalMorale"] = totalMorale,
            ["fieldPlayersCount"] = players.Count,
            ["competitionSum"] = CompetitionSum(players),
            ["positionsCount"] = positions.Count,
            ["staffCount"] = Math.Min((int)Math.Truncate(c.employeesMax), hiredStaffCount),
            ["youthPlayerCount"] = YouthPlayerCount(players),
            ["averageAge"] = averageAge,
        };
    }

    /// <summary>One number per position group (first occurrence order): -1 below two players, else second / first strength.</summary>
    public static List<double> CompetitionDiffs(IReadOnlyList<SquadDynamicPlayer> players)
    {
        // Remembers the order in which positions first occur, since a Dictionary does not promise
        // one when enumerated.
        var order = new List<FieldPlayerPosition>();
        var groups = new Dictionary<FieldPlayerPosition, List<float>>();
        foreach (var p in players)
        {
            if (!groups.TryGetValue(p.bestPosition, out var group))
            {
                groups[p.bestPosition] = group = new List<float>();
                order.Add(p.bestPosition);
            }
            group.Add(p.strength);
        }
        var diffs = new List<double>(order.Count);
        foreach (var position in order)
        {
            var group = groups[position];
            if (group.Count < 2)
            {
                diffs.Add(-1);
                continue;
            }
            // the two strongest are all the ratio needs
            float first = float.NegativeInfinity, second = float.NegativeInfinity;
            // Strengths 60, 80, 70 run as follows: 60 becomes first, 80 pushes it down to second,
            // 70 replaces the 60, and the ratio is 70 / 80 = 0.875. Two equal leaders fill both
            // places and give 1.
            foreach (var s in group)
            {
                if (s > first) (first, second) = (s, first);
                else if (s > second) second = s;
            }
            // The cast comes before the division, so the quotient is not rounded to single
            // precision.
            diffs.Add((double)second / (double)first);
        }
        return diffs;
    }

    /// <summary>The competition formula over each group's number, summed; 0 on any failure (logged).</summary>
    public double CompetitionSum(IReadOnlyList<SquadDynamicPlayer> players)
    {
        var diffs = CompetitionDiffs(players);
        // Without players there are no groups, so the sum is 0 and a missing formula is not
        // logged.
        if (diffs.Count == 0) return 0;
        try
        {
            // A formula that did not parse surfaces here, inside the try, with the parse error as
            // its cause. It is therefore logged again in each calculation that has players.
            if (_competition == null) throw new FormulaException("No competition formula", _competitionError);
            var results = _competition.EvaluateEach(new Dictionary<string, object?>(StringComparer.Ordinal)
            {
                ["diff"] = diffs,
                ["competitionMaxValue"] = _configuration.competitionMaxValue,
                ["competitionMinValue"] = _configuration.competitionMinValue,
            });
            var sum = 0d;
            foreach (var r in results) sum += FormulaEvaluator.ToNumber(r);
            return sum;
        }
        catch (Exception e)
        {
            Log.Exception("The squad dynamic's competition sum cannot be computed", e);
            return 0;
        }
    }

    /// <summary>
    /// Counts own youth players while the count is below youthplayersMax. The limit may be
    /// fractional: 2.5 allows 3, because 2 is still below it. A limit of 0 or less gives 0.
    /// </summary>
    private int YouthPlayerCount(IReadOnlyList<SquadDynamicPlayer> players)
    {
        var count = 0;
        foreach (var p in players)
        {
            if (!(count < _configuration.youthplayersMax)) break;
            if (p.isOwnYouthPlayer) count++;
        }
        return count;
    }

    /// <summary>
    /// Averages the birth times and converts the mean once, instead of averaging ages: births at
    /// 1000 and 3000 ask for the age of 2000. An empty list gives 0 without calling preciseAge.
    /// </summary>
    private static float AverageAge(IReadOnlyList<SquadDynamicPlayer> players, Func<double, float> preciseAge)
    {
        if (players.Count == 0) return 0;
        var sum = 0d;
        foreach (var p in players) sum += p.birthTime;
        return preciseAge(sum / players.Count);
    }

    /// <summary>
    /// Evaluates one field's formula and rounds it. A missing formula, an evaluation error and a
    /// result outside the 32-bit range are all logged and become 0, so the remaining fields are
    /// still computed.
    /// </summary>
    private int FieldValue(int index, Dictionary<string, object?> parameters)
    {
        try
        {
            var formula = _fields[index] ?? throw new FormulaException("No formula for " + _configuration.fields[index].key, _fieldErrors[index]);
            return ToInt32(formula.Evaluate(parameters));
        }
        catch (Exception e)
        {
            Log.Exception("The squad dynamic's property " + _configuration.fields[index].key + " cannot be computed", e);
            return 0;
        }
    }

    /// <summary>To the nearest 32-bit integer, halves to the even one.</summary>
    public static int ToInt32(object? result)
    {
        // 2.5 becomes 2 and 3.5 becomes 4.
        var rounded = Math.Round(FormulaEvaluator.ToNumber(result), MidpointRounding.ToEven);
        // The rounded value is tested, so 2147483647.4 still passes. NaN needs its own test
        // because both comparisons are false for it.
        if (double.IsNaN(rounded) || rounded < int.MinValue || rounded > int.MaxValue)
            throw new OverflowException("Formula result is no 32-bit integer: " + rounded);
        return (int)rounded;
    }

    /// <summary>
    /// Unlike Math.Clamp this does not throw when min is greater than max; the lower bound is
    /// tested first.
    /// </summary>
    private static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>
    /// Called from field formulas with a trait and an optional maximum. It counts matching active
    /// slots, not players: one player with the trait in two slots adds 2. No arguments, an empty or
    /// non-text name and an unknown trait give 0.
    /// </summary>
    private object? CountTrait(object?[] arguments)
    {
        if (arguments.Length == 0)
        {
            Log.Warning("Wrong argument for CountTrait method");
            return 0;
        }
        var name = arguments[0] as string;
        int? maximum = null;
        // Only a boxed int is accepted as the maximum; a long or a double throws even when its
        // value is whole.
        if (arguments.Length > 1)
            maximum = arguments[1] is int m ? m : throw new FormulaException("CountTrait's maximum is no 32-bit integer: " + (arguments[1] ?? "null"));
        if (string.IsNullOrEmpty(name)) return 0;
        if (!TryParseTrait(name, out var trait))
        {
            Log.Exception("CountTrait", new ArgumentException("Unknown trait " + name));
            return 0;
        }
        // A maximum of -1 means no limit, like leaving it out; 0 and anything below -1 give 0
        // without counting.
        if (maximum is { } limit && limit != -1 && limit < 1) return 0;
        var bounded = maximum is >= 1;
        var total = 0;
        foreach (var player in _players ?? [])
        {
            foreach (var skill in player.activeSkills)
                if (skill == trait) total++;
            // Tested between players, not between slots: with a maximum of 2 and a total of 1, a
            // next player with two matching slots makes the result 3.
            if (bounded && total >= maximum!.Value) break;
        }
        return total;
    }

    // a member name, case-sensitive, or the member's number in decimal digits
    private static bool TryParseTrait(string name, out FieldPlayerSkill trait)
    {
        trait = default;
        if (AllDigits(name))
        {
            // Digits too large for an int make the trait unknown. A number that fits is accepted
            // without checking that a member has it.
            if (!int.TryParse(name, out var number)) return false;
            trait = (FieldPlayerSkill)number;
            return true;
        }
        // The set is asked first because Enum.TryParse alone also accepts signed numbers,
        // surrounding spaces and comma-separated lists.
        return TraitNames.Contains(name) && Enum.TryParse(name, false, out trait);
    }

    private static readonly HashSet<string> TraitNames = new(Enum.GetNames<FieldPlayerSkill>(), StringComparer.Ordinal);

    /// <summary>
    /// An empty text counts as all digits too; CountTrait has already returned for that case.
    /// </summary>
    private static bool AllDigits(string name)
    {
        foreach (var c in name)
            if (!char.IsAsciiDigit(c)) return false;
        return true;
    }

    /// <summary>
    /// Compares formulas by position, so swapping two fields with different formulas also leads to
    /// a new parse.
    /// </summary>
    private bool Matches(SquadDynamicConfigurationVO c)
    {
        if (c.formulaCompetitionSum != _competitionText || c.fields.Count != _fieldTexts.Length) return false;
        for (var i = 0; i < _fieldTexts.Length; i++)
            if (c.fields[i]?.formula != _fieldTexts[i]) return false;
        return true;
    }

    /// <summary>
    /// A null text is parsed as an empty one. Only a FormulaException is kept as a result; any
    /// other exception leaves the constructor, and For then caches nothing.
    /// </summary>
    private static (FormulaEvaluator?, Exception?) Parse(string? text, IReadOnlyDictionary<string, FormulaEvaluator.Function>? functions)
    {
        try { return (new FormulaEvaluator(text ?? "", null, functions), null); }
        catch (FormulaException e) { return (null, e); }
    }
}
