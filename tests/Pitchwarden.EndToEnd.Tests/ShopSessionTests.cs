using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Store purchases against the embedded server on a fast clock: a new manager's starter offer, coins bought through
/// the store stand-in and credited by the server's amount, a repeated and a forged receipt that change nothing, and
/// a purchase the game never confirmed that is credited once after a restart.
/// </summary>
public sealed class ShopSessionTests() : SessionTest("shop")
{
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private void Begin(HeadlessHost host, FakeDeviceClock clock)
    {
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ClubSetupScreens.Screen();
        StartServerOn(clock, TimeZoneInfo.Utc);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle() && Get<IProductModel>().GetProductByShortCode("coins_550")!.isForSale, 6000),
            string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
    }

    private GSData Account(string userId) => Backend!.Server.Store.InTransaction(() => Backend.Server.Accounts.Get(userId)!.Value.Doc);

    private StoreBuyGoodsResponse Hand(HeadlessHost host, string receipt)
    {
        StoreBuyGoodsResponse? answer = null;
        new StoreBuyGoodsRequest().SetReceipt(receipt).Send(r => answer = r);
        Assert.True(host.RunUntil(() => answer != null, 600));
        return answer!;
    }

    [Fact]
    public void The_starter_offer_shows_coins_are_credited_once_and_a_pending_purchase_comes_after_a_restart()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        Begin(host, clock);
        ClubSetupView? setup = null;
        Assert.True(host.RunUntil(() => (setup = GameObject.FindObjectOfType<ClubSetupView>()) is { IsActiveAndEnabled: true }, 3000));
        host.RunFrames(30);
        setup!.managerName!.Value = "Ada Shopper";
        setup.clubName!.Value = "Shop Rovers";
        setup.submitAllSignal.Dispatch();
        var products = Get<IProductModel>();
        Assert.True(host.RunUntil(() => Idle() && products.GetSpecialOfferIfAvailable()?.shortCode == "starter_pack", 3000));
        var userId = GS.Platform!.UserId!;
        var coins = Account(userId).GetLong("currency2")!.Value;

        // the shop shows it beside the narrow coin tile once its picture is downloaded, and stamps its first sight
        Assert.True(host.RunUntil(() => !GameObject.FindObjectsOfType<MenuContentMediator>().First().isLocked, 600));
        Get<SwitchMenuSignal>().Dispatch(ShopScreens.Request());
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<ShopControlView>()?.specialOfferTile?.ActiveSelf == true, 1200), string.Join("\n", Errors));
        Assert.True(products.GetProductByShortCode("starter_pack")!.specialOfferMeta.wasSeen);

        // bought through the store: the server credits its own amount, the purchase counts, the starter offer goes
        InAppStore.ForcedResult = true;
        Get<BuyProductSignal>().Dispatch(products.GetProductByShortCode("coins_550")!);
        var player = Get<IPlayerModel>();
        Assert.True(host.RunUntil(() => Idle() && player.MyPlayer!.currency2 == coins + 550, 600), string.Join("\n", Errors));
        Assert.Equal(coins + 550, Account(userId).GetLong("currency2"));
        Assert.True(Account(userId).GetDouble("revenue") > 0);
        Assert.Single(Get<IPurchaseModel>().GetPurchasesByPlayer(player.MyPlayer!));
        Assert.Null(products.GetSpecialOfferIfAvailable());
        Assert.Empty(InAppStore.PendingPurchases(userId));

        // the same receipt again is answered and credits nothing; a forged token is refused
        var bought = InAppStore.Ledger.Read().Single();
        var again = Hand(host, new StoreReceipt(bought.TransactionId, bought.ProductId, bought.Token).ToJson());
        Assert.False(again.HasErrors);
        Assert.False(again.Credited);
        var forged = Hand(host, new StoreReceipt(bought.TransactionId, bought.ProductId, new string('0', 64)).ToJson());
        Assert.Equal(9101, forged.Errors!.GetInt("ErrorCode"));
        var invented = Hand(host, new StoreReceipt("PW.0000000000000000", "pw.coins.14000", new string('a', 64)).ToJson());
        Assert.Equal(9101, invented.Errors!.GetInt("ErrorCode"));
        host.RunFrames(30);
        Assert.Equal(coins + 550, Account(userId).GetLong("currency2"));

        // completed in the store, but the game ends before it hands the receipt on
        InAppStore.Purchase("pw.coins.100", "coins", userId, _ => { });
        Assert.Single(InAppStore.PendingPurchases(userId));
        Stop();

        host = NewHost(clock);
        Scenes.RegisterAll();
        Begin(host, clock);
        Assert.True(host.RunUntil(() => Idle() && Get<IPlayerModel>().MyPlayer?.currency2 == coins + 650, 1200), string.Join("\n", Errors));
        Assert.Empty(InAppStore.PendingPurchases(userId));
        Assert.Equal(coins + 650, Account(userId).GetLong("currency2"));
        Assert.Equal(2, Backend!.Server.Store.InTransaction(() => Backend.Server.Store.Collection("purchases").Count()));
        Assert.DoesNotContain(Errors, e => !e.Contains("refused", StringComparison.Ordinal));
    }
}
