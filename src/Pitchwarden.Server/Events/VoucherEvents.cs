/*
 * Looks a voucher code up in the content, refuses it if the account's own list of used codes holds
 * it, then credits the reward, marks the code and saves and pushes the account.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>"applyVoucher": a code of the content's list credits its currencies, once per account.</summary>
public sealed class VoucherEvents(BackendServer server) : IRequestFeature
{
    public const int VoucherAlreadyUsed = 3001;
    public const int VoucherNotFound = 3002;
    public const string UsedKey = "_vouchers";

    public void Register(RequestRegistry registry) => registry.Event("applyVoucher", ApplyVoucher);

    private void ApplyVoucher(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        // Normalised once, so " ab1 " and "AB1" are the same code in both the lookup and the used
        // list.
        var code = ctx.String("code", 64).Trim().ToUpperInvariant();
        if (!server.World.Content.Vouchers.TryGetValue(code, out var reward)) throw BackendException.Error("No such voucher", VoucherNotFound);
        var account = ctx.Account!;
        var used = account.GetStringList(UsedKey) ?? new List<string>();
        if (used.Contains(code)) throw BackendException.Error("The voucher was used already", VoucherAlreadyUsed);
        foreach (var currency in reward.Keys)
        {
            // Club money goes through the budget's booking; any other currency is added to its
            // balance, a missing one counting as 0.
            if (currency == "currency1") BudgetEvents.Book(ctx, "investments", "voucher", reward.GetLong(currency) ?? 0);
            else account.Set(currency, (account.GetLong(currency) ?? 0) + (reward.GetLong(currency) ?? 0));
        }
        // Marked only after the credits, so an exception while crediting leaves the code unmarked.
        used.Add(code);
        account.Set(UsedKey, used.Cast<object?>().ToList());
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }
}
