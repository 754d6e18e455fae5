/*
 * Reads the login calendar by filling the tier objects that the model holds and returning them in
 * record order. The contents of each pot are new objects, and their item lists are taken from the
 * same model. A record without "data" gives an empty list, whereas null data gives null.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The calendar's tiers ("DailyLoginBonus" "data"): each fills the model's shared tier of its short code, its pot read anew.</summary>
public class DailyLoginBonusDeserializer : BaseDeserializer, IDeserializer<GSData, List<DailyLoginBonusVO>>
{
    private readonly IDailyLoginBonusModel model;

    public DailyLoginBonusDeserializer(IDailyLoginBonusModel model) => this.model = model;

    public List<DailyLoginBonusVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var result = new List<DailyLoginBonusVO>();
        foreach (var record in data.GetGSDataList("data") ?? new List<GSData>())
        {
            var tier = model.GetById(record.GetString("shortCode"));
            // A short code the model answers with null is left out of the result, so the result
            // can be shorter than the record's list.
            if (tier == null) continue;
            DeserializeValue(record.GetInt("minDays"), ref tier.minDays);
            tier.pot = new List<DailyLoginBonusPotVO>();
            foreach (var content in record.GetGSDataList("pot") ?? new List<GSData>())
            {
                var pot = new DailyLoginBonusPotVO { currency = content.GetString("currency") };
                DeserializeValue(content.GetInt("amount"), ref pot.amount);
                DeserializeValue(content.GetFloat("probability"), ref pot.probability);
                var listId = content.GetString("itemReward");
                // The item list is looked up by id during this read; an empty or missing id leaves
                // possibleRewardItem at its default.
                if (!string.IsNullOrEmpty(listId)) pot.possibleRewardItem = model.GetPossibleItemRewardsById(listId);
                tier.pot.Add(pot);
            }
            result.Add(tier);
        }
        return result;
    }

    public GSData? Serialize(List<DailyLoginBonusVO>? obj) => throw ReadOnlyFormat();
}
