// Injected members are set by reflection.
#pragma warning disable CS0649

using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Frame;

/// <summary>
/// Checks what contexts share when several live in one session, and how the first one settles
/// whether that session is real or a mock. Building a context also launches it, so a test can look
/// at bindings and the journal right after the constructor, and the order of construction is part
/// of the setup.
/// </summary>
public class SceneContextTests
{
    /// <summary>
    /// Static because the binder creates the commands that write to it; Fresh empties it for each
    /// test.
    /// </summary>
    private static readonly List<string> Journal = new();

    // Stands in for the game scene's context.
    private sealed class SceneContext(ContextView view) : BaseContext(view)
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            // Runs after the base bindings, since it adds a step to a chain they may have created.
            // In a real session that chain does not exist and the null check skips the step.
            CommandBinder.GetBinding<InitMockSessionSignal>()?.To<MockStepCommand>();
        }
    }

    /// <summary>
    /// Adds nothing to LoginContext; the different runtime type is the whole point.
    /// </summary>
    private sealed class LoginSubclassContext(ContextView view) : LoginContext(view);

    // Drops the logout signal after the shared bindings, so resolving it at launch fails.
    private sealed class NoLogoutContext(ContextView view) : BaseContext(view)
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            InjectionBinder.Unbind<LogoutSignal>();
        }
    }

    private sealed class MockStepCommand : Command
    {
        public override void Execute() => Journal.Add("mock session");
    }

    private static readonly List<Command> Waiting = new();

    /// <summary>
    /// Stands for a slow first step. Retain keeps its sequence waiting until the test releases the
    /// command from the Waiting list, so the test controls which chain goes on first.
    /// </summary>
    private sealed class LoadStepCommand : Command
    {
        [Inject] public MatchVO match = null!;
        public override void Execute()
        {
            Journal.Add("load " + match.id?.oid);
            Retain();
            Waiting.Add(this);
        }
    }

    /// <summary>
    /// Second step of the chain. It logs its own injected match, which shows whether the two chains
    /// kept their data apart.
    /// </summary>
    private sealed class CalculateStepCommand : Command
    {
        [Inject] public MatchVO match = null!;
        public override void Execute() => Journal.Add("calculate " + match.id?.oid);
    }

    private static ContextView View(string name) => new GameObject(name).AddComponent<ContextView>();

    private static void Fresh()
    {
        Engine.Reset(new FakeDeviceClock());
        Journal.Clear();
        Waiting.Clear();
        // The field is static and outlives a test. Starting from null proves that a signal found
        // there later was put there by a launch.
        GSRequestUtil.logoutSignal = null;
    }

    /// <summary>
    /// Starting with the login context makes the session real, and a context built later takes that
    /// over instead of deciding for itself.
    /// </summary>
    [Fact]
    public void ASessionFromTheLoginSceneIsRealInEveryContext()
    {
        Fresh();
        var login = new LoginContext(View("Login"));
        var game = new SceneContext(View("Game"));

        Assert.True(login.isMainContext);
        Assert.True(login.isFirstContext);
        Assert.False(game.isFirstContext);
        Assert.False(login.isMockContext);
        Assert.False(game.isMockContext);

        // Each context has its own reader registry; the table's rows are the first context's, resolved by both.
        var loginReaders = login.InjectionBinder.GetInstance<DeserializeService>();
        Assert.NotSame(loginReaders, game.InjectionBinder.GetInstance<DeserializeService>());
        // Compares the bindings as well as the instances: the later context finds the first one's
        // row and does not add an equal one of its own.
        Assert.Same(login.InjectionBinder.GetBinding<IConfigurationModel>(), game.InjectionBinder.GetBinding<IConfigurationModel>());
        Assert.Same(login.InjectionBinder.GetInstance<IConfigurationModel>(), game.InjectionBinder.GetInstance<IConfigurationModel>());

        // No mock session: no chain; the notification service runs over the device's package; nothing is a stand-in.
        Assert.Null(login.InjectionBinder.GetBinding<InitMockSessionSignal>());
        Assert.Equal(typeof(Pitchwarden.Game.Mvcs.Analytics.Service.Impl.AnalyticsService), login.InjectionBinder.GetBinding<IAnalyticsService>()!.ConcreteType);
        Assert.Equal(typeof(Pitchwarden.Game.Mvcs.Notification.Service.Impl.NotificationService),
            login.InjectionBinder.GetBinding<INotificationService>()!.ConcreteType);
        // the real services, not the mock session's stand-ins
        Assert.IsNotType<Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock.MockBackendService>(login.InjectionBinder.GetInstance<Pitchwarden.Game.Mvcs.Common.Service.Api.IBackendService>());
        Assert.Empty(Journal);
        // Launching publishes the injector's logout signal in the static field, where code without
        // injection can reach it.
        Assert.Same(login.InjectionBinder.GetInstance<LogoutSignal>(), GSRequestUtil.logoutSignal);
    }

    /// <summary>
    /// A scene context that comes first has no login behind it, so it starts a mock session. The
    /// test then adds a second context to show that it joins without starting the mock again.
    /// </summary>
    [Fact]
    public void TheGameSceneStartedAloneIsAMockSessionStartedOnce()
    {
        Fresh();
        var game = new SceneContext(View("Game"));

        Assert.True(game.isFirstContext);
        Assert.True(game.isMockContext);
        Assert.False(game.isMainContext);
        // A mock session gets no reader registry, unlike the real one above.
        Assert.Null(game.InjectionBinder.GetBinding<DeserializeService>());
        Assert.Equal(["mock session"], Journal);
        Assert.Same(game.InjectionBinder.GetInstance<LogoutSignal>(), GSRequestUtil.logoutSignal);
        var analytics = game.InjectionBinder.GetInstance<IAnalyticsService>();
        analytics.SendDesignEvent("login:step:connected", 1.5f);
        // This event takes the path through the signal, while the one before calls the service
        // directly. Both must reach the same recorder.
        game.InjectionBinder.GetInstance<TrackDesignEventSignal>().Dispatch("shop:open", 1);
        // the mock session's account, club, tutorial-progress and building loads reported first
        Assert.Equal(["SendDesignEvent login:step:loadPlayer 1", "SetUserId 123456", "SendDesignEvent login:step:loadMyClub 1",
            "SendDesignEvent login:step:loadTutorialInstance 1", "SendDesignEvent login:step:loadBuildings 1", "SendDesignEvent login:step:loadBuildingInstances 1",
            "SendDesignEvent login:step:connected 1.5", "SendDesignEvent shop:open 1"], Assert.IsType<RecordingAnalyticsService>(analytics).Calls);
        Assert.NotNull(game.InjectionBinder.GetInstance<INotificationService>());
        // no cups and no season configuration without a backend: the season service is its stand-in, and no
        // context binds a tournament service
        Assert.IsType<Pitchwarden.Game.Mvcs.Season.Service.Mock.MockSeasonService>(game.InjectionBinder.GetInstance<Pitchwarden.Game.Mvcs.Season.Service.Api.ISeasonService>());
        Assert.Null(game.InjectionBinder.GetBinding<Pitchwarden.Game.Mvcs.Tournament.Service.Api.ITournamentService>());

        // A later scene context joins the session: nothing of the table again, no second mock start.
        GSRequestUtil.logoutSignal = null;
        var main = new SceneContext(View("Main"));
        Assert.True(main.isMockContext);
        Assert.False(main.isFirstContext);
        Assert.Equal(["mock session"], Journal);
        Assert.Same(game.InjectionBinder.GetBinding<IConfigurationModel>(), main.InjectionBinder.GetBinding<IConfigurationModel>());
        Assert.Null(main.InjectionBinder.GetBinding<DeserializeService>());
        Assert.Same(game.InjectionBinder.GetInstance<LogoutSignal>(), GSRequestUtil.logoutSignal);
    }

    /// <summary>
    /// Each row names a type bound once for the session. Resolving it from the login context and
    /// from a later one must give the same object.
    /// </summary>
    [Theory]
    [InlineData(typeof(IModel<TrainingsTierVO>))]
    [InlineData(typeof(OpenShopSignal))]
    public void RowsWhoseTypesExistAreSharedWithLaterContexts(Type row)
    {
        Fresh();
        var login = new LoginContext(View("Login"));
        var game = new SceneContext(View("Game"));

        Assert.NotNull(login.InjectionBinder.GetBinding(row));
        Assert.Same(login.InjectionBinder.GetInstance(row), game.InjectionBinder.GetInstance(row));
    }

    [Fact]
    public void OpenShopCarriesTheMissingCurrency()
    {
        Fresh();
        var game = new SceneContext(View("Game"));
        // Nullable, so that a listener that never ran cannot be mistaken for one that received the
        // enum's default value.
        Currency? opened = null;
        game.InjectionBinder.GetInstance<OpenShopSignal>().AddListener(currency => opened = currency);

        game.InjectionBinder.GetInstance<OpenShopSignal>().Dispatch(Currency.currency2);

        Assert.Equal(Currency.currency2, opened);
    }

    /// <summary>
    /// The real session depends on the exact LoginContext type. A subclass still counts as the main
    /// context, but it starts a mock session with its own start signal and no reader registry.
    /// </summary>
    [Fact]
    public void ASubclassOfTheLoginContextStartsAMockSession()
    {
        Fresh();
        var context = new LoginSubclassContext(View("Login"));

        Assert.True(context.isMainContext);
        Assert.True(context.isMockContext);
        Assert.Null(context.InjectionBinder.GetBinding<DeserializeService>());
        Assert.NotNull(context.InjectionBinder.GetBinding<InitMockSessionSignal>());
    }

    [Fact]
    public void ALaunchThatCannotResolveTheLogoutSignalStillLaunchesAndKeepsTheHeldOne()
    {
        Fresh();
        // Put in place before the context exists. If the launch fails to find a signal it must
        // leave this one alone and not overwrite it with null.
        var held = new LogoutSignal();
        GSRequestUtil.logoutSignal = held;
        var errors = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Exception) errors.Add(text); };
        var started = false;

        var context = new NoLogoutContext(View("Broken"));
        context.InjectionBinder.GetInstance<ContextStartedSignal>().AddListener(() => started = true);
        // The listener can be attached only after the constructor has returned, so the context is
        // launched here to observe the started signal. That it arrives shows the launch went on
        // past the logged exception.
        context.Launch();

        Assert.Same(held, GSRequestUtil.logoutSignal);
        Assert.Contains(errors, e => e.Contains("logout signal"));
        Assert.True(started);
    }

    /// <summary>
    /// Each dispatch must run its own chain with its own match, even while an earlier chain is
    /// still waiting at its first step.
    /// </summary>
    [Fact]
    public void TwoQuickDispatchesOfASequenceRunTwoIndependentChains()
    {
        Fresh();
        var first = new LoginContext(View("Login"));
        // The commands are bound in the login context but the signal is taken from the later one,
        // so the test also covers a signal shared between contexts.
        first.CommandBinder.Bind<MatchStartedSignal>().To<LoadStepCommand>().To<CalculateStepCommand>().InSequence();
        var later = new SceneContext(View("Game"));
        var signal = later.InjectionBinder.GetInstance<MatchStartedSignal>();

        signal.Dispatch(new MatchVO { id = "a" });
        signal.Dispatch(new MatchVO { id = "b" });
        // Releases the second chain first. With mixed-up data or one shared position in the
        // sequence, "calculate b" would not come before "calculate a".
        Waiting[1].Release();
        Waiting[0].Release();

        Assert.Equal(["load a", "load b", "calculate b", "calculate a"], Journal);
    }
}
