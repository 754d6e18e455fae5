/*
 * Measures the time and allocations of a single engine frame while the home screen is open. Setup
 * starts the engine on a fake clock and a null renderer, loads the game scene, puts a club, its
 * squad and two matches straight into the models, and then dispatches the menu switch that opens
 * the screen. The benchmark keeps running frames on that same live scene, and the cleanup resets
 * the engine.
 */
using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// One frame of the game scene showing the home screen with every tile: a club with a squad of 25, a next match
/// with its running countdown and a last match, drawn through the null renderer.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 10)]
public class HomeScreenBenchmarks
{
    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc)));
        Engine.Renderer = new NullRenderer();
        // BenchmarkDotNet treats output lines that start with // as comments, so warnings can be
        // shown without disturbing its results.
        Log.MessageReceived += (level, message, _) => { if (level >= LogLevel.Warning) Console.WriteLine("// " + message); };
        Prefabs.Clear();
        MenuCache.Clear();
        SceneManager.Register(GameScene.SceneName, GameScene.Build);
        SceneManager.Load(GameScene.SceneName);
        Engine.RunFrames(2);
        // Has to come after the scene is loaded and run, since a missing context would throw here.
        var binder = Context.FirstContext!.InjectionBinder;
        var club = new ClubVO { id = Id(1), name = "Harbour Athletic", leagueStep = 3 };
        binder.GetInstance<IClubModel>().MyClub = club;
        // Market values run from 1,000,000 to 2,200,000 in steps of 50,000, and the players point
        // to the same club object the club model holds.
        var players = Enumerable.Range(0, 25).Select(i => new FieldPlayerVO { id = Id(100 + i), club = club, marketValue = 1_000_000 + i * 50_000 }).ToList();
        var squad = new SquadVO { id = club.id, fieldPlayers = players };
        binder.GetInstance<ISquadModel>().Add(squad);
        binder.GetInstance<ISquadModel>().MySquad = squad;
        var now = Game.Util.GameTimer.Now;
        var rival = new ClubVO { id = Id(2), name = "Northgate Rovers" };
        // The next match starts 3,600,000 ms, one hour, after now; the finished one below started
        // 86,400,000 ms, one day, before it.
        binder.GetInstance<IMatchModel>().Add(new MatchVO { id = Id(10), clubHome = club, clubGuest = rival, startTime = now + 3_600_000, type = MatchType.league, updateTimeStamp = 1 });
        binder.GetInstance<IMatchModel>().Add(new MatchVO { id = Id(11), clubHome = rival, clubGuest = club, startTime = now - 86_400_000, type = MatchType.league, isFinished = true, goalsHome = 1, goalsGuest = 2, updateTimeStamp = 1 });
        binder.GetInstance<SwitchMenuSignal>().Dispatch(new ContentChangeData { template = HomeTemplate.Prefab(), addToQueue = true });
        // The switch takes effect over later frames, so 120 are run before the check and the
        // measurement.
        for (var i = 0; i < 120; i++) Engine.RunFrames(1);
        // Without a tile that holds a match, the benchmark would time an incomplete screen, so
        // setup fails instead; the counts in the message show how far it got.
        if (GameObject.FindObjectsOfType<NextMatchView>(true).FirstOrDefault()?.match == null) throw new InvalidOperationException("the home screen did not open with its next match: " + (GameObject.FindObjectsOfType<HomeBootstrap>(true).Count) + " homes, " + GameObject.FindObjectsOfType<NextMatchView>(true).Count + " tiles, matches " + Game.Mvcs.Home.Model.Impl.HomeMatchQueries.GetUnfinishedMatches(binder.GetInstance<IMatchModel>(), club).Count + " mediators " + GameObject.FindObjectsOfType<NextMatchMediator>(true).Count);
        Console.WriteLine("// widgets: " + GameObject.FindObjectOfType<Platform.Ui.UiRoot>()!.DrawList().Count);
    }

    /// <summary>
    /// Pads the number to the 24 hex digits of an object id, so 10 ends in 0a and 100 in 64; clubs,
    /// matches and players use separate number ranges.
    /// </summary>
    private static ObjectId Id(int n) => ObjectId.FromString(n.ToString("x24"))!;

    [GlobalCleanup]
    public void Cleanup() => Engine.Reset(new FakeDeviceClock());

    [Benchmark]
    public void HomeFrame() => Engine.RunFrames(1);
}
