/*
 * Reads the squad dynamic configuration into a new object: first the general formula parameters,
 * then one entry for each record under "fields". Null data is an error here and throws, whereas a
 * missing "fields" or a malformed entry is only logged, so the rest of the configuration remains
 * usable.
 */
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "SquadDynamic": formula parameters and one entry per property under "fields", in key order.</summary>
public class SquadDynamicPropertyDeserializer : BaseDeserializer, IDeserializer<GSData, SquadDynamicConfigurationVO>
{
    public SquadDynamicConfigurationVO? Deserialize(GSData? data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var c = new SquadDynamicConfigurationVO();
        DeserializeValue(data.GetDouble("ageOptimal"), ref c.ageOptimal);
        DeserializeValue(data.GetDouble("ageMinDeviation"), ref c.ageMinDeviation);
        DeserializeValue(data.GetDouble("ageMaxDeviation"), ref c.ageMaxDeviation);
        DeserializeValue(data.GetDouble("competitionMinValue"), ref c.competitionMinValue);
        DeserializeValue(data.GetDouble("competitionMaxValue"), ref c.competitionMaxValue);
        DeserializeValue(data, "formulaCompetitionSum", ref c.formulaCompetitionSum);
        DeserializeValue(data.GetDouble("employeesMax"), ref c.employeesMax);
        DeserializeValue(data.GetDouble("youthplayersMax"), ref c.youthplayersMax);
        // The parameters read so far are still returned, so a caller must be prepared for a
        // configuration to which no field was added.
        if (data.GetGSData("fields") is not { } fields)
        {
            Log.Warning("The squad dynamic configuration has no \"fields\"; no property is computed");
            return c;
        }
        foreach (var key in fields.Keys)
        {
            // One bad entry costs only itself: the loop goes on, and the log names the key that
            // was dropped.
            if (fields.GetGSData(key) is not { } entry)
            {
                Log.Error($"The squad dynamic field \"{key}\" is no record; it is left out");
                continue;
            }
            // The field's name is its key under "fields", not a value inside the entry. A new
            // object per key keeps one entry's numbers and formula from carrying over into the
            // next.
            var field = new SquadDynamicFieldsProperties { key = key };
            DeserializeValue(entry.GetInt("influence"), ref field.influence);
            DeserializeValue(entry.GetInt("min"), ref field.min);
            DeserializeValue(entry.GetInt("max"), ref field.max);
            DeserializeValue(entry, "formula", ref field.formula);
            // Fields are added in the order of the keys, so changing the loop's order would change
            // the order in which users of the list see them.
            c.fields.Add(field);
        }
        return c;
    }

    public GSData? Serialize(SquadDynamicConfigurationVO? obj) => throw ReadOnlyFormat();
}
