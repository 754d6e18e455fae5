/*
 * Checks what a caller sees while the server is still being built, once it is ready and when its
 * start fails. The first two tests put a StartingEndpoint over a task they complete or fail by
 * hand, so nothing but the endpoint's waiting is tested. The last two go through SessionStart with
 * inBackground set, where WaitUntilStarted is the point at which the start's outcome reaches the
 * test.
 */
using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The program builds its server beside the loading login scene: requests made meanwhile wait for it, and a server
/// that cannot start says why to whoever waits for it.
/// </summary>
public sealed class BackgroundServerStartTests() : SessionTest("background-start")
{
    [Fact]
    public async Task A_request_sent_before_the_server_is_built_is_answered_once_it_is()
    {
        var building = new TaskCompletionSource<BackendServer>();
        using var connection = new StartingEndpoint(building.Task).Connect(_ => { });
        // HandleRequest holds its caller until the server is there, so it runs on another thread;
        // called directly, it would block the test before it could complete the task.
        var answer = Task.Run(() => connection.HandleRequest("""{"@class":".LogEventRequest","eventKey":"none","requestId":"r1"}"""));

        // WhenAny gives back the delay when the request is still open after 50 ms; an answer given
        // before the server exists would be returned here and fail the test.
        Assert.NotSame(answer, await Task.WhenAny(answer, Task.Delay(50)));
        using var server = new BackendServer();
        building.SetResult(server);

        Assert.Contains("\"requestId\":\"r1\"", await answer);
    }

    [Fact]
    public void A_server_that_failed_to_start_answers_no_request()
    {
        var building = new TaskCompletionSource<BackendServer>();
        building.SetException(new StartProblem(StartProblemKind.DamagedDatabase, "damaged"));
        using var connection = new StartingEndpoint(building.Task).Connect(_ => { });

        // Throws matches the exact type, so the caller has to get an InvalidOperationException,
        // not the StartProblem stored in the task.
        Assert.Throws<InvalidOperationException>(() => connection.HandleRequest("""{"@class":".LogEventRequest","requestId":"r1"}"""));
    }

    [Fact]
    public void A_damaged_saved_game_found_in_the_background_is_the_starts_problem_and_is_moved_aside()
    {
        NewHost();
        var db = Path.Combine(DataFolder.Root, "backend.db");
        File.WriteAllText(db, "not a database, but long enough to be read as one and refused by the check");

        Backend = SessionStart.StartBackendFor(LoginBootstrap.SceneName, DataFolder.Root, latencyMs: 20, worldSeed: 20_260_101,
            utcNow: ServerClock, inBackground: true);

        // The call above returns although the file is unreadable; the problem is kept and thrown
        // here, to the one who waits.
        var problem = Assert.Throws<StartProblem>(() => Backend!.WaitUntilStarted());
        Assert.Equal(StartProblemKind.DamagedDatabase, problem.Kind);
        Assert.False(File.Exists(db));
        Assert.Single(Directory.GetFiles(DataFolder.Root, "backend.db.damaged-*"));
        Backend!.Dispose();
        Backend = null;
    }

    [Fact]
    public void A_start_with_the_server_built_beside_the_login_scene_reaches_the_game_scene()
    {
        var host = StartAsGuest();
        var scene = SceneManager.RegisteredScenes.First();
        Backend = SessionStart.StartBackendFor(scene, DataFolder.Root, latencyMs: 20, worldSeed: 20_260_101, utcNow: ServerClock, inBackground: true);
        SceneManager.Load(scene);
        Backend!.WaitUntilStarted();

        Assert.True(host.RunUntil(() => SceneManager.GetLoaded(Pitchwarden.Game.Mvcs.Game.View.GameScene.SceneName) != null, 3000));
        Assert.Contains(Logs, l => l.Message.StartsWith("session start-up finished in ", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }
}
