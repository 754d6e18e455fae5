using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Club money against the embedded server on a fast clock: coins exchanged on the club-money screen, the daily gift
/// collected from its tile, a season's end, and the next season's budget that opens with the result.
/// </summary>
public sealed class BudgetSessionTests() : SessionTest("budget")
{
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static T? Screen<T>() where T : Component => GameObject.FindObjectOfType<T>();

    private static long Sum(GSData budget) =>
        Server.World.World.RevenueCategories.Sum(k => budget.GetGSData("revenues")!.GetLong(k) ?? 0)
        - Server.World.World.CostCategories.Sum(k => budget.GetGSData("costs")!.GetLong(k) ?? 0);

    [Fact]
    public void Coins_become_club_money_the_gift_is_collected_and_the_next_season_opens_with_the_result()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        var userId = GS.Platform!.UserId!;
        var server = Backend!.Server;
        GSData Account() => server.Store.InTransaction(() => server.Accounts.Get(userId)!.Value.Doc);
        var firstSeason = ObjectIds.FromRef(server.Store.InTransaction(() => server.World.CurrentSeason()!).GetGSData("_id"))!;

        // the club-money screen lists the four packs; the first is exchanged
        Get<SwitchMenuSignal>().Dispatch(ClubMoneyScreens.Request());
        Assert.True(host.RunUntil(() => Screen<ManagerPointsShopView>()?.cells.All(c => c.Data != null) == true && Idle(), 2000), string.Join("\n", Errors));
        var money = Account().GetLong("currency1")!.Value;
        var coins = Account().GetLong("currency2")!.Value;
        var pack = Screen<ManagerPointsShopView>()!.cells[0];
        var packMoney = pack.Data!.currency1Cost!.Value;
        pack.OnBuy();
        Assert.True(host.RunUntil(() => Idle() && Get<IPlayerModel>().MyPlayer!.currency2 == coins - pack.Data!.currency2Cost, 600), string.Join("\n", Errors));
        Assert.Equal(money + packMoney, Account().GetLong("currency1"));

        // the gift tile shows today's gift; its press collects it once
        var tile = Screen<DailyGiftTileView>()!;
        Assert.True(host.RunUntil(() => Get<IDailyGiftModel>().Instance != null && Idle(), 600));
        tile.collectSignal.Dispatch();
        tile.collectSignal.Dispatch();
        Assert.True(host.RunUntil(() => Idle() && Get<IDailyGiftModel>().Instance!.collected, 600));
        var budget = server.Store.InTransaction(() => server.World.BudgetOf(userId, firstSeason)!);
        Assert.Equal(Account().GetLong("currency1"), Sum(budget));

        // the season ends: taxes on the result, and the next budget carries the rest with the league's prize money
        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        Assert.True(host.RunUntil(() => Idle() && server.Store.InTransaction(() => server.World.CurrentSeason()!).GetGSData("_id")!.GetString("$oid") != firstSeason, 3000));
        host.RunFrames(30);
        var nextSeason = ObjectIds.FromRef(server.Store.InTransaction(() => server.World.CurrentSeason()!).GetGSData("_id"))!;
        var finished = server.Store.InTransaction(() => server.World.BudgetOf(userId, firstSeason)!);
        var next = server.Store.InTransaction(() => server.World.BudgetOf(userId, nextSeason)!);
        Assert.True(finished.GetGSData("costs")!.GetLong("taxes") > 0);
        Assert.Equal(Sum(finished), next.GetGSData("revenues")!.GetLong("remainingBudget"));
        Assert.True(next.GetGSData("revenues")!.GetLong("prizeMoney") > 0);
        Assert.Equal(Account().GetLong("currency1"), Sum(next));
        Assert.Empty(Errors);
    }
}
