/*
 * Covers the rules behind the shop screens: the text of prices and discounts, which products the
 * coin shop lists and what amount a product shows, and how offer pictures are requested. The first
 * two call static helpers on hand-built products. The picture test runs a fresh
 * LoadProductImagesCommand for each request, with the progress of each picture kept in the static
 * States table between runs. Its fake service holds the callbacks back, so the test decides when
 * and how each download ends.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Shop;

/// <summary>The shop screens' rules: price texts, the coin-shop list, picture downloads and the overlay's requests.</summary>
public sealed class ShopScreenRulesTests
{
    private static StoreProduct Entry(decimal price) => new("pw.x", true, price, price + " €", "EUR");

    /// <summary>
    /// The price before the discount is price / (1 - discount / 100), rounded to cents: 6.99 / 0.7
    /// = 9.986 gives 9.99, and 9.99 / 0.975 = 10.246 gives 10.25. From 100 percent on the divisor
    /// is zero or negative, so there is no original price and null is expected. The shown
    /// percentage is rounded to a whole number, 2.5 becoming 3.
    /// </summary>
    [Theory]
    [InlineData(6.99, 30.0, "-30%", "6.99 EUR", "9.99 EUR")]
    [InlineData(7.0, 30.0, "-30%", "7 EUR", "10 EUR")]
    [InlineData(4.99, 50.0, "-50%", "4.99 EUR", "9.98 EUR")]
    [InlineData(9.99, 2.5, "-3%", "9.99 EUR", "10.25 EUR")]
    [InlineData(9.99, 1250.0, "-1,250%", "9.99 EUR", null)]
    [InlineData(9.99, 100.0, "-100%", "9.99 EUR", null)]
    public void Offer_prices_show_the_discount_and_the_price_before_it(double price, double discount, string discountText, string priceText, string? original)
    {
        var culture = CultureInfo.CurrentCulture;
        // The expected texts use a decimal point and a comma between thousands, so the culture is
        // fixed for the check and put back in the finally block for whatever runs next.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            // Attribute arguments cannot be decimals, so the price comes in as a double and is
            // converted here.
            var entry = Entry((decimal)price);
            Assert.Equal((discountText, priceText, original), (OfferTexts.Discount(discount), OfferTexts.Price(entry), OfferTexts.OriginalPrice(entry, discount)));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// Defaults to a plain coin pack that is for sale; each optional argument breaks or adds one
    /// property, so a case in the list differs in just that point.
    /// </summary>
    private static ProductVO Pack(string code, long? coins, bool forSale = true, long? money = null, bool bundle = false) => new()
    {
        shortCode = code, currency2Cost = coins, currency1Cost = money,
        platformProduct = forSale ? Entry(0.99m) : null,
        bundledProducts = bundle ? [new ProductVO { shortCode = "inner" }] : null,
    };

    [Fact]
    public void The_coin_shop_lists_coin_packs_for_sale_in_catalogue_order()
    {
        // Three entries drop out: one without a store entry, one with 0 coins and one that bundles
        // other goods despite its 300 coins. The rest keep the input order, with 550 ahead of 100,
        // so nothing is sorted by amount.
        var listed = ManagerPointsShopMediator.Filter([
            Pack("b", 550), Pack("no_entry", 100, forSale: false), Pack("no_coins", 0, money: 10), Pack("bundle", 300, bundle: true), Pack("a", 100),
        ]);
        Assert.Equal(["b", "a"], listed.Select(p => p.shortCode));
        Assert.Empty(ManagerPointsShopMediator.Filter(null));
        Assert.Equal(1200, ProductRenderer.AmountOf(Pack("c", 1200)));
        // currency1Cost is taken ahead of the others when it is positive, although 99 is larger. A
        // negative amount shows as 0.
        Assert.Equal(10, ProductRenderer.AmountOf(new ProductVO { currency1Cost = 10, currency2Cost = 1, currency6Cost = 99 }));
        Assert.Equal(0, ProductRenderer.AmountOf(new ProductVO { currency1Cost = -5 }));
    }

    private sealed class Pictures : IPaymentBackendService
    {
        public readonly List<string> Asked = new();
        public readonly Queue<bool> Answers = new();
        /// <summary>
        /// Keyed by the requested picture name. A retry stores its callbacks over the earlier ones,
        /// so a lookup always gives the latest request.
        /// </summary>
        public readonly Dictionary<string, (Action Success, Action<string> Error)> Open = new();

        public void LoadSpecialOfferImage(string shortCode, Action success, Action<string> error)
        {
            Asked.Add(shortCode);
            Open[shortCode] = (success, error);
        }

        public void LoadProducts(Action<List<ProductVO?>> success, Action<GSData> error) { }
        public void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> error) { }
        public void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> error) { }
        public void LoadSpecialOfferTriggers(Action<List<SpecialOfferTriggerVO?>> success, Action<GSData> error) { }
        public void LoadVerifiedPurchases(Action<List<VerifiedPurchaseVO?>> success, Action<GSData> error) { }
        public void VerifyPurchase(string receipt, Action<string?, bool> success, Action<GSData> error) { }
    }

    [Fact]
    public void A_picture_is_asked_for_once_at_a_time_and_given_up_after_three_retries()
    {
        // A folder with a random name keeps pictures from other runs from counting as already
        // downloaded.
        var folder = Path.Combine(Path.GetTempPath(), "pw-pictures-" + Guid.NewGuid().ToString("N")[..8]);
        DataFolder.Open(folder);
        // The table is static and outlives the command and the test. Old entries would suppress
        // the requests expected below, so it is cleared here and again at the end.
        LoadProductImagesCommand.States.Clear();
        var service = new Pictures();
        var updated = new ProductUpdatedSignal();
        var updates = 0;
        updated.AddListener(_ => updates++);
        var offer = new ProductVO { shortCode = "pictures_offer", isSpecialOffer = true };
        var model = new ProductModel { setProductFirstSeenSignal = new SetProductFirstSeenSignal() };
        void Run() => new LoadProductImagesCommand { product = offer, productModel = model, paymentBackendService = service, productUpdatedSignal = updated }.Execute();
        var errors = new List<string>();
        void OnLog(LogLevel level, string message, string _) { if (level >= LogLevel.Error) errors.Add(message); }
        Log.MessageReceived += OnLog;
        try
        {
            Run();
            // The second run adds no requests, because all three pictures are still on their way.
            Run();
            Assert.Equal(["pictures_offer_overlay", "pictures_offer_home", "pictures_offer_shop"], service.Asked);
            // the download keeps the picture in the data folder, then reports
            File.WriteAllBytes(Path.Combine(DataFolder.PersistentDataPath, "pictures_offer_home"), Server.Content.PngWriter.Encode(2, 2, new byte[16]));
            service.Open["pictures_offer_home"].Success();
            Assert.Equal(1, updates);
            // The first failure ends the original request and the next two end retries, each
            // asking again at once. The fourth failure finds the three retries used up and sets
            // the state to fail, which makes four requests in all.
            for (var i = 0; i < 4; i++) service.Open["pictures_offer_shop"].Error("offline");
            Assert.Equal(LoadProductImagesCommand.RequestStatus.fail, LoadProductImagesCommand.States["pictures_offer_shop"]);
            Assert.Equal(4, service.Asked.Count(a => a == "pictures_offer_shop"));
            // Only giving up is logged as an error; the three failures before it are not. The
            // message names the last error received.
            Assert.Equal("Failed to load Special Offer Image product: pictures_offer lastError: offline", Assert.Single(errors));
            // a downloaded picture is not asked for again while it is there; a failed one is, on the next request
            service.Asked.Clear();
            // The home picture is on disk and the overlay is still pending, so just the failed
            // shop picture is asked for.
            Run();
            Assert.Equal(["pictures_offer_shop"], service.Asked);
            // Success alone is not enough: with its file gone, the home picture counts as missing
            // again, even though its download was reported as done.
            File.Delete(Path.Combine(DataFolder.PersistentDataPath, "pictures_offer_home"));
            File.WriteAllBytes(Path.Combine(DataFolder.PersistentDataPath, "pictures_offer_shop"), Server.Content.PngWriter.Encode(2, 2, new byte[16]));
            service.Open["pictures_offer_shop"].Success();
            service.Asked.Clear();
            Run();
            Assert.Equal(["pictures_offer_home"], service.Asked);
        }
        finally
        {
            // Log and States are static, so the handler and the entries must go even when a check
            // fails. The log file is detached before the folder is deleted, since an open file can
            // block that; a remaining IOException is ignored because cleanup must not decide the
            // result.
            Log.MessageReceived -= OnLog;
            LoadProductImagesCommand.States.Clear();
            Log.DetachFile();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
