using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A whole sign-in road, headless, against the embedded server in a fresh data folder: a device guest signs in,
/// takes the server's clock, runs the backend-task loop, and after a restart is signed in by the stored session.
/// </summary>
public sealed class GatewaySessionTests() : SessionTest("e2e")
{
    private int _taskPasses;

    /// <summary>One start of the game: engine, data folder, embedded server, login context.</summary>
    private (HeadlessHost Host, LoginContext Context) Start()
    {
        var host = NewHost();
        Backend = EmbeddedBackend.StartInDataFolder(Folder, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier }, worldSeed: 20_260_101);
        Backend.Server.Tasks.Add("count passes", _ => _taskPasses++);

        var view = new GameObject("Login").AddComponent<ContextView>();
        var context = new LoginContext(view);
        // the login context runs the whole start-up chain on a sign-in, ending in the game scene
        Pitchwarden.Desktop.Scenes.RegisterAll();
        context.CommandBinder.Bind<ExecuteBackendTasksSignal>().To<ExecuteBackendTasksCommand>();
        // the server here runs on the real clock: the foreign-match loop's answers would set the game clock back
        // while the fake one races ahead, and move the task passes this test counts
        context.CommandBinder.Unbind<CalculateForeignMatchSignal>();
        return (host, context);
    }

    private static T Get<T>(Context context) => context.InjectionBinder.GetInstance<T>();

    private void WaitForBackend(HeadlessHost host, Context context)
    {
        var available = false;
        Get<IBackendService>(context).WhenAvailable(() => available = true);
        Assert.True(host.RunUntil(() => available, 600));
    }

    [Fact]
    public void A_device_guest_signs_in_follows_the_server_clock_runs_tasks_and_is_signed_in_again_after_a_restart()
    {
        var (host, context) = Start();
        WaitForBackend(host, context);
        var auth = Get<IAuthenticationService>(context);
        Assert.False(auth.Authenticated);
        // the device clock of the headless host is months off; the game clock must take the server's
        Assert.True(Math.Abs(GameTimer.Now - DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()) > 86_400_000);

        var signedIn = false;
        auth.DeviceAuthentication(() => signedIn = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => signedIn, 600));
        Assert.True(auth.IsDeviceAuthenticated);
        var userId = GS.Platform!.UserId;

        Assert.InRange(GameTimer.Now - DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), -5000, 5000);
        // a new account consents first, or the start-up would stop at the consent check
        var consented = false;
        Get<IPlayerService>(context).AcceptDsgvo(() => consented = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => consented, 600));
        Get<LoggedInSignal>(context).Dispatch();
        Assert.True(host.RunUntil(() => Math.Abs(GameTimer.Now - DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()) < 5000, 600));

        // the game scene the start-up ends in runs the task loop from 5 s after its launch
        host.Advance(TimeSpan.FromSeconds(32));
        Assert.InRange(_taskPasses, 3, 4);
        Assert.True(File.Exists(Path.Combine(DataFolder.PersistentDataPath, "localization")));

        // restart over the same data folder
        Engine.Shutdown();
        GS.Reset();
        Backend!.Dispose();
        (host, context) = Start();
        auth = Get<IAuthenticationService>(context);
        Assert.True(auth.Authenticated);
        WaitForBackend(host, context);
        var passes = _taskPasses;
        Get<ExecuteBackendTasksSignal>(context).Dispatch();
        Assert.True(host.RunUntil(() => _taskPasses > passes, 600));
        Assert.Equal(userId, GS.Platform!.UserId);

        Assert.Empty(Errors);
    }
}
