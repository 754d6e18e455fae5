/*
 * Plays both the store and the client. Bought enters a purchase in a ledger file and returns the
 * matching receipt, and Hand sends that receipt to the server, which was given the same file to
 * check it against. Credits are measured as the difference between two readings of the currencies,
 * so the tests do not depend on the starting balance. The constructor needs its order: the ledger
 * path comes before the harness, and the login before any purchase, because purchases are booked
 * to the logged-in user by default.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>The catalogue, store receipts checked against the store's ledger and credited once, purchases and trigger events.</summary>
public sealed class ShopEventTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly SdkHarness _h;
    private readonly StoreLedger _ledger;
    private readonly string _me;

    public ShopEventTests()
    {
        var path = _folder.File(StoreLedger.FileName);
        _ledger = new StoreLedger(path);
        _h = new SdkHarness(storeLedgerPath: path);
        _me = _h.DeviceLogin().UserId!;
    }

    /// <summary>
    /// The harness goes first, so the server is shut down before the folder holding its ledger is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        _h.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The id is new on every call, so two purchases never share a transaction. The account goes
    /// only into the ledger and not into the receipt, so the server has to look there to see whose
    /// purchase it is. The fixed token lets a test build a receipt that differs from the entry in
    /// one point.
    /// </summary>
    private string Bought(string productId, string? account = null, string token = "0123456789abcdef")
    {
        var id = "PW." + Guid.NewGuid().ToString("N")[..16].ToUpperInvariant();
        _ledger.Update(e => e.Add(new StoreLedgerEntry { TransactionId = id, ProductId = productId, AccountId = account ?? _me, Token = token }));
        return new StoreReceipt(id, productId, token).ToJson();
    }

    private StoreBuyGoodsResponse Hand(string receipt) => _h.Send(new StoreBuyGoodsRequest().SetReceipt(receipt));

    [Fact]
    public void The_catalogue_leaves_disabled_goods_out_unless_asked()
    {
        var goods = _h.Send(new ListVirtualGoodsRequest().SetIncludeDisabled(false)).VirtualGoods.Select(g => g.ShortCode).ToList();
        Assert.Equal(9, goods.Count);
        Assert.DoesNotContain("coins_legacy", goods);
        Assert.Contains("coins_legacy", _h.Send(new ListVirtualGoodsRequest().SetIncludeDisabled(true)).VirtualGoods.Select(g => g.ShortCode));
    }

    [Fact]
    public void A_receipt_credits_the_goods_and_their_bundle_once()
    {
        var (money, coins) = _h.Currencies();
        var receipt = Bought("pw.offer.starter");
        var first = Hand(receipt);
        Assert.False(first.HasErrors, first.JSONString);
        // The receipt names the store's product id, pw.offer.starter; the answer gives the short
        // code of the good it stands for.
        Assert.Equal(("starter_pack", true), (first.ShortCode, first.Credited));
        // the starter pack's own 300 coins and 2 M, and the 550 coins of the pack it bundles
        Assert.Equal((money + 2_000_000, coins + 850), _h.Currencies());
        var account = _h.Server.Accounts.Get(_me)!.Value.Doc;
        // Compared to three decimals, as the price is a double.
        Assert.Equal(6.99, account.GetDouble("revenue")!.Value, 3);
        Assert.True(account.GetGSData("offerHistory")!.GetGSData("starter_pack")!.GetLong("buyTime") > 0);

        // Handing in the same receipt again is not an error, only not credited. The balance must
        // stay at plus 2,000,000 and 850 instead of doubling.
        var again = Hand(receipt);
        Assert.False(again.HasErrors);
        Assert.False(again.Credited);
        Assert.Equal((money + 2_000_000, coins + 850), _h.Currencies());

        // Single also proves that the repeated receipt left no second purchase; the same holds for
        // the trigger below.
        var purchase = Assert.Single(_h.Event("getVerifiedPurchases").ScriptData!.GetGSDataList("purchases")!);
        Assert.Equal(("starter_pack", _me), (purchase.GetString("productShortCode"), purchase.GetString("playerId")));
        Assert.NotNull(purchase.GetGSData("when")!.GetLong("$date"));
        var trigger = Assert.Single(_h.Event("loadSpecialOfferTriggers").ScriptData!.GetGSDataList("triggers")!);
        Assert.Equal(("virtualGoodBought", "starter_pack"), (trigger.GetString("trigger"), trigger.GetGSData("data")!.GetString("shortCode")));
    }

    /// <summary>
    /// The texts select the arms of the switch in the test. The empty one matches no named arm and
    /// falls to the last, which changes the store's name in an otherwise good receipt.
    /// </summary>
    public static TheoryData<string> Refused() => new()
    {
        "forged token", "another manager's", "unknown transaction", "disabled good", "other product", "not a receipt", "",
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_receipt_the_store_does_not_confirm_changes_nothing(string kind)
    {
        var before = _h.Currencies();
        var good = Bought("pw.coins.550");
        // Read before the switch, while the ledger holds one entry; two of the arms add a second
        // one, and Single would then throw.
        var entry = _ledger.Read().Single();
        // The arms spoil one point at a time. For "other product" the transaction and token are
        // those of the pw.coins.550 entry, but the receipt claims pw.coins.14000, so a server that
        // checked only id and token would credit too much.
        var receipt = kind switch
        {
            "forged token" => new StoreReceipt(entry.TransactionId, entry.ProductId, "fedcba9876543210").ToJson(),
            "another manager's" => Bought("pw.coins.14000", account: "someone-else"),
            "unknown transaction" => new StoreReceipt("PW.FFFFFFFFFFFFFFFF", "pw.coins.550", "0123456789abcdef").ToJson(),
            "disabled good" => Bought("pw.coins.legacy"),
            "other product" => new StoreReceipt(entry.TransactionId, "pw.coins.14000", entry.Token).ToJson(),
            "not a receipt" => "{\"store\": 3",
            _ => good.Replace("pitchwarden-store", "elsewhere"),
        };
        var answer = Hand(receipt);
        // All cases share one error code, so the answer does not tell which check failed.
        Assert.Equal(ShopEvents.ReceiptRefused, answer.Errors!.GetInt("ErrorCode"));
        Assert.Equal(before, _h.Currencies());
        Assert.Empty(_h.Event("getVerifiedPurchases").ScriptData!.GetGSDataList("purchases")!);
    }

    [Fact]
    public void The_client_sets_no_buy_time()
    {
        // The same moment is sent as both times. The request succeeds, firstSeenAt is kept and
        // buyTime is dropped without an error.
        var now = _h.Server.NowMs;
        Assert.False(_h.Event("updatePlayerOfferHistory", r => r.SetEventAttribute("entry", new GSData()
            .Set("shortCode", "promotion_pack").Set("firstSeenAt", now).Set("buyTime", now))).HasErrors);
        var entry = _h.Event("getPlayerOfferHistory").ScriptData!.GetGSData("offerHistory")!.GetGSData("promotion_pack")!;
        Assert.Equal((now, (long?)null), (entry.GetLong("firstSeenAt")!.Value, entry.GetLong("buyTime")));
    }

    [Theory]
    [InlineData("starter_pack_overlay", true)]
    [InlineData("loyalty_pack_shop", true)]
    [InlineData("coins_550_home", false)]
    [InlineData("starter_pack_banner", false)]
    [InlineData("../starter_pack_home", false)]
    public void Offer_pictures_are_served_as_pictures(string shortCode, bool served)
    {
        var answer = _h.Send(new GetDownloadableRequest().SetShortCode(shortCode));
        Assert.Equal(served, !answer.HasErrors);
        // A refused picture has no address to read, so the test ends here for the rows that expect
        // false.
        if (!served) return;
        // The address is turned into a local path, so this works only while pictures are served as
        // file addresses.
        var bytes = File.ReadAllBytes(new Uri(answer.Url!).LocalPath);
        // Reads width and height from the PNG header, so a file of another kind or with an empty
        // size fails.
        Assert.True(Platform.Rendering.PngHeader.TryRead(bytes, out var w, out var h) && w > 0 && h > 0);
    }
}
