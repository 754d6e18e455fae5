/*
 * Reads the login bonus property into plain objects, one pot per record and one entry per content,
 * without touching a model. Missing lists are read as empty ones, and writing is not supported.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The pots of "DailyLoginBonus", new objects in the property's order.</summary>
public class DailyLoginBonusPropertiesDeserializer : BaseDeserializer, IDeserializer<GSData, DailyLoginBonusPropertiesVO>
{
    public DailyLoginBonusPropertiesVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var properties = new DailyLoginBonusPropertiesVO();
        foreach (var record in data.GetGSDataList("data") ?? new List<GSData>())
        {
            var pot = new DailyLoginBonusPropertyPotVO { shortCode = record.GetString("shortCode") };
            DeserializeValue(record.GetInt("minDays"), ref pot.minDays);
            foreach (var content in record.GetGSDataList("pot") ?? new List<GSData>())
            {
                // The id of the item list is kept as text here, whereas
                // DailyLoginBonusDeserializer resolves it to the list, so this reader does not
                // depend on the item lists being loaded.
                var entry = new DailyLoginBonusPropertyPotContentVO { itemsRewardsId = content.GetString("itemReward") };
                DeserializeValue(content.GetInt("amount"), ref entry.amount);
                DeserializeValue(content.GetFloat("probability"), ref entry.probability);
                pot.potContent.Add(entry);
            }
            properties.loginPots.Add(pot);
        }
        return properties;
    }

    public GSData? Serialize(DailyLoginBonusPropertiesVO? obj) => throw ReadOnlyFormat();
}
