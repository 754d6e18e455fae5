/*
 * Plays building upgrades through the city and building screens and compares the client's
 * instances with the server's account and rewards. Both tests begin with StartInGame, which puts
 * host and server on one FakeDeviceClock, so an upgrade's time passes by advancing the clock.
 * Screens are awaited by the navigation's log lines, counted from a mark taken before the action
 * that opens them. The first test clicks the buttons directly; the second goes through _input and
 * Tap, so the press also has to find its target on the screen.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.World;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Buildings in a whole session against the embedded server on a fast clock: the headquarters upgraded and
/// finished at once for coins, the stadium upgraded for club money and finished by the server's push, and its
/// tickets in a home match's reward.
/// </summary>
public sealed class BuildingSessionTests() : SessionTest("buildings")
{
    private static string? CurrentScreen() => GameObject.FindObjectOfType<MenuContentView>()?.currentView?.Name;

    /// <summary>
    /// Leaves out inactive rows and rows without data, so callers can read Data freely.
    /// </summary>
    private static List<BuildingListElementRenderer> Rows() =>
        GameObject.FindObjectsOfType<BuildingListElementRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Data != null).ToList();

    /// <summary>
    /// Fails unless the slot has exactly one instance. The tests hold on to the object and watch it
    /// change, as the client updates it in place.
    /// </summary>
    private static BuildingInstanceVO Instance(BuildingType slot) =>
        Get<IModel<BuildingInstanceVO>>().GetAll().Single(i => i.building!.slot == slot);

    private GSData Account(string userId) => Backend!.Server.Accounts.Get(userId)!.Value.Doc;

    // the navigation's own line for a screen (or a city entry) it opened after the given log line
    private bool Opened(string name, int since) => Logs.Skip(since).Any(l => l.Message == "opened screen " + name);

    /// <summary>
    /// Waits for the camera to come to rest as well as for the log line, so that a following click
    /// meets a city standing still.
    /// </summary>
    private void CityShown(Pitchwarden.Platform.Engine.Hosts.HeadlessHost host, int since) =>
        Assert.True(host.RunUntil(() => Opened(CityView.CityEntryName, since) && CityView.Instance is { cameraFlightActive: false }, 1200));

    private void OpenBuilding(Pitchwarden.Platform.Engine.Hosts.HeadlessHost host, BuildingType slot)
    {
        // Taken before the click, since the screen's line could otherwise fall before the mark and
        // be missed.
        var since = Logs.Count;
        GameObject.FindObjectsOfType<BuildingView>().Single(b => b.buildingSlot == slot).OnPointerClick3D();
        // The log line says nothing about the list's content, so the wait also asks for at least
        // four rows with data.
        Assert.True(host.RunUntil(() => Opened(BuildingScreens.TemplateName, since) && Rows().Count >= 4, 1200), CurrentScreen() + " " + Rows().Count);
        host.RunFrames(30);
    }

    /// <summary>
    /// To be called anew after each upgrade, because another row is then the next step.
    /// </summary>
    private static BuildingListElementRenderer NextRow() => Rows().Single(r => Pitchwarden.Game.Mvcs.Building.Model.Impl.BuildingUtil.IsNextStep(r.Data));

    // a guest's session in the game, the server on the session's clock so the upgrades end on it
    private (FakeDeviceClock Clock, Pitchwarden.Platform.Engine.Hosts.HeadlessHost Host) StartInGame()
    {
        var clock = new FakeDeviceClock(DefaultStart);
        var host = StartAsGuest(clock);
        StartServerOn(clock);
        // Loaded last, since the login that starts here already needs the server and its clock.
        SceneManager.Load(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(30);
        return (clock, host);
    }

    [Fact]
    public void Buildings_upgrade_for_money_finish_for_coins_or_by_the_servers_push_and_the_stadium_sells_tickets()
    {
        var (clock, host) = StartInGame();
        var userId = GS.Platform!.UserId!;
        var manager = Get<IPlayerModel>().MyPlayer!;
        Assert.Equal(5, Get<IModel<BuildingInstanceVO>>().GetAll().Count);

        // the headquarters: an upgrade for club money, then finished at once for its coins
        var since = Logs.Count;
        Get<ShowCitySignal>().Dispatch();
        CityShown(host, since);
        OpenBuilding(host, BuildingType.HEADQUARTER);
        var moneyBefore = Account(userId).GetLong("currency1")!.Value;
        var hq = Instance(BuildingType.HEADQUARTER);
        var hqNext = hq.building!.upgrades[0];
        NextRow().upgradeButton!.Click();
        Assert.True(host.RunUntil(() => hq.isRunning && Idle(), 600));
        // The server's account is checked at once, while the client's own figure is given time to
        // follow on the next line.
        Assert.Equal(moneyBefore - hqNext.upgradeCost1, Account(userId).GetLong("currency1"));
        Assert.True(host.RunUntil(() => manager.currency1 == moneyBefore - hqNext.upgradeCost1, 600));
        // Stops halfway, so the upgrade is still running and only part of its coin price should be
        // due.
        host.FakeClock!.Advance(TimeSpan.FromMilliseconds(hqNext.duration / 2));
        host.RunFrames(5);
        var coinsBefore = Account(userId).GetLong("currency2")!.Value;
        var row = NextRow();
        Assert.True(row.instantButton!.GameObject.ActiveInHierarchy);
        row.instantButton.Click();
        var question = GameObject.FindObjectsOfType<UiModalDecision>().Single();
        question.yesButton!.Click();
        Assert.True(host.RunUntil(() => !hq.isRunning && ReferenceEquals(hq.building, hqNext) && Idle(), 600));
        var price = coinsBefore - Account(userId).GetLong("currency2")!.Value;
        // With half the time left, at most half of the full coin price may be charged, plus one
        // for rounding: a full price of 10 allows 1 to 6. The lower bound proves that coins were
        // taken at all.
        Assert.InRange(price, 1, hqNext.upgradeCost2 / 2 + 1);

        // the stadium: an upgrade for club money that the server's task finishes and pushes
        since = Logs.Count;
        Get<SwitchMenuBackSignal>().Dispatch(false);
        CityShown(host, since);
        OpenBuilding(host, BuildingType.STADIUM);
        var stadium = Instance(BuildingType.STADIUM);
        var stadiumNext = stadium.building!.upgrades[0];
        NextRow().upgradeButton!.Click();
        Assert.True(host.RunUntil(() => stadium.isRunning && Idle(), 600));
        // Goes 15 seconds beyond the upgrade's end, so the server's task is due; the client does
        // nothing more, and the change below has to come from the server.
        host.FakeClock!.Advance(TimeSpan.FromMilliseconds(stadiumNext.duration + 15_000));
        Assert.True(host.RunUntil(() => !stadium.isRunning && ReferenceEquals(stadium.building, stadiumNext) && Idle(), 3000));
        var tickets = stadiumNext.properties!.ticketRevenue;
        Assert.True(tickets > 0);

        // a home match of the club: the client's reward and the server's both count the stadium's tickets
        var world = Backend!.Server.World;
        var clubRecord = world.ClubOfManager(userId)!;
        var clubId = ObjectIds.FromRef(clubRecord.GetGSData("_id"))!;
        // Takes the club's first home match in its league that is not finished yet, because the
        // stadium's tickets belong to the home side.
        var fixture = world.Fixtures(ObjectIds.FromRef(world.LeagueOfClub(clubId)!.GetGSData("_id"))!)
            .First(m => ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId && m.GetBoolean("isFinished") != true);
        var matchId = ObjectIds.FromRef(fixture.GetGSData("_id"))!;
        var stored = Backend.Server.Store.Collection("matches").Get(matchId)!;
        // Writes a finished 1:0 straight into the store instead of playing the match; the server's
        // reward and the match read for the client below both start from this record.
        Backend.Server.Store.Collection("matches").Put(matchId, stored.Set("isFinished", true).Set("goalsHome", 1).Set("goalsGuest", 0));
        var factors = RewardFactors.From(Backend.Server.Content.Property("matchProperties"));
        var serverTicket = world.MatchRewards(userId, matchId, factors).GetLong("ticketReward")!.Value;
        var reader = Get<DeserializeService>();
        var match = reader.Deserialize<GSData, MatchVO>(world.Match(matchId))!;
        var club = Get<IClubModel>().MyClub;
        // The reader has to link the match to the club object the model already holds, not to a
        // second one with the same id.
        Assert.Same(club, match.clubHome);
        var properties = new MatchPropertiesVO { ticketRevenuesLeagueMatchFactor = factors.League, ticketRevenuesFriendlyMatchFactor = factors.Friendly };
        var clientTicket = Get<IMatchModel>().CalculateMatchRewards(match, club, null, LoadMatchRewardsCommand.TicketRevenues(Get<IModel<BuildingInstanceVO>>()), properties).ticketRewards;
        Assert.Equal(serverTicket, clientTicket);
        // The sum is narrowed to float before it is multiplied, and the cast to long cuts the
        // fraction: a bonus of 1000, tickets of 501 and a factor of 0.5 give 750.5 and so 750.
        // Other arithmetic could end one off.
        Assert.Equal((long)((float)(fixture.GetLong("ticketBonus")!.Value + tickets) * factors.League), serverTicket);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Has no effect until a test makes it the camera's Source.
    /// </summary>
    private readonly Pitchwarden.Platform.Ui.UiManualInput _input = new();

    // a press and release over the middle of the control, as the mouse gives them
    private void Tap(Pitchwarden.Platform.Engine.Hosts.HeadlessHost host, GameObject target)
    {
        var rect = target.GetComponent<Pitchwarden.Platform.Ui.UiWidget>()!.WorldRect;
        var root = Pitchwarden.Platform.Ui.UiRoot.Find(target)!;
        // The middle is worked out in the widget's own UI units, x 100 and width 40 giving 120,
        // and the root turns it into screen coordinates.
        _input.PointerPosition = root.UiToScreen(new System.Numerics.Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        // Frames run after each change so that the move, the press and the release are seen one by
        // one; set together, the press would be over before any frame read it.
        host.RunFrames(2);
        _input.PointerDown = true;
        host.RunFrames(3);
        _input.PointerDown = false;
        host.RunFrames(3);
    }

    [Fact]
    public void The_second_building_screen_of_one_city_visit_starts_its_upgrade_from_the_pointer()
    {
        var (clock, host) = StartInGame();
        // From here on the camera takes its pointer from _input, without which Tap would reach
        // nothing.
        Pitchwarden.Platform.Ui.UiCamera.Main!.Source = _input;
        var since = Logs.Count;
        Get<ShowCitySignal>().Dispatch();
        CityShown(host, since);
        // the stadium first, left for the city, then the headquarters in the same visit
        OpenBuilding(host, BuildingType.STADIUM);
        // A new mark is needed, as the log already holds the line of the first city opening.
        since = Logs.Count;
        Get<SwitchMenuBackSignal>().Dispatch(false);
        CityShown(host, since);
        OpenBuilding(host, BuildingType.HEADQUARTER);
        var hq = Instance(BuildingType.HEADQUARTER);
        var button = NextRow().upgradeButton!;
        // Checked before the tap, so a disabled button is told apart from a press that missed it.
        Assert.True(button.IsEnabled);
        Tap(host, button.GameObject);
        Assert.True(host.RunUntil(() => hq.isRunning && Idle(), 600), "the headquarters' upgrade did not start");
        // Also rules out that a building view complained of a missing instance on the way, even if
        // the upgrade did start.
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Warning && l.Message.Contains("no instance of its slot"));
    }
}
