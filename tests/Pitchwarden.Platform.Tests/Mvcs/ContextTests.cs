// Injected fields are set by reflection.
#pragma warning disable CS0649

using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Platform.Tests.Mvcs;

/// <summary>
/// Checks the life of a context: its start-up steps, what it shares with other contexts, and what
/// it takes with it when its view is destroyed. Contexts are built by NewContext on a view of their
/// own, with a callback that adds the bindings a test needs. The first context and the
/// cross-context bindings outlive a single test object, so each test begins with an engine reset.
/// The small model and signal classes are empty because only the identity of their instances
/// matters.
/// </summary>
public class ContextTests
{
    public sealed class SessionModel;
    public sealed class ScreenModel;
    public sealed class SharedSignal : Signal;

    // A session-wide service that needs something only the first context binds.
    public sealed class SessionService
    {
        [Inject] public ScreenModel screenModel = null!;
    }

    /// <summary>
    /// Looks up the string binding at run time, so the journal entry names the context whose
    /// injector built the command.
    /// </summary>
    private sealed class RecordCommand : Command
    {
        [Inject] public List<string> journal = null!;
        [Inject] public InjectionBinder binder = null!;
        public override void Execute() => journal.Add("command in " + binder.GetInstance<string>());
    }

    // Primary-constructor parameters are captured before the base constructor runs the binding step.
    private sealed class TestContext(ContextView view, Action<TestContext>? bind = null, ContextStartupFlags flags = ContextStartupFlags.Automatic)
        : Context(view, flags)
    {
        /// <summary>
        /// Field initialisers run before the base constructor in C#, so the list already exists
        /// when that constructor calls the overrides below.
        /// </summary>
        public readonly List<string> Steps = new();

        protected override void addCoreComponents()
        {
            base.addCoreComponents();
            Steps.Add("core");
        }

        protected override void mapBindings()
        {
            Steps.Add("map");
            // Runs during base construction, so the callback receives a context that is not fully
            // built and should only add bindings.
            bind?.Invoke(this);
        }

        public override void Launch()
        {
            Steps.Add("launch");
            base.Launch();
        }
    }

    /// <summary>
    /// Gives each context its own object and view, since a view that already has a context refuses
    /// a second one.
    /// </summary>
    private static TestContext NewContext(string name, Action<TestContext>? bind = null, ContextStartupFlags flags = ContextStartupFlags.Automatic) =>
        new(new GameObject(name).AddComponent<ContextView>(), bind, flags);

    /// <summary>
    /// autoStartup depends on ManualLaunch alone. With only ManualMapping it is true, yet just
    /// "core" has run, because launching has to wait for the mapping.
    /// </summary>
    [Theory]
    [InlineData(ContextStartupFlags.Automatic, "core,map,launch", true)]
    [InlineData(ContextStartupFlags.ManualLaunch, "core,map", false)]
    [InlineData(ContextStartupFlags.ManualMapping, "core", true)]
    [InlineData(ContextStartupFlags.ManualMapping | ContextStartupFlags.ManualLaunch, "core", false)]
    public void StartUpFollowsTheFlags(ContextStartupFlags flags, string stepsAfterConstruction, bool autoStartup)
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var journal = new List<string>();
        var context = NewContext("ctx", c =>
        {
            c.InjectionBinder.Bind<List<string>>().ToValue(journal);
            c.InjectionBinder.Bind<string>().ToValue("ctx");
            // This signal is sent by the launch, so an entry in the journal proves that the launch
            // really happened, not just that the method was entered.
            c.CommandBinder.Bind<ContextStartedSignal>().To<RecordCommand>();
        }, flags);

        Assert.Equal(stepsAfterConstruction, string.Join(",", context.Steps));
        Assert.Equal(autoStartup, context.autoStartup);
        Assert.Equal(autoStartup && flags == ContextStartupFlags.Automatic ? ["command in ctx"] : [], journal);

        // Finishes what the flags held back. With ManualMapping alone, Start maps and then
        // launches; with both flags it only maps and Launch follows; with ManualLaunch alone, only
        // Launch is called.
        if (!context.IsMapped) context.Start();
        if (!context.autoStartup) context.Launch();
        Assert.Equal("core,map,launch", string.Join(",", context.Steps));
        // One entry in every case, so no path launches twice.
        Assert.Equal(["command in ctx"], journal);
    }

    [Fact]
    public void FirstContextSharesItsCrossContextBindingsUntilItLosesItsView()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var login = NewContext("login", c =>
        {
            // Marked as cross-context, unlike ScreenModel below, which stays private to this
            // context.
            c.InjectionBinder.Bind<SessionModel>().ToSingleton().CrossContext();
            c.InjectionBinder.Bind<ScreenModel>().ToSingleton();
            // Shared, but it needs the private ScreenModel. It can therefore be built only with
            // the injector of the context that bound it.
            c.InjectionBinder.Bind<SessionService>().ToSingleton().CrossContext();
        });
        var game = NewContext("game", c => c.InjectionBinder.Bind<SharedSignal>().ToSingleton().CrossContext());
        var screen = NewContext("screen", c => c.InjectionBinder.Bind<ScreenModel>().ToSingleton());

        Assert.Same(login, Context.FirstContext);
        Assert.True(login.IsFirstContext);
        Assert.False(game.IsFirstContext);
        // Cross-context: one instance everywhere, also for a binding made by a later context.
        Assert.Same(login.InjectionBinder.GetInstance<SessionModel>(), screen.InjectionBinder.GetInstance<SessionModel>());
        Assert.Same(game.InjectionBinder.GetInstance<SharedSignal>(), screen.InjectionBinder.GetInstance<SharedSignal>());
        // Per-context: not visible elsewhere, and each context that binds it has its own.
        Assert.Throws<InjectionException>(() => game.InjectionBinder.GetInstance<ScreenModel>());
        Assert.NotSame(login.InjectionBinder.GetInstance<ScreenModel>(), screen.InjectionBinder.GetInstance<ScreenModel>());
        // A shared singleton is built by the context that bound it, even when a later one asks first.
        Assert.Same(login.InjectionBinder.GetInstance<ScreenModel>(), screen.InjectionBinder.GetInstance<SessionService>().screenModel);

        // Two other contexts are still alive, yet the next one created becomes the first, and it
        // starts without the old session's bindings.
        GameObject.DestroyImmediate(login.ContextView.GameObject);
        var next = NewContext("next");

        Assert.Same(next, Context.FirstContext);
        Assert.Throws<InjectionException>(() => next.InjectionBinder.GetInstance<SessionModel>());
    }

    [Fact]
    public void RemovedContextLeavesSharedSignalsAndTheSession()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var journal = new List<string>();
        var first = NewContext("first", c =>
        {
            c.InjectionBinder.Bind<SharedSignal>().ToSingleton().CrossContext();
            // Shared so that commands of both contexts write to the same list, while each context
            // binds a string of its own to sign the entries.
            c.InjectionBinder.Bind<List<string>>().ToValue(journal).CrossContext();
            c.InjectionBinder.Bind<string>().ToValue("first");
            c.CommandBinder.Bind<SharedSignal>().To<RecordCommand>();
        });
        var screen = NewContext("screen", c =>
        {
            c.InjectionBinder.Bind<string>().ToValue("screen");
            c.InjectionBinder.Bind<ScreenModel>().ToSingleton().CrossContext();
            c.CommandBinder.Bind<SharedSignal>().To<RecordCommand>();
        });
        var signal = first.InjectionBinder.GetInstance<SharedSignal>();
        signal.Dispatch();
        Assert.Equal(["command in first", "command in screen"], journal);

        GameObject.Destroy(screen.ContextView.GameObject);
        // Destroy is followed by a frame before the checks, whereas the tests that use
        // DestroyImmediate check at once.
        Engine.Engine.RunFrames(1);
        signal.Dispatch();

        Assert.True(screen.IsRemoved);
        // The last dispatch adds one entry, not two: the removed context no longer listens to the
        // signal that the first one still owns.
        Assert.Equal(["command in first", "command in screen", "command in first"], journal);
        // The binding was made by the removed context, so it leaves the shared set with it.
        Assert.Null(first.InjectionBinder.GetBinding<ScreenModel>());
    }

    public sealed class Subscriber : IDisposable
    {
        public int disposed;
        public void Dispose()
        {
            // Counted before the throw, so a failing call still shows up as made.
            disposed++;
            if (throws) throw new InvalidOperationException("dispose failed");
        }
        public bool throws;
    }

    public sealed class OtherSubscriber : IDisposable
    {
        public int disposed;
        public void Dispose() => disposed++;
    }

    [Fact]
    public void AContextThatGoesDisposesTheSingletonsItBuiltButNotValuesOrOtherContexts()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        // Made by the test and handed over with ToValue, so the context does not own it and must
        // leave it undisposed.
        var given = new OtherSubscriber();
        var first = NewContext("first", c => c.InjectionBinder.Bind<Subscriber>().ToSingleton().CrossContext());
        var screen = NewContext("screen", c =>
        {
            c.InjectionBinder.Bind<OtherSubscriber>().ToValue(given);
            // The name keeps this binding apart from the unnamed, shared Subscriber of the first
            // context, so the two give different instances.
            c.InjectionBinder.Bind<Subscriber>("failing").ToSingleton();
            // Bound under the interface, to show that disposal reaches the instance built,
            // whatever type it was asked for by.
            c.InjectionBinder.Bind<IDisposable>().To<OtherSubscriber>().ToSingleton();
        });
        // Asked for through screen but owned by first, which bound it, so it must live on when
        // screen goes.
        var shared = screen.InjectionBinder.GetInstance<Subscriber>();
        var failing = screen.InjectionBinder.GetInstance<Subscriber>("failing");
        failing.throws = true;
        var own = (OtherSubscriber)screen.InjectionBinder.GetInstance<IDisposable>();

        GameObject.DestroyImmediate(screen.ContextView.GameObject);
        // In order: the shared one is untouched, the failing one was called once, the screen's own
        // was still disposed despite that exception, and the given value was left alone.
        Assert.Equal((0, 1, 1, 0), (shared.disposed, failing.disposed, own.disposed, given.disposed));

        GameObject.DestroyImmediate(first.ContextView.GameObject);
        // Now its owner has gone, and the shared singleton is disposed exactly once.
        Assert.Equal(1, shared.disposed);
    }

    [Fact]
    public void ACrossContextBindingCoveredByALaterContextIsSeenAgainOnceThatContextGoes()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var first = NewContext("first", c => c.InjectionBinder.Bind<SessionModel>().ToSingleton().CrossContext());
        var game = NewContext("game");
        var screen = NewContext("screen", c => c.InjectionBinder.Bind<SessionModel>().ToSingleton().CrossContext());
        // Two contexts share the same type; the later binding wins, even for a third context that
        // bound neither.
        Assert.Same(screen.InjectionBinder.GetInstance<SessionModel>(), game.InjectionBinder.GetInstance<SessionModel>());

        GameObject.DestroyImmediate(screen.ContextView.GameObject);

        // The earlier binding was only covered, not replaced, so removing the later one brings it
        // back.
        Assert.Same(first.InjectionBinder.GetInstance<SessionModel>(), game.InjectionBinder.GetInstance<SessionModel>());
    }

    [Fact]
    public void AContextOnAViewThatNeverWokeStillLeavesTheSessionWhenDestroyed()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var journal = new List<string>();
        var first = NewContext("first", c =>
        {
            c.InjectionBinder.Bind<SharedSignal>().ToSingleton().CrossContext();
            c.InjectionBinder.Bind<List<string>>().ToValue(journal).CrossContext();
        });
        var parked = new GameObject("parked");
        // Switched off before the view is added, so the view never wakes and the clean-up cannot
        // depend on its having done so.
        parked.SetActive(false);
        var screen = new TestContext(parked.AddComponent<ContextView>(), c =>
        {
            c.InjectionBinder.Bind<string>().ToValue("screen");
            c.InjectionBinder.Bind<ScreenModel>().ToSingleton().CrossContext();
            c.CommandBinder.Bind<SharedSignal>().To<RecordCommand>();
        });

        GameObject.DestroyImmediate(parked);
        // Had the context stayed attached, its command would now add "command in screen" to the
        // journal.
        first.InjectionBinder.GetInstance<SharedSignal>().Dispatch();

        Assert.True(screen.IsRemoved);
        Assert.Empty(journal);
        Assert.Null(first.InjectionBinder.GetBinding<ScreenModel>());
    }

    [Fact]
    public void ContextIsFoundFromAnyObjectBelowItsView()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var outer = NewContext("outer");
        // The chain runs outer, panel, leaf, inner, deep, so deep has two views above it and leaf
        // only one.
        var leaf = new GameObject("leaf", new GameObject("panel", outer.ContextView.GameObject));
        var inner = new TestContext(new GameObject("inner", leaf).AddComponent<ContextView>());
        var deep = new GameObject("deep", inner.ContextView.GameObject);

        Assert.Same(outer, Context.Find(leaf));
        // The search goes upwards and stops at the nearest view, so the inner context hides the
        // outer one.
        Assert.Same(inner, Context.Find(deep));
        // An object with no view above it gives null, not the first context.
        Assert.Null(Context.Find(new GameObject("elsewhere")));
        Assert.Throws<InvalidOperationException>(() => new TestContext(outer.ContextView));
    }
}
