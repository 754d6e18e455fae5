using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The shop: the catalogue of virtual goods, the manager's verified purchases and special-offer trigger events, and
/// store receipts. A receipt is checked with the store's verification side (a transaction of this manager's, for an
/// enabled good) and credited once: the good's and its bundle's coins and club money, the revenue, the offer's buy
/// time. The client's own idea of what it bought counts for nothing.
/// </summary>
public sealed class ShopEvents(BackendServer server) : IRequestFeature
{
    /// <summary>A receipt the store does not know for this manager, or for no good on sale.</summary>
    public const int ReceiptRefused = 9101;
    public const int MaxPurchasesListed = 1000;
    public const string StoreType = "pitchwarden";

    private readonly StoreLedger _ledger = new(server.Options.StoreLedgerPath);

    public void Register(RequestRegistry registry)
    {
        registry.Request(".ListVirtualGoodsRequest", ListVirtualGoods);
        registry.Request(".StoreBuyGoodsRequest", StoreBuyGoods);
        registry.Event("getVerifiedPurchases", GetVerifiedPurchases);
        registry.Event("loadSpecialOfferTriggers", LoadSpecialOfferTriggers);
    }

    private void ListVirtualGoods(RequestContext ctx)
    {
        var includeDisabled = ctx.OptionalBool("includeDisabled") ?? false;
        ctx.Body.Set("virtualGoods", server.Content.VirtualGoods()
            .Where(g => includeDisabled || g.GetBoolean("disabled") != true)
            .Select(g => (object?)new GSData(g.BaseData)).ToList());
    }

    private void GetVerifiedPurchases(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        ctx.ScriptData.Set("purchases", ctx.Store.Collection("purchases").Find("userId", userId, MaxPurchasesListed)
            .OrderBy(p => p.Doc.GetLong("when") ?? 0)
            .Select(p => (object?)new GSData()
                .Set("_id", p.Id)
                .Set("productShortCode", p.Doc.GetString("productShortCode"))
                .Set("playerId", userId)
                .Set("transactionId", p.Id)
                .Set("storeType", p.Doc.GetString("storeType"))
                .Set("quantity", p.Doc.GetLong("quantity") ?? 1)
                .Set("when", new GSData().Set("$date", p.Doc.GetLong("when") ?? 0)))
            .ToList());
    }

    private void LoadSpecialOfferTriggers(RequestContext ctx) =>
        ctx.ScriptData.Set("triggers", server.World.OfferTriggersOf(ctx.RequireUserId()).Cast<object?>().ToList());

    private void StoreBuyGoods(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var receipt = ctx.String("receipt", StoreReceipt.MaxLength);
        var entry = _ledger.Verify(receipt, userId) ?? throw BackendException.Error("The store does not confirm this receipt", ReceiptRefused);
        var good = server.Content.VirtualGoods().FirstOrDefault(g => g.GetString("googlePlayProductId") == entry.ProductId && g.GetBoolean("disabled") != true)
            ?? throw BackendException.Error("The receipt is for nothing on sale", ReceiptRefused);
        var shortCode = good.GetString("shortCode")!;
        ctx.Body.Set("transactionId", entry.TransactionId).Set("shortCode", shortCode);
        var purchases = ctx.Store.Collection("purchases");
        // a receipt handed in again (a lost answer, a restart) is answered, and credits nothing
        if (purchases.Get(entry.TransactionId) != null)
        {
            ctx.Body.Set("credited", false);
            return;
        }
        var (money, coins) = Amounts(good);
        var account = ctx.RequireAccount();
        account.Set("currency2", (account.GetLong("currency2") ?? 0) + coins);
        if (money > 0) BudgetEvents.Book(ctx, "investments", "store_purchase", money);
        var price = InAppStore.PriceList.TryGetValue(entry.ProductId, out var p) ? (double)p : 0;
        account.Set("revenue", (account.GetDouble("revenue") ?? 0) + price);
        if (good.GetGSData("propertySet")?.GetGSData("config")?.GetBoolean("isSpecialOffer") == true)
        {
            var history = account.GetGSData("offerHistory") ?? new GSData();
            var stored = history.GetGSData(shortCode) ?? new GSData().Set("firstSeenAt", 0L);
            history.Set(shortCode, stored.Set("buyTime", ctx.NowMs));
            account.Set("offerHistory", history);
        }
        server.Accounts.Save(userId, account);
        purchases.Put(entry.TransactionId, new GSData().Set("userId", userId).Set("productShortCode", shortCode)
            .Set("storeType", StoreType).Set("quantity", 1L).Set("when", ctx.NowMs));
        server.World.RecordOfferTrigger(userId, "virtualGoodBought", ctx.NowMs, new GSData().Set("shortCode", shortCode));
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.Body.Set("credited", true);
    }

    /// <summary>Club money and coins of a good with what it bundles (one level deep, as the catalogue lists them).</summary>
    public (long Money, long Coins) Amounts(GSData good)
    {
        long money = Math.Max(0, good.GetLong("currency1Cost") ?? 0), coins = Math.Max(0, good.GetLong("currency2Cost") ?? 0);
        foreach (var bundled in good.GetGSDataList("bundledGoods") ?? new List<GSData>())
        {
            var inner = server.Content.VirtualGoods().FirstOrDefault(g => g.GetString("shortCode") == bundled.GetString("shortCode"));
            if (inner == null) continue;
            var qty = Math.Clamp(bundled.GetLong("qty") ?? 1, 0, 100);
            money += qty * Math.Max(0, inner.GetLong("currency1Cost") ?? 0);
            coins += qty * Math.Max(0, inner.GetLong("currency2Cost") ?? 0);
        }
        return (money, coins);
    }
}
