// Injected fields are set by reflection.
#pragma warning disable CS0649

using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Platform.Tests.Mvcs;

/// <summary>
/// The engine and the mediator's journal are static, so each test resets the engine, and those that
/// read the journal clear it, before building a context. Views are then added under a context view,
/// and the journal, the signal's listener count and RegisteredContext show what the context did
/// with them.
/// </summary>
public class MediationTests
{
    public interface IScoreView;
    public sealed class ScoreSignal : Signal<int>;

    public sealed class ScoreView : View, IScoreView
    {
        /// <summary>
        /// Starts at -1, so that a score delivered by the signal can be told from none at all.
        /// </summary>
        public int Shown = -1;
    }

    public sealed class ScoreMediator : Mediator
    {
        /// <summary>
        /// Static because the context creates the mediator, which leaves the test no instance to
        /// hand a list to.
        /// </summary>
        public static readonly List<string> Journal = new();
        [Inject] public ScoreView view = null!;
        /// <summary>
        /// The same view under its interface, made available by ToAbstraction. OnRegister logs
        /// whether both fields hold one object.
        /// </summary>
        [Inject] public IScoreView abstraction = null!;
        [Inject] public ScoreSignal signal = null!;

        public override void OnRegister()
        {
            Journal.Add($"register {view.GameObject.Name} {ReferenceEquals(view, abstraction)}");
            signal.AddListener(OnScore);
        }

        public override void OnRemove()
        {
            Journal.Add("remove " + view.GameObject.Name);
            // Must name the same method that OnRegister added. Left out, the signal would keep the
            // removed mediator in its list and the count would not return to 0.
            signal.RemoveListener(OnScore);
        }

        private void OnScore(int score) => view.Shown = score;
    }

    private sealed class ScreenContext(ContextView view) : Context(view)
    {
        protected override void mapBindings()
        {
            // One shared signal: the test dispatches on the instance it gets from the binder, and
            // the mediator must be listening to that same one.
            InjectionBinder.Bind<ScoreSignal>().ToSingleton();
            MediationBinder.Bind<ScoreView>().To<ScoreMediator>().ToAbstraction<IScoreView>();
        }
    }

    // A bootstrap that builds its context when its object starts, after the views below it have awoken.
    private sealed class LateBootstrap : ContextView
    {
        protected override void Start() => _ = new ScreenContext(this);
    }

    private static ScreenContext NewScreen() => new(new GameObject("screen").AddComponent<ContextView>());

    [Fact]
    public void MediatorIsCreatedOnViewAwakeAndRemovedOnDestroy()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        ScoreMediator.Journal.Clear();
        var context = NewScreen();
        var signal = context.InjectionBinder.GetInstance<ScoreSignal>();

        // The parent puts the view below the context view, which is how it finds its context. The
        // mediator is there as soon as AddComponent returns, with no frame run.
        var view = new GameObject("score", context.ContextView.GameObject).AddComponent<ScoreView>();
        var mediator = view.GameObject.GetComponent<ScoreMediator>();

        Assert.NotNull(mediator);
        Assert.Same(context, view.RegisteredContext);
        Assert.Equal(["register score True"], ScoreMediator.Journal);
        signal.Dispatch(3);
        Assert.Equal(3, view.Shown);

        // The effects of Destroy are checked after one frame has run.
        GameObject.Destroy(view.GameObject);
        Engine.Engine.RunFrames(1);

        Assert.Equal(["register score True", "remove score"], ScoreMediator.Journal);
        Assert.True(mediator.IsDestroyed);
        // Zero listeners shows that OnRemove ran to its end, not just that the component is gone.
        Assert.Equal(0, signal.ListenerCount);
    }

    [Fact]
    public void ViewsWaitForALateContextAndFallBackToTheFirstContext()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        ScoreMediator.Journal.Clear();
        // Created first, so it is the context that a view without a context view above it falls
        // back to.
        var first = NewScreen();
        // No context view above it: the first context mediates it.
        new GameObject("loose").AddComponent<ScoreView>();

        var root = new GameObject("late");
        // Kept inactive while the components are added, so that bootstrap and view wake together
        // on SetActive(true), before any Start has run.
        root.SetActive(false);
        var bootstrap = root.AddComponent<LateBootstrap>();
        var early = new GameObject("early", root).AddComponent<ScoreView>();
        root.SetActive(true);
        // A context exists already, but this view has a context view above it and so waits for
        // that one instead of taking the first.
        Assert.Null(early.RegisteredContext);

        // The frame runs Start, which builds the late context; the waiting view is then registered
        // with it.
        Engine.Engine.RunFrames(1);

        Assert.NotNull(bootstrap.Context);
        Assert.Same(bootstrap.Context, early.RegisteredContext);
        Assert.NotSame(first, bootstrap.Context);
        // One entry for each view: waiting did not lead to a second registration or to one in the
        // wrong context.
        Assert.Equal(["register loose True", "register early True"], ScoreMediator.Journal);
    }

    private sealed class TwiceBoundContext(ContextView view) : Context(view)
    {
        protected override void mapBindings()
        {
            InjectionBinder.Bind<ScoreSignal>().ToSingleton();
            // a base context's binding and a feature context's copy of it
            MediationBinder.Bind<ScoreView>().To<ScoreMediator>().ToAbstraction<IScoreView>();
            MediationBinder.Bind<ScoreView>().To<ScoreMediator>().ToAbstraction<IScoreView>();
        }
    }

    [Fact]
    public void The_same_mediator_bound_twice_mediates_a_view_once()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        ScoreMediator.Journal.Clear();
        var context = new TwiceBoundContext(new GameObject("screen").AddComponent<ContextView>());
        _ = new GameObject("score", context.ContextView.GameObject).AddComponent<ScoreView>();
        Assert.Equal(["register score True"], ScoreMediator.Journal);
        // A second mediator would show here as a second listener, and each score would be handled
        // twice.
        Assert.Equal(1, context.InjectionBinder.GetInstance<ScoreSignal>().ListenerCount);
    }

    [Fact]
    public void ViewWithoutBindingIsRegisteredButNotMediated()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        // A plain Context maps no bindings, so registering and mediating can be checked apart.
        var context = new Context(new GameObject("plain").AddComponent<ContextView>());
        var view = new GameObject("score", context.ContextView.GameObject).AddComponent<ScoreView>();

        Assert.Same(context, view.RegisteredContext);
        // Asks for the base class, so a mediator of whatever kind would be found.
        Assert.Null(view.GameObject.GetComponent<Mediator>());
        GameObject.DestroyImmediate(context.ContextView.GameObject);
        Assert.True(context.IsRemoved);
    }
}
