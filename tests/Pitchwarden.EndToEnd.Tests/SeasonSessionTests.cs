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

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A whole season's turn against the embedded server on the session's fast clock: the season's slot task answered,
/// the jump to its end, the finished screen with its league and the club moved up, then at the next midnight the
/// next league current with its season and the started screen.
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

    [Fact]
    public void A_season_ends_with_the_finished_screen_and_the_next_league_starts_current_with_its_season()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));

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
}
