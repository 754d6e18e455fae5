/*
 * Builds a new scouting list from a realm's record on each read: prices first, then the scouted
 * players, then the plain values. Each player record goes to the injected field-player
 * deserializer, and the remaining numbers are read here. A required key that is missing raises a
 * FormatException, so a caller gets a complete list, an exception, or null for null data.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The scouting list of a realm. "pricing", "scoutings", a price's "amount" and "currency" and an entry's
/// "remainingTicks" are required: a record without one cannot be read. Each entry links back to the list.
/// </summary>
public class ScoutingDeserializer : BaseDeserializer, IDeserializer<GSData, ScoutingVO>
{
    private readonly IDeserializer<GSData, FieldPlayerVO> fieldPlayerDeserializer;

    public ScoutingDeserializer(IDeserializer<GSData, FieldPlayerVO> fieldPlayerDeserializer) => this.fieldPlayerDeserializer = fieldPlayerDeserializer;

    public ScoutingVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var scouting = new ScoutingVO();
        foreach (var price in Required(data, "pricing"))
        {
            var currencyName = price.GetString("currency") ?? throw Missing("currency");
            // Enum parsing also accepts numeric text, so a currency of "999" would parse to a
            // value with no name; the IsDefined check rejects it. Case must match exactly.
            if (!Enum.TryParse<Currency>(currencyName, false, out var currency) || !Enum.IsDefined(currency))
                throw new FormatException("A scouting price names no currency: " + currencyName);
            scouting.pricing.Add(new ScoutingPricingVO { amount = price.GetInt("amount") ?? throw Missing("amount"), currency = currency });
        }
        foreach (var record in Required(data, "scoutings"))
        {
            // Only the interest level has a fallback, 0. Its key is looked up with the double r,
            // so respelling it here would make the lookup miss.
            scouting.scoutings.Add(new FieldPlayerScoutingVO
            {
                fieldPlayer = fieldPlayerDeserializer.Deserialize(record.GetGSData("fieldPlayer")),
                remainingTicks = record.GetInt("remainingTicks") ?? throw Missing("remainingTicks"),
                interestLevel = record.GetInt("interrestLevel") ?? 0,
                scouting = scouting,
            });
        }
        scouting.realmId = DeserializeId(data, "realmId");
        DeserializeValue(data.GetInt("slotCount"), ref scouting.slotCount);
        DeserializeValue(data.GetLong("nextUpdateTimestamp"), ref scouting.nextUpdateTimestamp);
        DeserializeValue(data.GetLong("scoutingIntervalLength"), ref scouting.scoutingIntervalLength);
        return scouting;
    }

    private static List<GSData> Required(GSData data, string key)
    {
        if (data.GetList(key) is not { } list) throw Missing(key);
        // ToList runs the element check here, so one element that is no record rejects the whole
        // list before the caller handles its first entry. An empty list passes.
        return list.Select(e => e as GSData ?? throw new FormatException("A scouting record's \"" + key + "\" holds no record")).ToList();
    }

    private static FormatException Missing(string key) => new("A scouting record has no \"" + key + "\"");

    public GSData? Serialize(ScoutingVO? obj) => throw ReadOnlyFormat();
}
