/*
 * Reads the "tiers" list into fresh tier objects, in record order, and joins three parallel lists
 * of odds and goals into one array of weighted results per tier. The odds list sets the length,
 * and GoalList checks both goal lists against it before the loop indexes them.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The predefined-result tiers: per strength-delta range the weighted candidate results.</summary>
public class MatchPredefinedResultPropertiesDeserializer : BaseDeserializer, IDeserializer<GSData, List<MatchPredefinedResultTierVO>>
{
    public List<MatchPredefinedResultTierVO>? Deserialize(GSData? data)
    {
        var records = data?.GetGSDataList("tiers");
        // A missing and an empty list both give null, so a non-null result has at least one tier.
        if (records == null || records.Count == 0) return null;
        var tiers = new List<MatchPredefinedResultTierVO>(records.Count);
        foreach (var record in records)
        {
            var tier = new MatchPredefinedResultTierVO();
            DeserializeValue(record.GetFloat("minRelativeStrengthDelta"), ref tier.minRelativeStrengthDelta);
            DeserializeValue(record.GetFloat("maxRelativeStrengthDelta"), ref tier.maxRelativeStrengthDelta);
            var odds = record.GetIntList("resultMatrixOdds") ?? throw new FormatException("Result tier without \"resultMatrixOdds\"");
            var strong = GoalList(record, "strongTeamGoals", odds.Count);
            var weak = GoalList(record, "weakTeamGoals", odds.Count);
            tier.predefinedResultsMatrix = new MatchPredefinedResultVO[odds.Count];
            // Odds 30, 70 with strong goals 2, 1 and weak goals 0, 1 give the results 2:0 at
            // weight 30 and 1:1 at weight 70.
            for (int i = 0; i < odds.Count; i++)
                tier.predefinedResultsMatrix[i] = new MatchPredefinedResultVO
                {
                    chanceToSelect = odds[i],
                    goalsStrongerTeam = strong[i],
                    goalsWeakerTeam = weak[i],
                };
            tiers.Add(tier);
        }
        return tiers;
    }

    private static List<int> GoalList(GSData record, string key, int count)
    {
        var goals = record.GetIntList(key);
        // A longer list passes and its surplus is ignored; a shorter one would run the caller's
        // index past its end.
        if (goals == null || goals.Count < count)
            throw new FormatException("Result tier \"" + key + "\" shorter than \"resultMatrixOdds\"");
        return goals;
    }

    public GSData? Serialize(List<MatchPredefinedResultTierVO>? obj) => throw ReadOnlyFormat();
}
