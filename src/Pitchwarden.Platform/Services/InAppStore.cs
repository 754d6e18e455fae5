using System.Globalization;
using System.Security.Cryptography;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// The in-app store stand-in. It sells what its own price list (EUR) names: asked for entries it answers a moment
/// later with one per known product. A purchase shows the store sheet through <see cref="Presenter"/> (product,
/// price, Buy, Cancel) and ends completed with a receipt or cancelled. Every completed transaction is kept in the
/// ledger until the game confirms it, so one the game never confirmed comes again at the next start. Tests set
/// <see cref="ForcedResult"/> instead of pressing the sheet.
/// </summary>
public static class InAppStore
{
    public const string StoreName = "pitchwarden-store";
    public const string IsoCurrencyCode = "EUR";
    public const float AnswerDelaySeconds = 0.3f;

    /// <summary>The store's own prices by product id.</summary>
    public static readonly IReadOnlyDictionary<string, decimal> PriceList = new Dictionary<string, decimal>(StringComparer.Ordinal)
    {
        ["pw.coins.100"] = 0.99m,
        ["pw.coins.550"] = 4.99m,
        ["pw.coins.1200"] = 9.99m,
        ["pw.coins.2500"] = 19.99m,
        ["pw.coins.6500"] = 49.99m,
        ["pw.coins.14000"] = 99.99m,
        ["pw.offer.starter"] = 6.99m,
        ["pw.offer.promotion"] = 4.99m,
        ["pw.offer.payer"] = 19.99m,
    };

    private static StoreLedger _ledger = new(null);

    /// <summary>Shows the store sheet for a product with its title and calls back true for Buy, false for Cancel; false when it cannot show.</summary>
    public static Func<StoreProduct, string, Action<bool>, bool>? Presenter { get; set; }

    /// <summary>The answer every purchase gets at once, for tests: true completes, false cancels.</summary>
    public static bool? ForcedResult { get; set; }

    /// <summary>Products whose entry says "not for sale now", for tests.</summary>
    public static HashSet<string> NotForSale { get; } = new(StringComparer.Ordinal);

    public static StoreLedger Ledger => _ledger;

    /// <summary>Keeps the ledger in this file (the data folder's <see cref="StoreLedger.FileName"/>).</summary>
    public static void Initialize(string? ledgerPath) => _ledger = new StoreLedger(ledgerPath);

    public static StoreProduct? Entry(string? id) =>
        id != null && PriceList.TryGetValue(id, out var price)
            ? new StoreProduct(id, !NotForSale.Contains(id), price, price.ToString("0.00", CultureInfo.InvariantCulture) + " €", IsoCurrencyCode)
            : null;

    /// <summary>Answers a moment later with the entries of the ids the store knows.</summary>
    public static void RequestProducts(IEnumerable<string?> ids, Action<List<StoreProduct>> answer)
    {
        var entries = ids.Select(Entry).OfType<StoreProduct>().DistinctBy(e => e.Id).ToList();
        Engine.Engine.StartRoutine(Later(() => answer(entries)));
    }

    private static System.Collections.IEnumerator Later(Action action)
    {
        yield return new WaitForSecondsRealtime(AnswerDelaySeconds);
        action();
    }

    /// <summary>Buys a product for an account; the answer comes when the sheet is pressed.</summary>
    public static void Purchase(string productId, string title, string accountId, Action<StorePurchaseResult> answer)
    {
        var entry = Entry(productId);
        if (entry == null || !entry.AvailableToPurchase)
        {
            Log.Warning("The store does not sell " + productId + " now");
            answer(StorePurchaseResult.Cancelled(productId));
            return;
        }
        Action<bool> pressed = buy => answer(buy ? Complete(productId, accountId) : StorePurchaseResult.Cancelled(productId));
        if (ForcedResult is { } forced)
        {
            pressed(forced);
            return;
        }
        if (Presenter == null || !Presenter(entry, title, pressed))
        {
            Log.Info("The store sheet cannot show here");
            answer(StorePurchaseResult.Cancelled(productId));
        }
    }

    private static StorePurchaseResult Complete(string productId, string accountId)
    {
        var entry = new StoreLedgerEntry
        {
            TransactionId = "PW." + Convert.ToHexString(RandomNumberGenerator.GetBytes(8)),
            ProductId = productId,
            AccountId = accountId,
            Token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32)),
            PurchaseTime = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
        };
        _ledger.Update(entries => entries.Add(entry));
        return ResultOf(entry);
    }

    private static StorePurchaseResult ResultOf(StoreLedgerEntry e) =>
        new(true, e.ProductId, e.TransactionId, new StoreReceipt(e.TransactionId, e.ProductId, e.Token).ToJson());

    /// <summary>The game has the purchase: the store stops handing it out again.</summary>
    public static void Confirm(string transactionId) =>
        _ledger.Update(entries =>
        {
            foreach (var e in entries.Where(e => e.TransactionId == transactionId)) e.Confirmed = true;
        });

    /// <summary>The account's completed purchases the game has not confirmed yet, oldest first.</summary>
    public static List<StorePurchaseResult> PendingPurchases(string accountId) =>
        _ledger.Read().Where(e => !e.Confirmed && e.AccountId == accountId).OrderBy(e => e.PurchaseTime).Select(ResultOf).ToList();

    /// <summary>Back to the start, for tests.</summary>
    public static void Reset()
    {
        Presenter = null;
        ForcedResult = null;
        NotForSale.Clear();
        _ledger = new StoreLedger(null);
    }
}
