/*
 * Fills catalogue products from backend data. Both Deserialize overloads ask the product model for
 * the instance of the short code and overwrite it in place, so bundles and other holders of a
 * product see the change. The virtual good overload also reads store ids, tags, type and bundle
 * contents, and passes special-offer settings to ReadConfig, which rebuilds the triggers and
 * conditions of the product's offer meta. The static helpers parse enums without throwing on
 * unknown text, returning a fallback chosen by the caller. Neither format can be written.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// Products in two formats, both into the catalogue's shared instance for the short code: a virtual good of the
/// catalogue (with its special-offer settings under "propertySet"/"config"; a missing amount stays empty), and a
/// plain product record (a currency pack: name and amounts, a missing amount is 0).
/// </summary>
public class ProductDeserializer(IProductModel productModel) : BaseDeserializer, IDeserializer<VirtualGood, ProductVO>, IDeserializer<GSData, ProductVO>
{
    public ProductVO? Deserialize(VirtualGood? good)
    {
        var data = good?.BaseData;
        // Without data, or when the model returns no product for the short code, nothing is
        // changed and null is returned.
        if (data == null || productModel.GetProductByShortCode(data.GetString("shortCode")) is not { } p) return null;
        p.shortCode = data.GetString("shortCode");
        // The separator is a comma plus a space: "a, b" gives two tags, while "a,b" stays one.
        // Missing tags become null.
        p.tags = data.GetString("tags")?.Split(", ");
        p.iosAppStoreProductId = data.GetString("iosAppStoreProductId");
        p.googlePlayProductId = data.GetString("googlePlayProductId");
        p.wp8StoreProductId = data.GetString("WP8StoreProductId");
        p.w8StoreProductId = data.GetString("w8StoreProductId");
        p.amazonStoreProductId = data.GetString("amazonStoreProductId");
        // Costs and maxQuantity are assigned as read, so an absent amount overwrites an earlier
        // one with null.
        p.currency1Cost = data.GetLong("currency1Cost");
        p.currency2Cost = data.GetLong("currency2Cost");
        p.currency3Cost = data.GetLong("currency3Cost");
        p.currency4Cost = data.GetLong("currency4Cost");
        p.currency5Cost = data.GetLong("currency5Cost");
        p.currency6Cost = data.GetLong("currency6Cost");
        p.maxQuantity = data.GetLong("maxQuantity");
        p.description = data.GetString("description");
        p.name = data.GetString("name");
        // by member name only, exact case
        if (data.GetString("type") is { Length: > 0 } type && char.IsLetter(type[0])) p.type = ParseMember(type, p.type);
        // Without a config the special-offer settings of an earlier read stay in place, triggers
        // and conditions included.
        if (data.GetGSData("propertySet")?.GetGSData("config") is { } config) ReadConfig(p, config);
        // A bundled short code the model does not resolve is dropped, so the list can be shorter
        // than the record's. Without the key the previous bundle stays.
        if (data.GetGSDataList("bundledGoods") is { } bundled)
            p.bundledProducts = bundled.Select(b => productModel.GetProductByShortCode(b.GetString("shortCode"))).OfType<ProductVO>().ToList();
        return p;
    }

    public ProductVO? Deserialize(GSData? data)
    {
        if (data == null || productModel.GetProductByShortCode(data.GetString("shortCode")) is not { } p) return null;
        p.shortCode = data.GetString("shortCode");
        p.name = data.GetString("name");
        p.currency1Cost = data.GetLong("currency1Cost") ?? 0;
        p.currency2Cost = data.GetLong("currency2Cost") ?? 0;
        p.currency3Cost = data.GetLong("currency3Cost") ?? 0;
        p.currency4Cost = data.GetLong("currency4Cost") ?? 0;
        p.currency5Cost = data.GetLong("currency5Cost") ?? 0;
        p.currency6Cost = data.GetLong("currency6Cost") ?? 0;
        // Only this format sets the update stamp; reading a virtual good leaves it alone.
        p.updateTimeStamp = GameTimer.Now;
        return p;
    }

    /// <summary>
    /// Updates the product's existing meta object: single values change only when present, whereas
    /// triggers and conditions are rebuilt on every call.
    /// </summary>
    private static void ReadConfig(ProductVO p, GSData config)
    {
        var meta = p.specialOfferMeta;
        if (config.GetBoolean("isSpecialOffer") is { } isOffer) p.isSpecialOffer = isOffer;
        if (config.GetLong("validDuration") is { } duration) meta.validDuration = duration;
        if (config.GetDouble("discount") is { } discount) meta.discount = discount;
        if (config.GetBoolean("isWaitingToBeProcessed") is { } waiting) meta.isWaitingToBeProcessed = waiting;
        // The product is shared and read repeatedly; without clearing, each read would append the
        // same triggers again.
        meta.triggers.Clear();
        foreach (var t in config.GetList("triggers") ?? new List<object?>())
            if (t is GSData record) meta.triggers.Add(ReadTrigger(record));
        // Keys that name no known condition all land on the same fallback entry, so of two unknown
        // keys only the value read last remains.
        meta.conditions.Clear();
        if (config.GetGSData("conditions") is { } conditions)
            foreach (var key in conditions.Keys)
                meta.conditions[ParseMember(key, SpecialOfferBuyCondition.unkonwn)] = conditions.TryGetValue(key, out var v) ? v : null;
        // The two visibility keys are a short form for a registration trigger. It has to be added
        // after the clearing above and comes on top of the listed triggers; with only
        // "visibleFrom" = 5 it gets a minimum of 5 and a null maximum.
        if (config.ContainsKey("visibleFrom") || config.ContainsKey("visibleMaxTo"))
            meta.triggers.Add(new SpecialOfferTriggerConfiguration
            {
                type = SpecialOfferTrigger.registration, visibleAfterMin = config.GetLong("visibleFrom"), visibleAfterMax = config.GetLong("visibleMaxTo"),
            });
    }

    private static SpecialOfferTriggerConfiguration ReadTrigger(GSData record) => new()
    {
        type = ReadEnum(record, "type", SpecialOfferTrigger.none),
        visibleAfterMin = record.GetLong("visibleAfterMin"),
        visibleAfterMax = record.GetLong("visibleAfterMax"),
        visibleFromSeasonSlot = record.GetInt("visibleFromSeasonSlot"),
        visibleMaxToSeasonSlot = record.GetInt("visibleMaxToSeasonSlot"),
        condition = RawValues(record.GetGSData("condition")),
    };

    /// <summary>An enum given by its number or its member name (exact case); anything else keeps the fallback.</summary>
    public static E ReadEnum<E>(GSData record, string key, E fallback) where E : struct, Enum
    {
        // An absent key gives the fallback, the same result as a value of another kind or an
        // unknown name.
        if (!record.TryGetValue(key, out var value)) return fallback;
        // A number must arrive as a long. The range test rejects values that only match after
        // wrapping in the cast: 4294967297 becomes 1 as an int, yet is refused. IsDefined is given
        // an int, so E must have int as its underlying type.
        return value switch
        {
            long n when Enum.IsDefined(typeof(E), (int)n) && n is >= int.MinValue and <= int.MaxValue => (E)Enum.ToObject(typeof(E), (int)n),
            string s => ParseMember(s, fallback),
            _ => fallback,
        };
    }

    /// <summary>A member name, exact case, or a number in text form that names a member.</summary>
    public static E ParseMember<E>(string text, E fallback) where E : struct, Enum =>
        Enum.TryParse<E>(text, false, out var member) && Enum.IsDefined(member) ? member : fallback;

    /// <summary>A record's key/value pairs as decoded; an empty map for none.</summary>
    public static Dictionary<string, object?> RawValues(GSData? record) =>
        record == null ? new Dictionary<string, object?>() : record.Keys.ToDictionary(k => k, k => record.TryGetValue(k, out var v) ? v : null);

    public VirtualGood? Serialize(ProductVO? obj) => throw new NotImplementedException();
    /// <summary>
    /// Implemented explicitly because the two Serialize methods differ only in return type, which
    /// C# does not allow as overloads.
    /// </summary>
    GSData? IDeserializer<GSData, ProductVO>.Serialize(ProductVO? obj) => throw new NotImplementedException();
}
