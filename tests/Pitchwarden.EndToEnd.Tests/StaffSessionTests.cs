/*
 * Plays the hiring flow through the staff screens: the empty scout tile opens the shop, buying a
 * row returns to the tiles, and the contract then fills the tile until the clock passes its end.
 * Helpers look up the current screen, the tile and the rows afresh at each call, since views
 * change as screens are switched. Money is checked on the server first and on the client once its
 * push has arrived. The fake clock is moved only after the hire, because the contract's own times
 * decide how far.
 */
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Events;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>Hiring a scout in a whole session against the embedded server, and his contract running out.</summary>
public sealed class StaffSessionTests() : SessionTest("staff")
{
    /// <summary>
    /// Gives null while no menu or no current view exists, so it can be polled during a screen
    /// change.
    /// </summary>
    private static string? CurrentScreen() => GameObject.FindObjectOfType<MenuContentView>()?.currentView?.Name;

    /// <summary>
    /// Single makes a missing or doubled scout tile fail the test instead of picking one at random.
    /// </summary>
    private static EmployerPreviewView ScoutTile() =>
        GameObject.FindObjectsOfType<EmployerPreviewView>().Single(t => t.category == EmployerCategory.scout);

    /// <summary>
    /// Counts a row only when it is active in the hierarchy and has data, so hidden or unfilled
    /// rows do not end a wait early.
    /// </summary>
    private static List<EmployerListElementRenderer> ShownRows() =>
        GameObject.FindObjectsOfType<EmployerListElementRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Data != null).ToList();

    private long Money(string userId) => Backend!.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency1")!.Value;

    [Fact]
    public void A_hired_scout_costs_the_servers_price_shows_on_his_tile_and_frees_his_place_when_his_contract_ends()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(10);

        var userId = GS.Platform!.UserId!;
        var manager = Get<IPlayerModel>().MyPlayer!;
        var moneyBefore = Money(userId);
        // The expected price comes from the server's catalogue, so the test follows a change of
        // content and does not depend on what the client displays.
        var price = Backend!.Server.Content.Property(StaffEvents.CatalogueShortCode)!.GetGSDataList("employees")!
            .Single(e => e.GetString("shortCode") == "scout_1").GetLong("currency1Cost")!.Value;

        var tiles = StaffScreens.TilesRequest();
        tiles.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(tiles);
        Assert.True(host.RunUntil(() => CurrentScreen() == StaffScreens.TilesName, 600), CurrentScreen());
        // a person taps once the screen has come in
        host.RunFrames(30);
        Assert.Null(ScoutTile().Data);

        ScoutTile().buttonColor!.Click();
        // Both conditions are needed: the shop can be the current screen before its rows are
        // filled. On failure the message shows the screen, the row count and the latest log lines.
        Assert.True(host.RunUntil(() => CurrentScreen() == StaffScreens.ShopName && ShownRows().Count >= 3, 600),
            CurrentScreen() + " " + ShownRows().Count + " " + string.Join("|", Logs.Select(l => l.Message).TakeLast(15)));
        Assert.All(ShownRows(), r => Assert.Equal(EmployerCategory.scout, r.Data!.category));
        host.RunFrames(30);
        ShownRows().Single(r => r.Data!.shortCode == "scout_1").buyButton!.Click();

        // The screen has to return and the tile has to receive its data; either alone would leave
        // the next lines reading too early.
        Assert.True(host.RunUntil(() => CurrentScreen() == StaffScreens.TilesName && ScoutTile().Data != null, 600),
            CurrentScreen() + " " + Get<IEmployerInstanceModel>().GetAll().Count + " " + string.Join("|", Logs.Select(l => l.Message).TakeLast(8)));
        var scout = ScoutTile().Data!;
        Assert.Equal("scout_1", scout.employer!.shortCode);
        Assert.Equal(Pitchwarden.Game.Util.Localization.Get("staff_scout_1"), ScoutTile().nameLabel!.Text);
        Assert.Equal(moneyBefore - price, Money(userId));
        // the server's account push brings the new balance; the client changes none itself
        Assert.True(host.RunUntil(() => manager.currency1 == moneyBefore - price, 600));
        // The tile and the model must hold the same contract object, not two copies.
        Assert.Same(scout, Get<IEmployerInstanceModel>().GetByCategory(EmployerCategory.scout));

        // Advances by the whole term plus one minute. A term of 86,400,000 ms, for example, moves
        // the clock 86,460,000 ms, which is past endTime for a contract that has already begun.
        host.FakeClock!.Advance(TimeSpan.FromMilliseconds(scout.endTime - scout.startTime + 60_000));
        host.RunFrames(30);
        Assert.Null(ScoutTile().Data);
        Assert.Null(Get<IEmployerInstanceModel>().GetByCategory(EmployerCategory.scout));
        // the club has no name, so push never registered: the cancellation waits for the device, the notice is gone
        Assert.DoesNotContain(83, ((NotificationService)Get<INotificationService>()).Scheduled.Keys);

        // The freed tile must lead to the shop again, with the same scout once more on offer.
        ScoutTile().buttonColor!.Click();
        Assert.True(host.RunUntil(() => CurrentScreen() == StaffScreens.ShopName && ShownRows().Count >= 3, 600));
        Assert.Contains(ShownRows(), r => r.Data!.shortCode == "scout_1");
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
