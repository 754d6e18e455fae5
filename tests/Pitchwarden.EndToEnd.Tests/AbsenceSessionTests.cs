using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A restart after 30 days away: the home opens from the world as booked while the world still catches up, the
/// header shows how far it is, and once it ends the game holds the settled world.
/// </summary>
public sealed class AbsenceSessionTests() : SessionTest("absence")
{
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static GameObject? Home() => GameObject.FindObjectOfType<HomeBootstrap>()?.GameObject;

    private static WorldCatchUpBannerView? Banner() =>
        GameObject.FindObjectsOfType<HeaderView>().Select(h => h.worldCatchUp).FirstOrDefault(b => b != null);

    // the game as the program starts it, to the home screen; the server's catch-up steps are the test's to take
    private HeadlessHost StartToHome(FakeDeviceClock clock, bool catchUpInSteps)
    {
        var host = StartAsGuest(clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        var scene = SceneManager.RegisteredScenes.First();
        Backend = SessionStart.StartBackendFor(scene, DataFolder.Root, latencyMs: 20, worldSeed: 20_260_101, skipTutorial: true, utcNow: ServerClock,
            catchUpInSteps: catchUpInSteps, catchUpOnOwnThread: false);
        SceneManager.Load(scene);
        Assert.True(host.RunUntil(() => Home() != null && InGame(), 4000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        return host;
    }

    [Fact]
    public void After_30_days_away_the_home_shows_before_the_catch_up_ends_with_its_progress_and_then_the_settled_world()
    {
        var host = StartToHome(new FakeDeviceClock(DefaultStart), catchUpInSteps: true);
        Assert.False(Backend!.Server.CatchingUp);
        Assert.True(host.RunUntil(Idle, 600));
        Stop();
        Logs.Clear();

        host = StartToHome(new FakeDeviceClock(DefaultStart.AddDays(30)), catchUpInSteps: true);
        // the home is up from the world as booked; nothing of the absence has been booked yet
        Assert.True(Backend!.Server.CatchingUp);
        Assert.True(Backend.Server.WorldBehind);
        Assert.DoesNotContain(Logs, l => l.Message.Contains("waits for the rest of the world's catch-up", StringComparison.Ordinal));
        Assert.False(Banner()!.GameObject.ActiveSelf);

        Assert.True(Backend.Server.CatchUpStep());
        Assert.True(host.RunUntil(() => Banner()!.GameObject.ActiveSelf, 600));
        var text = Banner()!.label!.Text;
        Assert.StartsWith("Catching up on your time away", text, StringComparison.Ordinal);
        Assert.EndsWith("%", text, StringComparison.Ordinal);

        while (Backend.Server.CatchUpStep()) host.RunFrames(1);
        Assert.True(host.RunUntil(() => !Banner()!.GameObject.ActiveSelf
            && Logs.Any(l => l.Message == "The world has caught up: the game loads its data again") && Idle(), 3000));
        host.RunFrames(60);
        Assert.True(host.RunUntil(Idle, 600));

        Assert.False(Backend.Server.CatchingUp);
        Assert.False(Backend.Server.WorldBehind);
        // every match the game holds is the server's, settled as it is
        var matches = Get<IMatchModel>().GetAll().Where(m => m.leagueId != null).ToList();
        Assert.Contains(matches, m => m.isFinished);
        Assert.All(matches, m =>
        {
            var stored = Backend.Server.World.Match(m.id!.ToString()!)!;
            Assert.Equal((stored.GetBoolean("isFinished") == true, stored.GetInt("goalsHome") ?? 0, stored.GetInt("goalsGuest") ?? 0), (m.isFinished, m.goalsHome, m.goalsGuest));
        });
        Assert.True(Home() != null && InGame());
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
