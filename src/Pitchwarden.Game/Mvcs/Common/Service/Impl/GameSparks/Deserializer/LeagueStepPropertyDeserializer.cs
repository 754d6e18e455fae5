/*
 * Reads the league ladder's settings from a record of records. Deserialize walks the keys and
 * gives each value to DeserializeLeagueStep, which builds one independent step and can also be
 * called for a single record.
 */
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "League": one step per entry, in the record's order; the entry keys are not read.</summary>
public class LeagueStepPropertyDeserializer : BaseDeserializer, IDeserializer<GSData, List<LeagueStepPropertyVO>>
{
    public List<LeagueStepPropertyVO>? Deserialize(GSData? data)
    {
        // Here null is an error and throws, whereas the other readers of league data return null
        // for it; callers must check first.
        ArgumentNullException.ThrowIfNull(data);
        var steps = new List<LeagueStepPropertyVO>();
        // One value that is not a record fails the whole read with its key in the message, so no
        // ladder with a gap is returned.
        foreach (var key in data.Keys)
            steps.Add(DeserializeLeagueStep(data.GetGSData(key) ?? throw new FormatException($"the league step '{key}' is not a record")));
        return steps;
    }

    public LeagueStepPropertyVO DeserializeLeagueStep(GSData record)
    {
        var step = new LeagueStepPropertyVO();
        DeserializeValue(record.GetInt("step"), ref step.step);
        step.matchSlots = record.GetIntList("matchSlots");
        DeserializeValue(record.GetInt("competitorsCount"), ref step.competitorsCount);
        DeserializeValue(record.GetInt("firstMatchOffset"), ref step.firstMatchOffset);
        DeserializeValue(record.GetInt("clubValueBonus"), ref step.clubValueBonus);
        // Both neighbours are assigned directly and stay null when absent, which keeps a step with
        // no neighbour apart from one whose neighbour is step 0.
        step.nextStep = record.GetInt("nextStep");
        step.previousStep = record.GetInt("previousStep");
        DeserializeValue(record.GetInt("promotions"), ref step.promotions);
        DeserializeValue(record.GetInt("relegations"), ref step.relegations);
        DeserializeValue(record.GetInt("ticketBonus"), ref step.ticketBonus);
        DeserializeValue(record.GetInt("rankValue"), ref step.rankValue);
        DeserializeValue(record.GetInt("minNpcs"), ref step.minNpcs);
        return step;
    }

    public GSData? Serialize(List<LeagueStepPropertyVO>? obj) => throw ReadOnlyFormat();
}
