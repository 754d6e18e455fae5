/*
 * Lists a manager's running staff contracts and hires new staff from the catalogue. A hire finds
 * the entry by short code, settles its category, price and duration, then checks for a running
 * contract of that category and for both balances. Only after all these checks does anything
 * change: coins come off the account record, cash is booked through BudgetEvents, the account is
 * saved, the world creates the contract and the client gets the updated account. Keep new checks
 * ahead of the first change, or a refused hire could still cost something.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Events;

/// <summary>
/// "getEmployerInstances" and "buyEmployer": the manager's running staff contracts, and hiring from the catalogue
/// "staff_new". Prices and days come from the server's own catalogue, never from the client; one contract per
/// category runs at a time.
/// </summary>
public sealed class StaffEvents(BackendServer server) : IRequestFeature
{
    public const string CatalogueShortCode = "staff_new";
    public const int TooManyInstances = 1101;
    public const int InsufficientCredit1 = 9001;
    public const int InsufficientCredit2 = 9002;

    /// <summary>
    /// The position is the number a catalogue entry may use, so the order must not change: 3 is
    /// "scout". CategoryOf refuses position 0, "none".
    /// </summary>
    private static readonly string[] Categories = ["none", "coach", "coCoach", "scout", "analyst"];

    public void Register(RequestRegistry registry)
    {
        registry.Event("getEmployerInstances", GetEmployerInstances);
        registry.Event("buyEmployer", BuyEmployer);
    }

    private void GetEmployerInstances(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        ctx.ScriptData.Set("instances", server.World.RunningEmployerInstances(userId, ctx.NowMs).Cast<object?>().ToList());
    }

    private void BuyEmployer(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var shortCode = ctx.String("shortCode", 64);
        var entry = CatalogueEntry(shortCode);
        // An entry without "isEnabled" counts as enabled, because null is not equal to false. A
        // disabled one gets the same error as an unknown one.
        if (entry == null || entry.GetBoolean("isEnabled") == false) throw BackendException.Error($"Unknown staff member '{shortCode}'");
        var category = CategoryOf(entry) ?? throw BackendException.Error($"The staff member '{shortCode}' has no category");
        var cost1 = Cost(entry, "currency1Cost");
        var cost2 = Cost(entry, "currency2Cost");
        var days = entry.GetLong("contractDuration") ?? 0;
        // A cost is null only when the catalogue holds a negative one; a missing cost is 0 and
        // passes. A missing duration also becomes 0, but is refused here.
        if (cost1 == null || cost2 == null || days is < 1 or > 365)
        {
            Log.Error($"The staff member '{shortCode}' of the catalogue has no valid price or duration");
            throw BackendException.Error($"The staff member '{shortCode}' cannot be hired");
        }
        if (server.World.HasRunningEmployer(userId, category, ctx.NowMs))
            throw BackendException.Error("A staff member of this kind is already hired", TooManyInstances);
        var account = ctx.RequireAccount();
        var coins = account.GetLong("currency2") ?? 0;
        var money = account.GetLong("currency1") ?? 0;
        if (coins < cost2) throw BackendException.Error("Not enough coins", InsufficientCredit2);
        if (money < cost1) throw BackendException.Error("Not enough cash", InsufficientCredit1);
        account.Set("currency2", coins - cost2.Value);
        if (cost1 > 0) BudgetEvents.Book(ctx, "employees", "staff", -cost1.Value);
        server.Accounts.Save(userId, account);
        ctx.ScriptData.Set("instance", server.World.HireEmployer(userId, entry, category, ctx.UtcNow));
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private GSData? CatalogueEntry(string shortCode) =>
        server.Content.Property(CatalogueShortCode)?.GetGSDataList("employees")?.FirstOrDefault(e => e.GetString("shortCode") == shortCode);

    // the catalogue may name a category by number or by name
    private static string? CategoryOf(GSData entry)
    {
        // A number takes precedence over a name: 4 gives "analyst", while 0 and 5 give null. For
        // names, the test for an index above 0 rules out both "none" (0) and unknown names (-1).
        if (entry.GetInt("category") is { } number) return number is > 0 and < 5 ? Categories[number] : null;
        var name = entry.GetString("category");
        return name != null && Array.IndexOf(Categories, name) > 0 ? name : null;
    }

    /// <summary>
    /// No value gives 0, a negative one such as -5 gives null, and others are returned unchanged.
    /// </summary>
    private static long? Cost(GSData entry, string key) => entry.GetLong(key) is { } cost ? cost >= 0 ? cost : null : 0;
}
