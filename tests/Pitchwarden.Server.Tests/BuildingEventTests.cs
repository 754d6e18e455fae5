/*
 * Tests the managers' buildings through the events a client sends: listing, starting and finishing
 * upgrades, and setting skins. An upgrade is started with Start and then ended in one of two ways,
 * by advancing the harness clock past its duration and sending runTasks, or early with Stop and an
 * offered price. Prices and durations are read from the server's content rather than written into
 * the tests. Engine.RunFrames is called before pushed messages are counted. Some tests set an
 * account's currency directly so that cost doesn't get in the way.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>The managers' buildings on the server: five at level one, upgrades for cash, instant finishes, skins.</summary>
public class BuildingEventTests
{
    private static List<GSData> Instances(SdkHarness h) => h.Event("getBuildingInstances").ScriptData!.GetGSDataList("instances")!;

    /// <summary>
    /// The slot is matched between underscores, as in Building_STADIUM_1_0. Single throws unless
    /// exactly one building has that slot. The list is fetched anew on each call, so the result
    /// shows the server's present state.
    /// </summary>
    private static GSData Of(SdkHarness h, string slot) => Instances(h).Single(i => i.GetString("buildingId")!.Contains("_" + slot + "_"));

    private static LogEventResponse Start(SdkHarness h, GSData instance) =>
        h.Event("startBuildingInstance", r => r.SetEventAttribute("instanceId", instance.GetGSData("_id")));

    /// <summary>
    /// The price is what the client agrees to pay, not what it will be charged; the server compares
    /// it with its own.
    /// </summary>
    private static LogEventResponse Stop(SdkHarness h, GSData instance, long price) =>
        h.Event("stopBuildingInstance", r => r.SetEventAttribute("instanceId", instance.GetGSData("_id")).SetEventAttribute("acceptedPrice", price));

    private static GSData Level(SdkHarness h, string id) => h.Server.Content.Property("buildings")!.GetGSData(id)!;

    /// <summary>
    /// Gives 0 for an answer without errors, so a comparison with a real error code also fails when
    /// the request went through.
    /// </summary>
    private static long ErrorCode(LogEventResponse r) => r.Errors?.GetLong("ErrorCode") ?? 0;

    [Fact]
    public void The_content_has_five_buildings_of_twelve_levels_with_three_majors_and_the_stadiums_effects()
    {
        using var h = new SdkHarness();
        var levels = h.Server.Content.Property("buildings")!;
        foreach (var slot in Pitchwarden.Server.World.World.BuildingSlots)
        {
            var chain = levels.Keys.Where(k => levels.GetGSData(k)!.GetString("slot") == slot).Select(k => levels.GetGSData(k)!).ToList();
            Assert.Equal(12, chain.Count);
            // Distinct keeps the order of first appearance, so this checks that the majors come in
            // the order 1, 2, 3 as well as that there are three.
            Assert.Equal([1, 2, 3], chain.Select(l => l.GetInt("major")!.Value).Distinct());
            // The first level is skipped in both cost checks because a manager starts with it and
            // never pays for it.
            Assert.All(chain.Skip(1), l => Assert.InRange(l.GetInt("upgradeCost2")!.Value, 5, 60));
            Assert.All(chain.Skip(1), l => Assert.True(l.GetInt("upgradeCost1") >= 250_000));
        }
        Assert.All(levels.Keys.Where(k => k.Contains("STADIUM")), k => Assert.InRange(levels.GetGSData(k)!.GetGSData("properties")!.GetInt("homeCourtAdvantage")!.Value, 5, 10));
    }

    [Fact]
    public void A_new_manager_gets_five_buildings_at_level_one_once()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var first = Instances(h);
        Assert.Equal(5, first.Count);
        // The ending _1_0 is major 1, minor 0, the lowest level; the first upgrade leads to _1_1.
        Assert.All(first, i => Assert.EndsWith("_1_0", i.GetString("buildingId")));
        // Of the keys that start with an underscore, only _id may reach the client.
        Assert.All(first, i => Assert.DoesNotContain(i.Keys, k => k.StartsWith('_') && k != "_id"));
        // A second request must return the same instances in the same order, ids included, rather
        // than create five more.
        Assert.Equal(first.Select(i => i.JSON), Instances(h).Select(i => i.JSON));
    }

    [Fact]
    public void An_upgrade_costs_the_servers_cash_one_runs_at_a_time_and_the_task_finishes_it_with_a_push()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var before = h.Currencies();
        var hq = Of(h, "HEADQUARTER");
        // This is the level being bought. Its record, not that of the present level, holds the
        // cost and the duration of the upgrade.
        var next = Level(h, "Building_HEADQUARTER_1_1");
        var started = Start(h, hq);
        Assert.False(started.HasErrors, started.JSONString);
        var running = started.ScriptData!.GetGSData("instance")!;
        Assert.True(running.GetBoolean("isRunning"));
        Assert.Equal(next.GetLong("duration"), running.GetLong("endTime") - running.GetLong("startTime"));
        // Only money is taken for starting an upgrade; the coins must not move.
        Assert.Equal((before.Money - next.GetLong("upgradeCost1")!.Value, before.Coins), h.Currencies());
        // any second upgrade of the club waits
        Assert.Equal(BuildingEvents.TooManyInstances, ErrorCode(Start(h, Of(h, "STADIUM"))));

        var finished = new List<GSMessage>();
        GS.AddMessageListener(Pitchwarden.Server.World.World.BuildingFinishedMessage, finished.Add);
        // One second beyond the duration, so that the upgrade is surely due when the tasks run.
        // Moving the clock alone isn't relied on to finish it.
        h.Clock.Advance(TimeSpan.FromMilliseconds(next.GetLong("duration")!.Value + 1000));
        Assert.False(h.Event("runTasks").HasErrors);
        // Frames are run so that the push reaches the listener before it is counted.
        Engine.RunFrames(5);
        Assert.Equal("Building_HEADQUARTER_1_1", Assert.Single(finished).Data.GetString("buildingId"));
        // The building must be free again, otherwise the club could start no further upgrade.
        Assert.False(Of(h, "HEADQUARTER").GetBoolean("isRunning"));
    }

    [Fact]
    public void A_finished_upgrade_is_a_rumour_of_the_realm_whether_the_task_or_an_instant_finish_ends_it()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var rumours = new List<GSMessage>();
        GS.AddMessageListener(Pitchwarden.Server.World.World.RumourMessage, rumours.Add);
        var club = h.Server.World.ClubOfManager(me)!;
        var realm = club.GetGSData("realmId")!;
        var next = Level(h, "Building_HEADQUARTER_1_1");
        Assert.False(Start(h, Of(h, "HEADQUARTER")).HasErrors);
        h.Clock.Advance(TimeSpan.FromMilliseconds(next.GetLong("duration")!.Value + 1000));
        Assert.False(h.Event("runTasks").HasErrors);
        Engine.RunFrames(5);
        // Single also proves that starting the upgrade told the realm nothing: only the finish is
        // a rumour.
        var rumour = Assert.Single(rumours).Data;
        Assert.Equal(Pitchwarden.Server.World.World.BuildingUpgradedRumour, rumour.GetString("type"));
        Assert.Equal(me, rumour.GetString("playerId"));
        // The parameters are ordered, club name first and slot second. The name falls back to an
        // empty string, since this club hasn't been named by a set-up.
        Assert.Equal([club.GetString("name") ?? "", "HEADQUARTER"], rumour.GetStringList("parameters")!);

        // an instant finish tells the realm too; the realm's list holds both, newest first
        var started = Start(h, Of(h, "STADIUM")).ScriptData!.GetGSData("instance")!;
        Assert.True(started.GetBoolean("isRunning"));
        h.Clock.Advance(TimeSpan.FromSeconds(1));
        // The offer is far above any price this upgrade can have, so the finish isn't refused for
        // the price; how the price is charged is tested elsewhere.
        Assert.False(Stop(h, started, 1_000_000).HasErrors);
        Engine.RunFrames(5);
        Assert.Equal(2, rumours.Count);
        Assert.Equal("STADIUM", rumours[1].Data.GetStringList("parameters")![1]);
        var loaded = h.Event("getRoumorsByRealmId", r => r.SetEventAttribute("realmId", realm)).ScriptData!.GetGSDataList("roumors")!;
        // The stored list is compared with the pushed messages as JSON, so both ways of learning
        // of a rumour must carry the same record.
        Assert.Equal([rumours[1].Data.JSON, rumour.JSON], loaded.Select(l => l.JSON));
    }

    /// <summary>
    /// The first number is the level the stadium has before the tested start. With 4 it is raised
    /// three times from level 1 and the start aims at 5, which is allowed; with 5 it is raised four
    /// times and the start aims at 6, above the headquarters, and is refused.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void With_the_headquarters_at_level_five_the_stadium_may_reach_five_but_not_six(int stadiumTarget, bool allowed)
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var account = h.Server.Accounts.Get(GS.Platform!.UserId!)!.Value;
        // Enough money for the whole chain of upgrades, so a refusal at the end isn't caused by an
        // empty account.
        h.Server.Accounts.Save(GS.Platform!.UserId!, account.Doc.Set("currency1", 1_000_000_000L));
        // Four upgrades take the headquarters from level 1 to 5. They must come first, because the
        // headquarters' level limits the stadium.
        for (var i = 0; i < 4; i++) Finish(h, "HEADQUARTER");
        for (var i = 1; i < stadiumTarget; i++) Finish(h, "STADIUM");
        var answer = Start(h, Of(h, "STADIUM"));
        Assert.Equal(allowed, !answer.HasErrors);
    }

    /// <summary>
    /// Raises a building by one level the slow way: start, wait, run the tasks. The waiting time is
    /// taken from the instance's own start and end, so it fits whatever level comes next. As one
    /// upgrade runs at a time, a call must complete before another begins.
    /// </summary>
    private static void Finish(SdkHarness h, string slot)
    {
        var started = Start(h, Of(h, slot));
        Assert.False(started.HasErrors, started.JSONString);
        var instance = started.ScriptData!.GetGSData("instance")!;
        // One millisecond beyond the end is enough for the task to treat the upgrade as due.
        h.Clock.Advance(TimeSpan.FromMilliseconds(instance.GetLong("endTime")!.Value - instance.GetLong("startTime")!.Value + 1));
        h.Event("runTasks");
    }

    [Fact]
    public void An_instant_finish_takes_a_price_not_below_the_servers_and_charges_the_servers()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var account = h.Server.Accounts.Get(GS.Platform!.UserId!)!.Value;
        h.Server.Accounts.Save(GS.Platform!.UserId!, account.Doc.Set("currency2", 1000L));
        var running = Start(h, Of(h, "HEADQUARTER")).ScriptData!.GetGSData("instance")!;
        var next = Level(h, "Building_HEADQUARTER_1_1");
        var duration = next.GetLong("duration")!.Value;
        // Halfway through, so the price is for a part of the duration and not for the whole of it.
        h.Clock.Advance(TimeSpan.FromMilliseconds(duration / 2));
        // The expected price comes from the same BuildingUtil the client's code has, given the
        // full coin cost, the duration and half of it.
        var price = BuildingUtil.CalculatePrice(next.GetInt("upgradeCost2")!.Value, duration, duration / 2);
        // One coin too few is refused, and the upgrade must still be running afterwards for the
        // next call to succeed.
        Assert.True(Stop(h, running, price - 1).HasErrors);
        // Read after the start was paid for, so the comparison below sees only what the finish
        // costs.
        var before = h.Currencies();
        // a client that priced a moment earlier offers more: the server charges its own
        var answer = Stop(h, running, price + 2);
        Assert.False(answer.HasErrors, answer.JSONString);
        Assert.Equal("Building_HEADQUARTER_1_1", answer.ScriptData!.GetGSData("instance")!.GetString("buildingId"));
        // The offer was price + 2, yet only the server's price leaves the account, and it is paid
        // in coins with the money unchanged.
        Assert.Equal((before.Money, before.Coins - price), h.Currencies());
    }

    /// <summary>
    /// The refusals are a stadium still at its first level, a skin put on another building, and an
    /// unknown skin id. The same stadium then accepts the empty id, so the instance itself was not
    /// the reason.
    /// </summary>
    [Fact]
    public void A_skin_needs_its_building_its_level_and_its_items_and_an_empty_id_is_the_default_look()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var stadium = Of(h, "STADIUM");
        LogEventResponse Skin(GSData instance, string id) =>
            h.Event("setBuildingSkin", r => r.SetEventAttribute("buildingInstanceId", instance.GetGSData("_id")).SetEventAttribute("skinId", id));
        Assert.True(Skin(stadium, "Stadium_Skin_Arena").HasErrors);
        Assert.True(Skin(Of(h, "MALL"), "Stadium_Skin_Arena").HasErrors);
        Assert.True(Skin(stadium, "nothing").HasErrors);
        var reset = Skin(stadium, "");
        Assert.False(reset.HasErrors, reset.JSONString);
        Assert.Equal("", reset.ScriptData!.GetGSData("instance")!.GetString("skinId"));
    }

    [Fact]
    public void A_skins_items_are_owned_only_once_they_are_in_the_managers_inventory()
    {
        using var h = new SdkHarness();
        var user = h.DeviceLogin().UserId!;
        string[] items = ["building_skin_stadium_arena"];
        Assert.False(h.Server.World.OwnsItems(user, items));
        // An empty list of items counts as owned, so a skin that asks for no items isn't blocked
        // by this check.
        Assert.True(h.Server.World.OwnsItems(user, []));
        h.Server.World.GrantItems(user, items);
        Assert.True(h.Server.World.OwnsItems(user, items));
        // Owning one of the two items isn't enough: the whole list must be in the inventory.
        Assert.False(h.Server.World.OwnsItems(user, ["building_skin_stadium_arena", "building_skin_stadium_bowl"]));
    }

    [Fact]
    public void A_stadiums_home_advantage_becomes_the_home_boost_and_a_computer_clubs_stays()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        // The answer is dropped; the call is made for what it does on the server before the boost
        // is read directly from the world.
        Instances(h);
        var world = h.Server.World;
        var clubId = world.ClubIdOfManager(GS.Platform!.UserId!)!;
        var advantage = Level(h, "Building_STADIUM_1_0").GetGSData("properties")!.GetInt("homeCourtAdvantage")!.Value;
        // The advantage is a percentage in whole numbers, so it is divided by 100 as a float: 5
        // becomes 0.05. The test repeats the float arithmetic because the values are compared
        // exactly.
        Assert.Equal((float)advantage / 100f, world.HomeBoostOf(clubId, new DateTimeOffset(h.Clock.UtcNow).ToUnixTimeMilliseconds()));
        Assert.Equal(0.05f, (float)5 / 100f);
    }

    [Fact]
    public void A_finished_upgrade_raises_the_clubs_buildings_ranking_once_the_levels_pass_a_range()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var account = h.Server.Accounts.Get(GS.Platform!.UserId!)!.Value;
        h.Server.Accounts.Save(GS.Platform!.UserId!, account.Doc.Set("currency1", 1_000_000_000L));
        var clubId = h.Server.World.ClubIdOfManager(GS.Platform!.UserId!)!;
        // Reads the ranking from the stored club record, so the test sees what was written and not
        // a value worked out on request.
        long Ranking() => h.Server.Store.Collection("clubs").Get(clubId)!.GetGSData("rankingValues")!.GetLong("buildings")!.Value;
        Instances(h);
        // The starting value, with five buildings at level one. It must be checked before the
        // upgrades to show that they caused the change.
        Assert.Equal(50, Ranking());
        // five buildings at rank value 1, the headquarters raised six times: 11, in the range from 10
        for (var i = 0; i < 6; i++) Finish(h, "HEADQUARTER");
        Assert.Equal(11, h.Server.World.BuildingRankValue(GS.Platform!.UserId!, new DateTimeOffset(h.Clock.UtcNow).ToUnixTimeMilliseconds()));
        Assert.Equal(100, Ranking());
        // The leaderboard row must show the new value too, so the ranking can't be right in the
        // club record and stale in the list. Single fails if the club is missing or listed twice.
        var row = h.Send(new LeaderboardDataRequest().SetLeaderboardShortCode("global").SetEntryCount(100)).Data
            .Single(r => Pitchwarden.Server.Store.ObjectIds.FromRef(r.GetGSData("clubId")) == clubId);
        Assert.Equal(100, row.GetLong("buildings"));
    }
}
