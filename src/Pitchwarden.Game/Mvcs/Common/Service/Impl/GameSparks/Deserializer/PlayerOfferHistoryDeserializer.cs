/*
 * Flattens the "offerHistory" record, whose keys are product short codes, into a new list with one
 * entry per key; the read does not touch the product catalogue, and writing throws.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The manager's special-offer history: per product when it was first shown and when it was bought.</summary>
public class PlayerOfferHistoryDeserializer : BaseDeserializer, IDeserializer<GSData, List<SpecialOfferEntryVO>>
{
    public List<SpecialOfferEntryVO>? Deserialize(GSData? data)
    {
        var entries = new List<SpecialOfferEntryVO>();
        var history = data?.GetGSData("offerHistory");
        // No data and no history both mean an empty list, so callers need no null check.
        if (history == null) return entries;
        foreach (var shortCode in history.Keys)
        {
            // One entry that is not a record aborts the whole read; the entries collected so far
            // are not returned.
            var record = history.GetGSData(shortCode)
                ?? throw new FormatException("offerHistory entry " + shortCode + " is not a record");
            var entry = new SpecialOfferEntryVO { shortCode = shortCode };
            DeserializeValue(record.GetLong("firstSeenAt"), ref entry.firstSeenAt);
            DeserializeValue(record.GetLong("buyTime"), ref entry.buyTime);
            entries.Add(entry);
        }
        return entries;
    }

    public GSData? Serialize(List<SpecialOfferEntryVO>? obj) => throw ReadOnlyFormat();
}
