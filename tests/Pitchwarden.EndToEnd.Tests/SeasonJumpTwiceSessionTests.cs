/*
 * Signs in as a guest against an embedded server in developer mode, sends the season-end cheat
 * twice and checks through the log that each jump opens the finished screen exactly once. It then
 * takes one of the club's fixtures from the league ended by the second jump, loads its snapshot
 * through the client's match service and calculates the match from it. The league id has to be
 * noted between the jumps, as the last stage depends on it.
 */
using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The developers' jump to the season's end twice in a row:
/// the finished screen each time, and a match of the season ended before it began replays from its frozen snapshot.
/// </summary>
public sealed class SeasonJumpTwiceSessionTests() : SessionTest("season-jump-twice")
{
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);

    public override void Dispose()
    {
        // The screen registry is static, so it is emptied here and again before registering;
        // otherwise screens would carry over between tests.
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static T? Screen<T>() where T : Component => GameObject.FindObjectOfType<T>();

    [Fact]
    public void Two_jumps_in_a_row_show_the_finished_screen_and_a_match_of_the_jumped_season_replays_from_its_frozen_snapshot()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        host.RunFrames(60);

        var clubId = Backend!.Server.World.ClubIdOfManager(GS.Platform!.UserId!)!;
        string? jumpedLeague = null;
        for (var jump = 1; jump <= 2; jump++)
        {
            // Read before the second cheat is sent, while the club still belongs to the league
            // that this jump ends.
            if (jump == 2) jumpedLeague = ObjectIds.FromRef(Backend.Server.World.LeagueOfClub(clubId)!.GetGSData("_id"));
            // Marks where this jump's log begins. Without it the second pass would find the first
            // jump's line and stop waiting at once.
            var before = Logs.Count;
            // Evaluated afresh on each call, so the wait sees lines logged after this point.
            List<string> Opened() => Logs.Skip(before).Select(l => l.Message).Where(m => m.StartsWith("opened screen League", StringComparison.Ordinal)).ToList();
            Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
            Assert.True(host.RunUntil(() => Opened().Count > 0 && Idle(), 3000),
                $"jump {jump}: " + string.Join("\n", Logs.Skip(before).Select(l => l.Message).TakeLast(15)));
            // The extra frames give a wrong second league screen time to open, which the exact
            // one-item comparison would then catch.
            host.RunFrames(120);
            Assert.Empty(Errors);
            Assert.Equal(["opened screen LeagueFinishedContext"], Opened());
        }

        // a match of the season ended before it began is over before its kick-off: the client replays it from the
        // snapshot it was settled with, both sides' tactic choices in it
        var record = Backend.Server.World.Fixtures(jumpedLeague!).First(m =>
            ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId);
        Assert.Equal(true, record.GetBoolean("isFinished"));
        // Finished with a start time still ahead: this is the case under test, so it is confirmed
        // before the replay.
        Assert.True(record.GetLong("startTime") > GameTimer.Now);
        var match = Get<DeserializeService>().Deserialize<GSData, MatchVO>(record)!;
        var service = Get<IMatchCalculationService>();
        MatchSnapshotVO? snapshot = null;
        // The answer comes through a callback, so frames must run until snapshot is set; the error
        // callback fails the test with the server's reply.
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
