/*
 * Builds a new balancing object on each call: plain numbers go through the inherited
 * DeserializeValue, while nested parts have their own readers. The market-value formula is a tree,
 * read by a method that calls itself for each named parameter. Failures are graded: a missing
 * competition record or a malformed experience table ends the read, a broken formula parameter is
 * logged and dropped, and an unknown position name becomes none.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The field-player balancing, the backend property "fieldPlayerSkillBalance".</summary>
public class FieldPlayerBalancingDeserializer : BaseDeserializer, IDeserializer<GSData, FieldPlayerBalancingVO>
{
    public FieldPlayerBalancingVO Deserialize(GSData? data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var balancing = new FieldPlayerBalancingVO();
        DeserializeValue(data.GetIntList("potential"), ref balancing.potential);
        // An absent key keeps what the new object starts with, but a key whose value is not a list
        // makes ReadRows throw.
        if (data.ContainsKey("skillExperienceRequirements"))
            balancing.skillExperienceRequirements = ReadRows(data["skillExperienceRequirements"]);
        if (data.GetGSData("marketValue") is { } formula)
            balancing.marketValueFormular = DeserializeMarketValueFormular(formula);
        DeserializeValue(data.GetInt("potentialReachedThreshold"), ref balancing.potentialReachedThreshold);
        DeserializeValue(data.GetInt("strongFieldPlayerStrength"), ref balancing.starFieldPlayerMinStrength);
        DeserializeValue(data.GetInt("topTalentFieldPlayerTalent"), ref balancing.topTalentFieldPlayerMinTalent);
        DeserializeValue(data.GetInt("topTalentMaxAge"), ref balancing.topTalentFieldPlayerMaxAge);
        balancing.strongPlayerMaxCompetingPlayerDict = DeserilizeCompetitionDict(RequiredRecord(data, "strongPlayerMaxCompetingPlayerDict").BaseData);
        balancing.topTalentMaxCompetingPlayerDict = DeserilizeCompetitionDict(RequiredRecord(data, "topTalentMaxCompetingPlayerDict").BaseData);
        return balancing;
    }

    public GSData Serialize(FieldPlayerBalancingVO? obj) => throw ReadOnlyFormat();

    private static GSData RequiredRecord(GSData data, string key) =>
        data.GetGSData(key) ?? throw new ArgumentException("The balancing needs the record \"" + key + "\"");

    /// <summary>
    /// Rows may differ in length. FieldPlayerDeserializer picks the row by slot count minus one and
    /// the column by slot index, so with [[10],[10,20]] the second of two slots needs 20.
    /// </summary>
    private static int[][] ReadRows(object? value)
    {
        if (value is not List<object?> rows) throw new ArgumentException("\"skillExperienceRequirements\" must be a list of lists");
        var result = new int[rows.Count][];
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is not List<object?> row) throw new ArgumentException("\"skillExperienceRequirements\" must be a list of lists");
            result[i] = row.Select(ToInt).ToArray();
        }
        return result;
    }

    /// <summary>
    /// Convert rounds to nearest, halves to even, so 2.5 gives 2 and 3.5 gives 4; null gives 0 and
    /// a number outside the int range throws.
    /// </summary>
    private static int ToInt(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing "result" throws. In a nested call the parent's loop catches that, so only the one
    /// parameter is lost; at the top level it ends the whole read.
    /// </summary>
    private FieldPlayerMarketValueFormular DeserializeMarketValueFormular(GSData data)
    {
        if (!data.ContainsKey("result")) throw new ArgumentException("Argument must have a result value");
        var formula = new FieldPlayerMarketValueFormular { result = data.GetString("result") };
        if (!data.ContainsKey("parameters")) return formula;
        formula.parameters = new Dictionary<string, FieldPlayerMarketValueFormular>();
        var parameters = data.GetGSData("parameters");
        if (parameters == null) return formula;
        foreach (var key in parameters.Keys)
        {
            try
            {
                var sub = parameters.GetGSData(key) ?? throw new ArgumentException("Formula parameter " + key + " is not a formula record");
                formula.parameters[key] = DeserializeMarketValueFormular(sub);
            }
            catch (Exception e)
            {
                // the formula goes on without it; using the name fails the market-value calculation
                Log.Exception("Formula parameter " + key + " skipped", e);
            }
        }
        return formula;
    }

    /// <summary>
    /// Add throws when two keys parse to the same position, where the indexer would let the later
    /// one win.
    /// </summary>
    private Dictionary<FieldPlayerPosition, int> DeserilizeCompetitionDict(IReadOnlyDictionary<string, object?> competitionData)
    {
        var result = new Dictionary<FieldPlayerPosition, int>();
        foreach (var (key, value) in competitionData) result.Add(ParseFieldPlayerPostion(key), ToInt(value));
        return result;
    }

    /// <summary>
    /// The match is case-sensitive, but TryParse also takes numeric text such as "3" as the enum
    /// value of that number.
    /// </summary>
    private FieldPlayerPosition ParseFieldPlayerPostion(string positionString)
    {
        if (Enum.TryParse<FieldPlayerPosition>(positionString, false, out var position)) return position;
        Log.Error("Faild to Parse Enum FieldPlayerPostion value: " + positionString);
        return FieldPlayerPosition.none;
    }
}
