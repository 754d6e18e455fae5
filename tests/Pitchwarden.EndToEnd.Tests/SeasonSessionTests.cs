using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Transport;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Engine.Hosts;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A whole season's turn against the embedded server on the session's fast clock: the season's slot task answered,
/// the jump to its end, the finished screen with its league and the club moved up, then at the next midnight the
/// next league current with its season and the started screen; and the jump twice in a row, the second ending a
/// season that had not started yet.
/// </summary>
public sealed class SeasonSessionTests() : SessionTest("season")
{
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private List<GSData> Stored(string collection) =>
        Backend!.Server.Store.InTransaction(() => Backend.Server.Store.Collection(collection).All().Select(d => d.Doc).ToList());

    private static T? Screen<T>() where T : Component => GameObject.FindObjectOfType<T>();

    // signed in as a guest on the fast clock, in the game with the developer mode on
    private (FakeDeviceClock Clock, HeadlessHost Host) InGameWithDeveloperMode(FakeDeviceClock? again = null)
    {
        var clock = again ?? new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        return (clock, host);
    }

    [Fact]
    public void A_season_ends_with_the_finished_screen_and_the_next_league_starts_current_with_its_season()
    {
        var (clock, host) = InGameWithDeveloperMode();

        // the season's slots, planned by the world, come back alike from this client
        Assert.True(host.RunUntil(() => Idle() && Stored("tasks").All(t => t.GetBoolean("isDone") == true), 2000));
        var first = Assert.Single(Stored("tasks"));

        // the own club tops its table, so the season's end moves it up
        var userId = GS.Platform!.UserId!;
        var clubId = Backend!.Server.World.ClubIdOfManager(userId)!;
        var oldLeague = Backend.Server.World.LeagueOfClub(clubId)!;
        var oldLeagueId = ObjectIds.FromRef(oldLeague.GetGSData("_id"))!;
        Backend.Server.Store.InTransaction(() =>
        {
            var leagues = Backend.Server.Store.Collection("leagues");
            var doc = leagues.Get(oldLeagueId)!;
            foreach (var row in doc.GetGSDataList("statistics")!)
                if (ObjectIds.FromRef(row.GetGSData("clubId")) == clubId) row.Set("points", 999);
            leagues.Put(oldLeagueId, doc);
            return 0;
        });
        var step = oldLeague.GetInt("step")!.Value;

        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        Assert.True(host.RunUntil(() => Screen<LeagueFinishedBootstrap>() != null && Idle(), 3000), string.Join("\n", Errors));
        host.RunFrames(30);
        var finished = Screen<LeagueFinishedBootstrap>()!.GameObject;
        var table = finished.GetComponentInChildren<LeagueTableView>()!;
        Assert.Equal(oldLeagueId, table.data?.id?.ToString());
        Assert.True(table.data!.isFinished);
        var state = finished.GetComponentInChildren<LeagueStateView>()!;
        Assert.Equal(Localization.Get("league_state_promote"), state.stateLabel!.Text);
        var club = Get<IClubModel>().MyClub;
        Assert.True(host.RunUntil(() => club.leagueStep == step - 1, 600));
        // the next season's task went out at once and was answered
        Assert.True(host.RunUntil(() => Idle() && Stored("tasks").Count == 2 && Stored("tasks").All(t => t.GetBoolean("isDone") == true), 2000));

        // the next league starts at the next midnight and becomes current with its season
        var nextLeagueId = ObjectIds.FromRef(Backend.Server.World.LeagueOfClub(clubId)!.GetGSData("_id"))!;
        Assert.NotEqual(oldLeagueId, nextLeagueId);
        clock.Advance(new DateTime(2026, 3, 3, 0, 0, 30, DateTimeKind.Utc) - clock.UtcNow);
        Assert.True(host.RunUntil(() => Get<ILeagueModel>().Current?.id?.ToString() == nextLeagueId && Screen<LeagueStartedBootstrap>() != null, 3000),
            string.Join("\n", Errors));
        var league = Get<ILeagueModel>().Current!;
        Assert.True(league.isStarted);
        Assert.True(host.RunUntil(() => ReferenceEquals(Get<ISeasonModel>().Current, league.season), 600));
        Assert.NotEqual(ObjectIds.FromRef(first.GetGSData("data")!.GetGSData("_id")), league.season!.id?.ToString());
        Assert.Equal(step - 1, league.step);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_league_that_started_while_the_game_was_closed_opens_its_started_screen_at_the_next_start_once()
    {
        var (clock, host) = InGameWithDeveloperMode();
        var userId = GS.Platform!.UserId!;
        var clubId = Backend!.Server.World.ClubIdOfManager(userId)!;
        // a founded club's start-up loads its league; the league it joined is no news
        Assert.True(Backend.Server.Store.InTransaction(() => Backend.Server.World.NameClubIfUnnamed(userId)));
        Stop();
        clock.Advance(TimeSpan.FromMinutes(1));
        (_, host) = InGameWithDeveloperMode(clock);
        Assert.True(host.RunUntil(() => Get<ILeagueModel>().Current != null && Idle(), 600));
        host.RunFrames(120);
        Assert.Null(Screen<LeagueStartedBootstrap>());

        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        Assert.True(host.RunUntil(() => Screen<LeagueFinishedBootstrap>() != null && Idle(), 3000), string.Join("\n", Errors));
        host.RunFrames(30);
        var nextLeagueId = ObjectIds.FromRef(Backend.Server.World.LeagueOfClub(clubId)!.GetGSData("_id"))!;

        // the game is closed over the next midnight, when the next league starts with nobody to push to
        Stop();
        clock.Advance(new DateTime(2026, 3, 3, 0, 0, 30, DateTimeKind.Utc) - clock.UtcNow);
        (_, host) = InGameWithDeveloperMode(clock);
        Assert.True(host.RunUntil(() => Screen<LeagueStartedBootstrap>() != null && Idle(), 3000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        Assert.Equal(nextLeagueId, Get<ILeagueModel>().Current?.id?.ToString());
        Assert.True(Get<ILeagueModel>().Current!.isStarted);
        Assert.Empty(Errors);

        // seen once, it does not open again at the start after
        Stop();
        clock.Advance(TimeSpan.FromMinutes(5));
        (_, host) = InGameWithDeveloperMode(clock);
        host.RunFrames(240);
        Assert.Null(Screen<LeagueStartedBootstrap>());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Two_jumps_in_a_row_show_the_finished_screen_and_a_match_of_the_jumped_season_replays_from_its_frozen_snapshot()
    {
        var (_, host) = InGameWithDeveloperMode();
        host.RunFrames(60);

        var clubId = Backend!.Server.World.ClubIdOfManager(GS.Platform!.UserId!)!;
        string? jumpedLeague = null;
        for (var jump = 1; jump <= 2; jump++)
        {
            if (jump == 2) jumpedLeague = ObjectIds.FromRef(Backend.Server.World.LeagueOfClub(clubId)!.GetGSData("_id"));
            var before = Logs.Count;
            List<string> Opened() => Logs.Skip(before).Select(l => l.Message).Where(m => m.StartsWith("opened screen League", StringComparison.Ordinal)).ToList();
            Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
            Assert.True(host.RunUntil(() => Opened().Count > 0 && Idle(), 3000),
                $"jump {jump}: " + string.Join("\n", Logs.Skip(before).Select(l => l.Message).TakeLast(15)));
            host.RunFrames(120);
            Assert.Empty(Errors);
            Assert.Equal(["opened screen LeagueFinishedContext"], Opened());
        }

        // a match of the season ended before it began is over before its kick-off: the client replays it from the
        // snapshot it was settled with, both sides' tactic choices in it
        var record = Backend.Server.World.Fixtures(jumpedLeague!).First(m =>
            ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId);
        Assert.Equal(true, record.GetBoolean("isFinished"));
        Assert.True(record.GetLong("startTime") > GameTimer.Now);
        var match = Get<DeserializeService>().Deserialize<GSData, MatchVO>(record)!;
        var service = Get<IMatchCalculationService>();
        MatchSnapshotVO? snapshot = null;
        service.LoadMatchSnapShot(match, s => snapshot = s, e => Assert.Fail(e?.JSON));
        Assert.True(host.RunUntil(() => snapshot != null, 600), string.Join("\n", Errors));
        Assert.Equal(match.id, snapshot!.id);
        foreach (var side in new[] { snapshot.clubHome!, snapshot.clubGuest! })
            Assert.True(side.tacticSettings!.settings.ContainsKey("commitment"));
        MatchVO? replayed = null;
        service.CalculateMatch(snapshot, m => replayed = m, e => Assert.Fail(e?.JSON));
        Assert.True(host.RunUntil(() => replayed != null, 600), string.Join("\n", Errors));
        Assert.Empty(Errors);
    }
}
