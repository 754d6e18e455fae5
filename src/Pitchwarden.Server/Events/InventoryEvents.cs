/*
 * Carries out a manager's inventory requests: a handler reads the ids, lets the world make the
 * change and answers with the resulting inventory or player. Money is kept in the account, not in
 * the inventory. Buying passes the account into the world call, while opening and selling add the
 * sum the world returns to "currency2" here. A handler that touches the account saves it and then
 * pushes the updated record to the client. Register also adds the server task that writes letters
 * about unused items.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The inventory: loading it, buying and opening packs, using, applying and selling items. Each request works on
/// the caller's own inventory and players; prices, drops and refunds are the server's.
/// </summary>
public sealed class InventoryEvents(BackendServer server) : IRequestFeature
{
    public const string UnusedItemLettersJob = "unusedItemLetters";
    private const int MaxIdLength = 64;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getInventory", GetInventory);
        registry.Event("buyBoosterPack", BuyBoosterPack);
        registry.Event("openBoosterPack", OpenBoosterPack);
        registry.Event("consumeItem", ConsumeItem);
        registry.Event("applyFieldPlayerAppearance", ApplyFieldPlayerAppearance);
        registry.Event("sellItem", SellItem);
        // The job works for one user and does nothing in a context without one. Pushes are taken
        // right after the letters are written, so they leave with the same context.
        server.Tasks.Add(UnusedItemLettersJob, ctx =>
        {
            if (ctx.UserId is not { } userId) return;
            server.World.WriteUnusedItemLetters(userId, ctx.NowMs);
            foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
        });
    }

    private GameWorld World => server.World;

    // only the caller's own inventory is handed out, whatever id the request names
    private void GetInventory(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        if (ctx.String("myPlayerId", MaxIdLength) != userId) throw BackendException.Error("Only your own inventory can be loaded");
        ctx.ScriptData.Set("inventory", World.InventoryOf(userId));
    }

    private void BuyBoosterPack(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var packId = ctx.String("id", MaxIdLength);
        var amount = ctx.Long("amount");
        var account = ctx.RequireAccount();
        // The call works on the account object passed in, and Save then stores that same object.
        // If the purchase throws, neither the save nor the push is reached.
        var inventory = World.BuyBoosterPacks(userId, account, packId, amount);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.ScriptData.Set("inventory", inventory);
    }

    private void OpenBoosterPack(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var report = ctx.Record("packInstance");
        // The ids lie inside the "packInstance" record, so they are read from it as optional
        // texts, and a missing one becomes an error that names the field.
        var instanceId = RequestContext.OptionalString(report, "id", MaxIdLength) ?? throw BackendException.Error("The pack instance has no \"id\"");
        var packId = RequestContext.OptionalString(report, "packId", MaxIdLength) ?? throw BackendException.Error("The pack instance has no \"packId\"");
        // the client's own report of drops is not read: the server draws
        var (opened, refund) = World.OpenBoosterPack(userId, instanceId, packId, ctx.NowMs);
        // Without a refund the account is neither saved nor pushed. A refund of 50 on a balance of
        // 250 gives 300, and a missing balance counts as 0.
        if (refund > 0)
        {
            var account = ctx.RequireAccount();
            account.Set("currency2", (account.GetLong("currency2") ?? 0) + refund);
            server.Accounts.Save(userId, account);
            AccountRecord.PushUpdated(ctx, userId, account);
        }
        // The inventory is read again after the opening, so the answer shows the state the opening
        // left.
        ctx.ScriptData.Set("packInstance", opened).Set("inventory", World.InventoryOf(userId));
    }

    private void ConsumeItem(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var fieldPlayerId = ctx.Id("fieldPlayerId");
        var itemId = ctx.String("itemId", MaxIdLength);
        var instanceId = ctx.String("itemInstanceId", MaxIdLength);
        // The world takes the instance id before the item id, the reverse of the order they are
        // read in above. Both are strings, so swapping them would still compile.
        var player = World.ConsumeItem(userId, fieldPlayerId, instanceId, itemId, ctx.NowMs);
        ctx.ScriptData.Set("inventory", World.InventoryOf(userId)).Set("fieldPlayer", player);
    }

    private void ApplyFieldPlayerAppearance(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var fieldPlayerId = ctx.Id("fieldPlayerId");
        // Each entry joins an item id key, the item type for that part and the instance record the
        // client sent, or null if it sent none; the list has three entries either way.
        // "haircutItemId" and "hairCutItemInstance" differ in their capital C, so keep each name
        // exactly as spelled.
        var parts = new List<(string, InventoryItemType, GSData?)>
        {
            ("facialHairItemId", InventoryItemType.vanityBeard, ctx.OptionalRecord("facialHairItemInstance")),
            ("haircutItemId", InventoryItemType.vanityHair, ctx.OptionalRecord("hairCutItemInstance")),
            ("tattooItemId", InventoryItemType.vanityTattoo, ctx.OptionalRecord("tattooItemInstance")),
        };
        ctx.ScriptData.Set("fieldPlayer", World.ApplyAppearance(userId, fieldPlayerId, parts, ctx.NowMs));
    }

    private void SellItem(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var instanceId = ctx.String("itemInstanceId", MaxIdLength);
        var itemId = ctx.String("itemId", MaxIdLength);
        // The price is what the world returns, and the sale comes before the credit: if SellItem
        // throws, no money is added. A price of 30 on a balance of 120 then gives 150.
        var price = World.SellItem(userId, instanceId, itemId);
        var account = ctx.RequireAccount();
        account.Set("currency2", (account.GetLong("currency2") ?? 0) + price);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.ScriptData.Set("inventory", World.InventoryOf(userId));
    }
}
