/*
 * Drives the client by signals, view calls and cheats, then checks its money against what the
 * embedded server stored. Both tests begin with StartInGame, which puts host and server on one
 * FakeDeviceClock, and both wait for Idle between a client action and the check of its effect. Sum
 * turns a stored budget into a balance that has to equal the account's currency1. The first test
 * follows money over one season's end; the second holds a season's forecast against what that
 * season really booked.
 */
using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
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
        // The registry is static, so the screens StartInGame registered would still be there for
        // the next test in this process.
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static T? Screen<T>() where T : Component => GameObject.FindObjectOfType<T>();

    // a guest's session in the game, the server on the session's clock with the developers' shortcuts
    private (FakeDeviceClock Clock, Pitchwarden.Platform.Engine.Hosts.HeadlessHost Host) StartInGame()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        // The registry is emptied and filled, and the server started, before the scene loads,
        // because loading sets off the login that uses them.
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        // On a timeout the last 15 log messages become the failure text, which shows how far the
        // login came.
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        return (clock, host);
    }

    /// <summary>
    /// Revenues minus costs over the categories the server itself lists; a category without an
    /// entry counts as 0. With revenues of 500 and 200 and a cost of 300 the balance is 400.
    /// </summary>
    private static long Sum(GSData budget) =>
        Server.World.World.RevenueCategories.Sum(k => budget.GetGSData("revenues")!.GetLong(k) ?? 0)
        - Server.World.World.CostCategories.Sum(k => budget.GetGSData("costs")!.GetLong(k) ?? 0);

    [Fact]
    public void Coins_become_club_money_the_gift_is_collected_and_the_next_season_opens_with_the_result()
    {
        var (clock, host) = StartInGame();
        var userId = GS.Platform!.UserId!;
        var server = Backend!.Server;
        // Reads the stored account anew on each call, so a balance needed for a later comparison
        // has to be kept in a variable first.
        GSData Account() => server.Store.InTransaction(() => server.Accounts.Get(userId)!.Value.Doc);
        var firstSeason = ObjectIds.FromRef(server.Store.InTransaction(() => server.World.CurrentSeason()!).GetGSData("_id"))!;

        // the club-money screen lists the four packs; the first is exchanged
        Get<SwitchMenuSignal>().Dispatch(ClubMoneyScreens.Request());
        // The comparison with true also covers the null while the screen is not open yet, so the
        // wait simply goes on.
        Assert.True(host.RunUntil(() => Screen<ManagerPointsShopView>()?.cells.All(c => c.Data != null) == true && Idle(), 2000), string.Join("\n", Errors));
        var money = Account().GetLong("currency1")!.Value;
        var coins = Account().GetLong("currency2")!.Value;
        var pack = Screen<ManagerPointsShopView>()!.cells[0];
        var packMoney = pack.Data!.currency1Cost!.Value;
        pack.OnBuy();
        // The wait watches the client's player and the check below reads the server's account, so
        // both sides of the exchange are covered. With 50 coins and a pack for 10, the wait ends
        // when the client shows 40.
        Assert.True(host.RunUntil(() => Idle() && Get<IPlayerModel>().MyPlayer!.currency2 == coins - pack.Data!.currency2Cost, 600), string.Join("\n", Errors));
        Assert.Equal(money + packMoney, Account().GetLong("currency1"));

        // the gift tile shows today's gift; its press collects it once
        var tile = Screen<DailyGiftTileView>()!;
        Assert.True(host.RunUntil(() => Get<IDailyGiftModel>().Instance != null && Idle(), 600));
        // Both presses are sent before another frame is run by the test, as a quick double tap
        // would be.
        tile.collectSignal.Dispatch();
        tile.collectSignal.Dispatch();
        Assert.True(host.RunUntil(() => Idle() && Get<IDailyGiftModel>().Instance!.collected, 600));
        var budget = server.Store.InTransaction(() => server.World.BudgetOf(userId, firstSeason)!);
        // The balance is kept in the account and, as bookings, in the season's budget; they agree
        // only if the exchange and the gift reached both.
        Assert.Equal(Account().GetLong("currency1"), Sum(budget));

        // the season ends: taxes on the result, and the next budget carries the rest with the league's prize money
        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        // The stored season id tells that the season has changed; Idle alone could already be true
        // before the change.
        Assert.True(host.RunUntil(() => Idle() && server.Store.InTransaction(() => server.World.CurrentSeason()!).GetGSData("_id")!.GetString("$oid") != firstSeason, 3000));
        host.RunFrames(30);
        var nextSeason = ObjectIds.FromRef(server.Store.InTransaction(() => server.World.CurrentSeason()!).GetGSData("_id"))!;
        var finished = server.Store.InTransaction(() => server.World.BudgetOf(userId, firstSeason)!);
        var next = server.Store.InTransaction(() => server.World.BudgetOf(userId, nextSeason)!);
        Assert.True(finished.GetGSData("costs")!.GetLong("taxes") > 0);
        // Taxes are among the finished season's costs, so they are already off the amount carried
        // over: revenues of 1000 and costs of 600, taxes included, open the next budget with 400.
        Assert.Equal(Sum(finished), next.GetGSData("revenues")!.GetLong("remainingBudget"));
        Assert.True(next.GetGSData("revenues")!.GetLong("prizeMoney") > 0);
        Assert.Equal(Account().GetLong("currency1"), Sum(next));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Asks the store each time, so it can be polled to see a season change.
    /// </summary>
    private string SeasonId() => ObjectIds.FromRef(Backend!.Server.Store.InTransaction(() => Backend.Server.World.CurrentSeason()!).GetGSData("_id"))!;

    // what the forecast cannot know: matches played, sponsors, the market, the store, hires, buildings, taxes, achievements
    private static readonly string[] Unforeseen =
        ["tickets", "sponsoring", "transferRevenues", "investments", "expansions", "transferCosts", "employees", "miscs", "taxes"];

    [Fact]
    public void A_season_after_one_with_a_cup_books_what_its_forecast_counted()
    {
        var (clock, host) = StartInGame();
        var userId = GS.Platform!.UserId!;
        var server = Backend!.Server;
        var clubId = server.Store.InTransaction(() => server.World.ClubIdOfManager(userId))!;

        // a built headquarters beside the mall: its upgrade, finished at once for coins
        var instances = Get<Pitchwarden.Game.Mvcs.Common.Model.IModel<BuildingInstanceVO>>();
        var hq = instances.GetAll().Single(i => i.building!.slot == BuildingType.HEADQUARTER);
        // Kept as an object, because the finished upgrade is recognised by the instance's building
        // being this very one.
        var hqNext = hq.building!.upgrades[0];
        // Marks the log before the action; only lines after it count, or an earlier opening of the
        // same screen would end the wait at once.
        var since = Logs.Count;
        Get<ShowCitySignal>().Dispatch();
        Assert.True(host.RunUntil(() => Logs.Skip(since).Any(l => l.Message == "opened screen " + CityView.CityEntryName) && CityView.Instance is { cameraFlightActive: false }, 1200));
        since = Logs.Count;
        GameObject.FindObjectsOfType<BuildingView>().Single(b => b.buildingSlot == BuildingType.HEADQUARTER).OnPointerClick3D();
        List<BuildingListElementRenderer> Rows() => GameObject.FindObjectsOfType<BuildingListElementRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Data != null).ToList();
        // Looks the row up again at each use, since the next step moves on as upgrades finish;
        // Single fails unless exactly one row qualifies.
        BuildingListElementRenderer NextRow() => Rows().Single(r => Pitchwarden.Game.Mvcs.Building.Model.Impl.BuildingUtil.IsNextStep(r.Data));
        Assert.True(host.RunUntil(() => Logs.Skip(since).Any(l => l.Message == "opened screen " + BuildingScreens.TemplateName) && Rows().Count >= 4, 1200));
        host.RunFrames(30);
        NextRow().upgradeButton!.Click();
        // The upgrade has to be running before it can be finished for coins, so the second click
        // waits for this state.
        Assert.True(host.RunUntil(() => hq.isRunning && Idle(), 600), string.Join("\n", Errors));
        host.RunFrames(5);
        NextRow().instantButton!.Click();
        GameObject.FindObjectsOfType<UiModalDecision>().Single().yesButton!.Click();
        Assert.True(host.RunUntil(() => !hq.isRunning && ReferenceEquals(hq.building, hqNext) && Idle(), 600), string.Join("\n", Errors));
        Get<SwitchMenuBackSignal>().Dispatch(false);
        host.RunFrames(30);
        // The mall has to earn marketing revenue, or the forecast's marketing amount checked
        // further down could not be above zero.
        Assert.Contains(instances.GetAll(), i => i.building!.slot == BuildingType.MALL && i.building.properties!.marketingRevenue > 0);

        // the first season with a cup, jumped to its end; every contract runs on past the next season, since a player in
        // his last season is paid in it yet left out of its forecast
        Get<ICheatService>().SendCheat(CheatEnum.JoinCup);
        Assert.True(host.RunUntil(Idle, 600));
        server.Store.InTransaction(() =>
        {
            var players = server.Store.Collection("fieldPlayers");
            // Stores the document that the chained Set calls return, for each player found under
            // the club.
            foreach (var (id, doc) in players.Find("_club", clubId, 100)) players.Put(id, doc.Set("contractRemainingDuration", 4).Set("contractDuration", 4));
            return 0;
        });
        var first = SeasonId();
        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        Assert.True(host.RunUntil(() => Idle() && SeasonId() != first, 3000));
        host.RunFrames(60);
        var second = SeasonId();

        // the forecast made at the second season's start, as the budget screen computes it from the finished season
        Get<LoadBudgetBySeasonIdSignal>().Dispatch(first);
        Assert.True(host.RunUntil(() => Idle() && Get<IBudgetModel>().GetBySeasonId(first)?.nextBudget != null, 600), string.Join("\n", Errors));
        var forecast = Get<IBudgetModel>().GetBySeasonId(first)!.nextBudget!;
        // All four amounts must be above zero, otherwise the comparisons at the end could pass as
        // 0 against 0 and prove nothing.
        Assert.True(forecast.revenues.prizeMoney > 0 && forecast.revenues.marketing > 0 && forecast.costs.maintenance > 0 && forecast.costs.fieldPlayerSalaries > 0,
            $"prize {forecast.revenues.prizeMoney}, marketing {forecast.revenues.marketing}, upkeep {forecast.costs.maintenance}, salaries {forecast.costs.fieldPlayerSalaries}");

        // the second season played on the fast clock to its end
        var end = server.Store.InTransaction(() => server.World.CurrentSeason()!).GetLong("endTime")!.Value;
        // Each round moves the clock 3 hours, 8 rounds to a day, and lets the session settle
        // before the next. The check at the top ends the loop with a failure once the clock is a
        // day past the season's end, so a season that never changes cannot hang the test.
        while (SeasonId() == second)
        {
            Assert.True(clock.UtcNow < DateTime.UnixEpoch.AddMilliseconds(end).AddDays(1), "the season did not end");
            clock.Advance(TimeSpan.FromHours(3));
            Assert.True(host.RunUntil(Idle, 600));
            host.RunFrames(5);
        }
        host.RunFrames(30);
        var played = server.Store.InTransaction(() => server.World.BudgetOf(userId, second)!);
        // Bookings are found by a budget key made of the user id and the season id, joined by a
        // colon.
        var bookings = server.Store.InTransaction(() => server.Store.Collection("budgetTransactions").Find("_budget", userId + ":" + second, int.MaxValue).Select(t => t.Doc).ToList());
        long Revenue(string key) => played.GetGSData("revenues")!.GetLong(key) ?? 0;
        long Cost(string key) => played.GetGSData("costs")!.GetLong(key) ?? 0;
        var achievements = bookings.Where(t => t.GetString("reason") == "achievement").Sum(t => t.GetLong("amount") ?? 0);
        Assert.Equal(forecast.revenues.remainingBudget, Revenue("remainingBudget"));
        // Achievement rewards are booked as prize money too, yet no forecast can know them, so
        // they are taken off first: 1200 booked with 200 from achievements is compared as 1000.
        Assert.Equal(forecast.revenues.prizeMoney, Revenue("prizeMoney") - achievements);
        Assert.Equal(forecast.revenues.marketing, Revenue("marketing"));
        Assert.Equal(forecast.costs.fieldPlayerSalaries, Cost("fieldPlayerSalaries"));
        Assert.Equal(forecast.costs.maintenance, Cost("maintenance"));
        // the forecast counts none of the rest
        var rest = new[] { forecast.revenues.tickets, forecast.revenues.sponsoring, forecast.revenues.transferRevenues, forecast.revenues.investments,
            forecast.costs.expansions, forecast.costs.transferCosts, forecast.costs.employees, forecast.costs.miscs, forecast.costs.taxes };
        Assert.Equal(Unforeseen.Length, rest.Length);
        Assert.All(rest, amount => Assert.Equal(0, amount));
        // Makes sure that the season compared above did pay out a cup prize.
        Assert.Contains(bookings, t => t.GetString("reason") == "cup_prize");
        // SeasonId now gives the third season, whose opening budget has to match the account once
        // more.
        Assert.Equal(Account(server, userId).GetLong("currency1"), Backend.Server.Store.InTransaction(() => Sum(server.World.BudgetOf(userId, SeasonId())!)));

        // the boards show both seasons' ranking points, the last one first
        var history = server.Store.InTransaction(() => Server.World.World.RankingPointsHistory(server.Store.Collection("clubs").Get(clubId)!));
        // Two seasons have ended by now, one by the cheat and one on the clock, so two entries are
        // expected.
        Assert.Equal(2, history.Count);
        Assert.True(history.All(p => p > 0));
        Get<SwitchMenuSignal>().Dispatch(LeaderBoardScreens.Request());
        Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo.LeaderBoardEntryVO? row = null;
        // The condition also stores the entry it finds, so row is set when the wait succeeds;
        // boards whose entries are still null count as empty.
        Assert.True(host.RunUntil(() => Idle() && (row = Get<ILeaderBoardModel>().GetAll().SelectMany(b => b.entries ?? [])
            .FirstOrDefault(e => e.clubId?.ToString() == clubId)) != null, 1200), string.Join("\n", Errors));
        // Only the first two places are compared, in order, so a longer list on the client does
        // not matter.
        Assert.Equal(history, row!.rankPointsHistory.Take(2));
        Assert.Empty(Errors);
    }

    private static GSData Account(BackendServer server, string userId) => server.Store.InTransaction(() => server.Accounts.Get(userId)!.Value.Doc);
}
