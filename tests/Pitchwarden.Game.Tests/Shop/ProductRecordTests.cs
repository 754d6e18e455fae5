/*
 * Checks how backend records become ProductVO objects and how picture file names are built from
 * short codes. The reader works over the test's ProductModel, so a product read from JSON is the
 * very instance the model hands out for that short code. Virtual goods are read from a
 * VirtualGood, currency packs from plain GSData; the two paths differ in how they treat tags,
 * missing amounts and the update time stamp.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Shop;

/// <summary>The two product formats: a catalogue's virtual good with its offer settings, and a currency pack's record.</summary>
public sealed class ProductRecordTests
{
    private readonly ProductModel _model = new() { setProductFirstSeenSignal = new SetProductFirstSeenSignal() };
    /// <summary>
    /// Each access builds a new reader, but over the same model, which is where the shared products
    /// live.
    /// </summary>
    private ProductDeserializer Reader => new(_model);

    /// <summary>
    /// Packs the edge cases into one record: an empty tag between commas, a trigger with an unknown
    /// type, a null trigger, a condition given under two names and a misspelt one.
    /// </summary>
    private const string Good = """
        { "shortCode": "starter_pack", "name": "product_starter_pack", "type": "VGOOD", "tags": "offer, , new", "currency1Cost": 2000000,
          "googlePlayProductId": "pw.offer.starter", "WP8StoreProductId": "wp8", "bundledGoods": [ { "shortCode": "coins_550" } ],
          "propertySet": { "config": { "isSpecialOffer": true, "validDuration": 172800000, "discount": 30, "visibleFrom": 0, "visibleMaxTo": 604800000,
            "triggers": [ { "type": 3, "visibleAfterMin": 0, "visibleAfterMax": 5, "condition": { "leagueStep": 4 } }, { "type": "nonsense" }, null ],
            "conditions": { "numberOfPurchases": 0, "2": 1, "payingUsr": true } } } }
        """;

    [Fact]
    public void A_virtual_good_fills_the_shared_product_with_its_offer_settings()
    {
        // Asked for before the read, so the model must already hand out an instance for a code it
        // has no record of. The reader has to fill that instance, or references taken earlier
        // would point at an empty product.
        var placeholder = _model.GetProductByShortCode("starter_pack");
        var p = Reader.Deserialize(new VirtualGood(GSData.FromJson(Good)))!;
        Assert.Same(placeholder, p);
        // The JSON holds neither an id nor a Facebook product id; both come out as the short code.
        Assert.Equal(("starter_pack", "starter_pack", "starter_pack"), (p.id!.ToString(), p.facebookStoreProductId, p.shortCode));
        // The text is split at commas and trimmed, and the empty middle entry is kept, so three
        // tags result.
        Assert.Equal(["offer", "", "new"], p.tags!);
        Assert.Equal((ProductType.VGOOD, 2000000L, (long?)null, "wp8"), (p.type, p.currency1Cost!.Value, p.currency3Cost, p.wp8StoreProductId));
        Assert.Same(_model.GetProductByShortCode("coins_550"), Assert.Single(p.bundledProducts!));
        Assert.Null(p.updateTimeStamp);
        var meta = p.specialOfferMeta;
        Assert.True(p.isSpecialOffer);
        Assert.Equal((172800000L, 30.0), (meta.validDuration, meta.discount));
        // the short form of a window after registration comes after the listed triggers
        Assert.Equal([SpecialOfferTrigger.leaguePromotion, SpecialOfferTrigger.none, SpecialOfferTrigger.registration], meta.triggers.Select(t => t.type));
        // A whole JSON number arrives as a long among the untyped condition values, hence 4L and
        // not 4.
        Assert.Equal(4L, meta.triggers[0].condition["leagueStep"]);
        // Index 2 because the unknown type keeps its place as none while the null entry is
        // dropped: two listed triggers, then the one built from visibleFrom and visibleMaxTo.
        Assert.Equal((0L, 604800000L), (meta.triggers[2].visibleAfterMin!.Value, meta.triggers[2].visibleAfterMax!.Value));
        // "2" names numberOfPurchases too and replaces the earlier value; a misspelt name is kept as unknown
        Assert.Equal(1L, meta.conditions[SpecialOfferBuyCondition.numberOfPurchases]);
        Assert.Equal(true, meta.conditions[SpecialOfferBuyCondition.unkonwn]);
    }

    [Fact]
    public void A_good_without_offer_settings_keeps_the_defaults_and_a_number_names_no_type()
    {
        var p = Reader.Deserialize(new VirtualGood(GSData.FromJson("""{ "shortCode": "coins_100", "type": "1", "currency2Cost": 100 }""")))!;
        Assert.Equal((ProductType.CURRENCY, -1L, 1.0, false), (p.type, p.specialOfferMeta.validDuration, p.specialOfferMeta.discount, p.isSpecialOffer));
        Assert.Null(p.tags);
        Assert.Null(Reader.Deserialize(new VirtualGood(GSData.FromJson("""{ "name": "no code" }"""))));
    }

    [Fact]
    public void A_currency_pack_record_reads_a_missing_amount_as_0()
    {
        // The cast selects the currency pack path. Here an absent amount becomes 0, whereas a
        // virtual good leaves it null.
        var p = ((IDeserializer<GSData, ProductVO>)Reader)
            .Deserialize(GSData.FromJson("""{ "shortCode": "exchange_1", "name": "pack", "currency1Cost": 10, "currency2Cost": 1, "tags": "ignored" }"""))!;
        Assert.Equal((10L, 1L, 0L, 0L), (p.currency1Cost!.Value, p.currency2Cost!.Value, p.currency3Cost!.Value, p.currency6Cost!.Value));
        Assert.Null(p.tags);
        Assert.NotNull(p.updateTimeStamp);
    }

    /// <summary>
    /// Dots and hyphens inside a code are kept, but either kind of slash or an empty code gives an
    /// empty path, and then no picture is looked up successfully either.
    /// </summary>
    [Theory]
    [InlineData("starter_pack", "starter_pack_overlay")]
    [InlineData("pack-2.v1", "pack-2.v1_overlay")]
    [InlineData("../prefs", "")]
    [InlineData("a/b", "")]
    [InlineData("sub\\file", "")]
    [InlineData("", "")]
    public void Picture_file_names_come_from_safe_short_codes_only(string shortCode, string path)
    {
        var product = new ProductVO { shortCode = shortCode, isSpecialOffer = true };
        Assert.Equal(path, _model.GetSpecialOfferImagePath(product, SpecialOfferImageIndex.overlay));
        if (path.Length == 0) Assert.Null(_model.GetSpecialOfferImage(product, SpecialOfferImageIndex.overlay));
    }
}
