/*
 * Follows the start and end of a session: the main scene started alone, the hand-over from login
 * to main, the start button's scene loader, and logout. Each test resets the engine first, then
 * builds contexts or loads scenes and reads the outcome from a journal, the log or the engine's
 * state. The order in which contexts are built matters, because the first one decides whether the
 * session is real or a mock. Scene loads are checked after running a few frames.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Main.Config;
using Pitchwarden.Game.Mvcs.Main.Controller;
using Pitchwarden.Game.Mvcs.Main.View;
using Pitchwarden.Game.Mvcs.Start.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Frame;

public class MainEntryTests
{
    /// <summary>
    /// Answers from a settable flag and ignores most calls, so no callback arrives unless a test
    /// asks for it.
    /// </summary>
    private sealed class FakeAuthentication : IAuthenticationService
    {
        public bool Authenticated { get; set; }
        public bool IsDeviceAuthenticated => false;
        public void DeviceAuthentication(Action successCallback, Action<GSData>? errorCallback) { }
        public void CheckStoredSession(Action<bool> done) => done(true);
        public void FacebookAuthentication(Action<string> successCallback, Action<GSData>? errorCallback) { }
        public void FacebookConnect(string accessToken, bool doNotLinkToCurrentPlayer, bool errorOnSwitch, bool switchIfPossible,
            Action? successCallback, Action<GSData>? errorCallback) { }
        /// <summary>
        /// Keeps the logout callback so that a test can choose the moment at which signing out
        /// completes.
        /// </summary>
        public Action? pendingLogout;
        public void Logout(Action onDone) => pendingLogout = onDone;
        public void GooglePlayGamesConnect(string accessToken, GooglePlayGamesUser user, bool doNotLinkToCurrentPlayer, bool errorOnSwitch,
            bool switchIfPossible, Action? successCallback, Action<GSData>? errorCallback) { }
    }

    /// <summary>
    /// Collects info lines from the moment of the call, so it has to run before the action whose
    /// log is checked.
    /// </summary>
    private static List<string> CaptureInfo()
    {
        var lines = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Info) lines.Add(text); };
        return lines;
    }

    [Fact]
    public void TheMainEntrySceneStartedAloneIsAMockSessionStartedOnce()
    {
        Engine.Reset(new FakeDeviceClock());
        var info = CaptureInfo();
        // The scene's content is built by this callback when the scene loads; adding MainBootstrap
        // is what creates the context.
        SceneManager.Register("main", _ => new GameObject("MainBootstrap").AddComponent<MainBootstrap>());
        SceneManager.Load("main");
        Engine.RunFrames(3);

        var context = Assert.IsType<MainContext>(GameObject.FindObjectOfType<MainBootstrap>()!.Context);
        Assert.True(context.isFirstContext);
        Assert.True(context.isMockContext);
        // Exactly one such line proves that the mock session was not started a second time during
        // the frames.
        Assert.Single(info, l => l.Contains("starts a mock session"));
        Assert.NotNull(context.CommandBinder.GetBinding<StartMainSignal>());
    }

    /// <summary>
    /// With a signed-in player the start signal leads to LoggedInSignal, otherwise to loading the
    /// login scene. Either way the journal may hold one entry only, although the signal is
    /// dispatched twice.
    /// </summary>
    [Theory]
    [InlineData(true, "logged in")]
    [InlineData(false, "loginScene")]
    public void StartMainGoesOnSignedInOrLoadsTheLoginSceneOnlyOnce(bool authenticated, string expected)
    {
        Engine.Reset(new FakeDeviceClock());
        var journal = new List<string>();
        SceneManager.Register(MainStartCommand.LoginSceneName, s => journal.Add(s.Name));
        // Built before the main context, so main joins an existing real session and is neither
        // first nor mock.
        var login = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        login.InjectionBinder.Bind<LoggedInSignal>().ToSingleton();
        // CrossContext makes the fake visible to the main context, whose start command asks it
        // whether the player is signed in.
        login.InjectionBinder.Bind<IAuthenticationService>().ToValue(new FakeAuthentication { Authenticated = authenticated }).CrossContext();
        login.InjectionBinder.GetInstance<LoggedInSignal>().AddListener(() => journal.Add("logged in"));

        var main = new MainContext(new GameObject("Main").AddComponent<ContextView>());
        Assert.False(main.isFirstContext);
        Assert.False(main.isMockContext);
        var start = main.InjectionBinder.GetInstance<StartMainSignal>();
        start.Dispatch();
        start.Dispatch();

        Assert.Equal([expected], journal);
    }

    [Fact]
    public void TwoPressesOfTheStartButtonLoadTheSceneOnce()
    {
        Engine.Reset(new FakeDeviceClock());
        var loads = 0;
        SceneManager.Register("next", _ => loads++);
        var button = new GameObject("Start").AddComponent<ContextView>();
        var loader = new GameObject("Loader").AddComponent<SceneLoader>();
        loader.SceneName = "next";
        loader.startButton = button;

        loader.LoadScene();
        loader.LoadScene();
        // The first press hides the button at once, before the scene has loaded. The second call
        // comes straight through LoadScene, so the hidden button alone cannot stop it.
        Assert.False(button.GameObject.ActiveSelf);
        Engine.RunFrames(3);

        Assert.Equal(1, loads);
        Assert.Equal("next", SceneManager.ActiveScene?.Name);
    }

    /// <summary>
    /// Logout runs in two stages. The game clock stops and signing out begins right away, but the
    /// engine quits only when the service reports back through its callback.
    /// </summary>
    [Fact]
    public void TheLogoutSignalStopsTheGameClockSignsOutAndQuitsOnceSignedOut()
    {
        Engine.Reset(new FakeDeviceClock());
        var auth = new FakeAuthentication();
        var login = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        // Replaces the context's own authentication service before the signal is dispatched, so
        // the logout reaches the fake.
        login.InjectionBinder.Rebind<IAuthenticationService>().ToValue(auth).CrossContext();
        var fired = false;
        // Would fire 100 ms of game time from now; it is the probe that shows the clock has
        // stopped.
        Game.Util.GameTimer.AddTimer(Game.Util.GameTimer.Now + 100, () => fired = true);

        GSRequestUtilLogout(login).Dispatch();
        Engine.RunFrames(30);
        Assert.False(fired);
        Assert.NotNull(auth.pendingLogout);
        // Signing out is still pending here, and quitting now would cut it off.
        Assert.False(Engine.QuitRequested);
        auth.pendingLogout!();
        Assert.True(Engine.QuitRequested);
    }

    // the instance the session-expired dialog dispatches
    private static LogoutSignal GSRequestUtilLogout(LoginContext login)
    {
        // The static field and the injector must hold the same instance. Dispatching a different
        // one would not reach the logout command bound in this context.
        Assert.Same(login.InjectionBinder.GetInstance<LogoutSignal>(), Game.Util.GameSparks.GSRequestUtil.logoutSignal);
        return Game.Util.GameSparks.GSRequestUtil.logoutSignal!;
    }
}
