/*
 * Covers the parts that surround the game's screens: overlay queue, page centring, screen
 * transitions, headline and header signals, and the loops started at launch. Signals and mediators
 * are wired by hand, and small recording classes write calls into lists, so the assertions check
 * order as well as content. Where time matters, the engine is reset with a fake clock and frames
 * are stepped explicitly, which makes delays and tweens repeatable. A reset has to come before the
 * objects of a test are created.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Screens;

public class ShellTests
{
    /// <summary>
    /// Overlays write to one shared journal with their own name, which makes the order of calls
    /// between different overlays visible.
    /// </summary>
    private sealed class Overlay(string name, List<string> journal) : IOverlay
    {
        public string Name => name;
        public void Open() => journal.Add("open " + name);
        public void Close() => journal.Add("close " + name);
        public void SetActive(bool active) => journal.Add((active ? "show " : "hide ") + name);
    }

    [Fact]
    public void OverlaysOpenOneAtATimeTheLastWaitingFirst()
    {
        var journal = new List<string>();
        var c = new OverlayCoordianatorMediator();
        var (a, b, x, y, z) = (new Overlay("a", journal), new Overlay("b", journal), new Overlay("x", journal), new Overlay("y", journal), new Overlay("z", journal));
        // Opening b while a is open leaves a alone and only hides b, which then waits. Closing a
        // is what opens b.
        c.OpenOverlay(a);
        c.OpenOverlay(b);
        Assert.Equal(["open a", "hide b"], journal);
        c.CloseOverlay(a);
        Assert.Equal(["open a", "hide b", "close a", "open b"], journal);
        journal.Clear();

        // With b open, x, y and z are hidden and wait in that order. Closing b opens z, the last
        // to arrive, and leaves x and y waiting.
        c.OpenOverlay(x);
        c.OpenOverlay(y);
        c.OpenOverlay(z);
        c.CloseOverlay(b);
        Assert.Equal(["hide x", "hide y", "hide z", "close b", "open z"], journal);

        // A waiting overlay that closes leaves the queue.
        c.CloseOverlay(x);
        c.CloseOverlay(z);
        Assert.Same(y, c.currentOpenOverlay);
        // If x were still waiting it would open here. No current overlay and an empty stack prove
        // that closing it earlier removed it.
        c.CloseOverlay(y);
        Assert.Null(c.currentOpenOverlay);
        Assert.Empty(c.overlayStack);
    }

    private sealed class Listener : Behaviour, INotifyOnCenterListener
    {
        public readonly List<string> Calls = new();
        public void OnNotify() => Calls.Add("notify " + GameObject.Name);
        public void OnLeft() => Calls.Add("left " + GameObject.Name);
    }

    [Fact]
    public void PagesAreToldWhenTheyBecomeAndStopBeingCentred()
    {
        Engine.Reset(new FakeDeviceClock());
        var notifier = new GameObject("Grid").AddComponent(new OnCenterNotifier());
        var one = new GameObject("One").AddComponent(new Listener());
        var two = new GameObject("Two").AddComponent(new Listener());
        // Centring Two makes One hear that it left. The repeated call for Two changes nothing, so
        // neither page hears anything more.
        notifier.OnCenter(one.GameObject);
        notifier.OnCenter(two.GameObject);
        notifier.OnCenter(two.GameObject);
        Assert.Equal(["notify One", "left One"], one.Calls);
        Assert.Equal(["notify Two"], two.Calls);
    }

    /// <summary>
    /// The page at index count / 2 is taken: 5 / 2 and 4 / 2 both give p2. With no pages nothing is
    /// centred and no event is raised.
    /// </summary>
    [Theory]
    [InlineData(5, "p2")]
    [InlineData(4, "p2")]
    [InlineData(0, null)]
    public void ScrollToCenterTakesTheMiddleActivePage(int pages, string? expected)
    {
        Engine.Reset(new FakeDeviceClock());
        var view = new GameObject("View");
        view.AddComponent(new UiPanel());
        view.AddComponent(new UiScrollView { MovementType = UiScrollView.Movement.Horizontal });
        var grid = new GameObject("Grid", view);
        var centre = grid.AddComponent(new UiCenterOnChild());
        // An inactive first child must not count. With four pages it would make five entries, and
        // index 2 would then be p1 instead of p2.
        new GameObject("hidden", grid).SetActive(false);
        for (var k = 0; k < pages; k++) UiTransform.Of(new GameObject("p" + k, grid)).LocalPosition = new Vector2(k * 300, 0);
        Engine.RunFrames(1);
        grid.AddComponent(new ScrollToCenter { delay = 0.1f, ShallStillBeChanged = true });
        var centred = new List<string>();
        // The listener is attached after the first frame, so anything centred during setup is not
        // recorded. At 60 frames a second the 12 frames below last 0.2 seconds, enough to pass the
        // 0.1 second delay.
        centre.OnCenter += go => centred.Add(go.Name);
        Engine.RunFrames(12);
        Assert.Equal(expected == null ? [] : new[] { expected }, centred);
    }

    /// <summary>
    /// The two handlers for coming in also note the parent's name at the moment of the call, which
    /// shows whether the screen sat under the content object or in a wrapper.
    /// </summary>
    private sealed class Messages : Behaviour
    {
        public readonly List<string> Heard = new();
        public void OnTweenInStarted() => Heard.Add("in started " + GameObject.Parent?.Name);
        public void OnTweenInFinished() => Heard.Add("in finished " + GameObject.Parent?.Name);
        public void OnTweenOutStarted() => Heard.Add("out started");
        public void OnTweenOutFinished() => Heard.Add("out finished");
    }

    /// <summary>
    /// Call this before Screen, because it resets the engine. The two in transitions differ only in
    /// their starting scale, 0.5 forward and 2 backward, so the scale of a screen tells which one
    /// was chosen. Durations of 0.05 seconds are about 3 frames at 60 a second, well within the 10
    /// frames the tests run.
    /// </summary>
    private static (ContentTweener Tweener, GameObject Content) Tweener()
    {
        Engine.Reset(new FakeDeviceClock());
        MenuCache.Clear();
        var area = new GameObject("Area");
        area.AddComponent(new UiWidget());
        var content = new GameObject("Content", area);
        content.AddComponent(new UiWidget());
        var t = content.AddComponent(new ContentTweener
        {
            wrapper = new Prefab("Wrapper", () => { var w = new GameObject(); w.AddComponent(new UiWidget()); return w; }),
            inTransitionForward = new TransitionConfig { duration = 0.05f, fromScale = new Vector2(0.5f) },
            inTransitionBackward = new TransitionConfig { duration = 0.05f, fromScale = new Vector2(2f) },
            outTransitionForward = new TransitionConfig { duration = 0.05f },
            outTransitionBackward = new TransitionConfig { duration = 0.05f },
        });
        return (t, content);
    }

    /// <summary>
    /// The optional panel and scroll view are what make the tweener put the screen into a wrapper;
    /// without them the screen itself is scaled.
    /// </summary>
    private static GameObject Screen(GameObject parent, bool scrollView)
    {
        var s = new GameObject("Screen", parent);
        s.AddComponent(new UiWidget()).ResetAnchors();
        if (scrollView) { s.AddComponent(new UiPanel()); s.AddComponent(new UiScrollView()); }
        s.AddComponent(new Messages());
        return s;
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(-1, 2f)]
    public void TheDirectionPicksTheTransitions(int direction, float startScale)
    {
        var (t, content) = Tweener();
        var screen = Screen(content, false);
        var change = new ContentChange(() => { });
        t.Tween(screen, null, direction, change);
        // There is no old screen to animate, so the out half is finished as soon as Tween returns.
        // The starting scale is also set by then, before any frame has run.
        Assert.True(change.outFinished);
        Assert.Equal(new Vector2(startScale), UiTransform.Of(screen).LocalScale);
        Engine.RunFrames(10);
        Assert.True(change.inFinished);
        Assert.Equal(Vector2.One, UiTransform.Of(screen).LocalScale);
    }

    [Fact]
    public void AScrollViewScreenIsUnwrappedBeforeItHearsThatItCameIn()
    {
        var (t, content) = Tweener();
        var screen = Screen(content, true);
        var change = new ContentChange(() => { });
        t.Tween(screen, null, 1, change);
        Assert.Equal(ContentTweener.WrapperTag, screen.Parent!.Tag);
        Engine.RunFrames(10);
        Assert.Same(content, screen.Parent);
        // Both messages name Content as the parent. The first is therefore heard before the screen
        // is wrapped and the second after it is moved back; a message sent while wrapped would
        // carry the wrapper's name.
        Assert.Equal(["in started Content", "in finished Content"], screen.GetComponent<Messages>()!.Heard);
    }

    [Fact]
    public void AChangeWithoutANewScreenOnlyAnimatesTheOldOneAndMayLeaveItInPlace()
    {
        var (t, content) = Tweener();
        // This must be switched off before the tween ends, or the old screen would be destroyed
        // when its animation finishes.
        t.destroyOutObjectOnFinish = false;
        var old = Screen(content, false);
        var change = new ContentChange(() => { });
        t.Tween(null, old, 1, change);
        // Here the in half has nothing to animate and is done at once, while the out half still
        // needs its frames.
        Assert.True(change.inFinished);
        Engine.RunFrames(10);
        Assert.True(change.outFinished);
        Assert.False(old.IsBeingDestroyed);
        Assert.Equal(["out started", "out finished"], old.GetComponent<Messages>()!.Heard);
    }

    [Fact]
    public void AHeadlineWithoutOverrideIsItsObjectsNameAndNothingIsToldBeforeInjection()
    {
        Engine.Reset(new FakeDeviceClock());
        var notifier = new GameObject("headline_squad").AddComponent(new HeadlineChangeNotifier());
        // No signal is injected yet, so nobody is told, but the call already stores the object's
        // name as the override.
        notifier.OnNotify();
        Assert.Equal("headline_squad", notifier.headlineOverride);
        var signal = new ScreenHeadlineChangedSignal();
        var told = new List<(string, bool)>();
        signal.AddListener((h, l) => told.Add((h, l)));
        notifier.screenHeadlineChangedSignal = signal;
        notifier.OnNotify();
        // The stored override wins over the new name, so the last call still sends headline_squad.
        // Three calls give two entries because the first had no signal.
        notifier.GameObject.Name = "renamed";
        notifier.OnNotify();
        Assert.Equal([("headline_squad", true), ("headline_squad", true)], told);
    }

    [Fact]
    public void TheHeaderToggleHidesItsButtonForTaggedScreensAndShowsItForEntriesWithoutOne()
    {
        Engine.Reset(new FakeDeviceClock());
        var view = new GameObject("Toggle").AddComponent(new ToggleHeaderLinkView { tag = "shop", offButton = new GameObject("Off"), onButton = new GameObject("On") });
        var m = new ToggleHeaderLinkMediator { view = view, menuChangedSignal = new MenuChangeStartedSignal() };
        // Registering subscribes to the signal and already leaves the on button inactive, before
        // any menu change arrives.
        m.OnRegister();
        Assert.False(view.onButton!.ActiveSelf);
        m.menuChangedSignal.Dispatch(new ContentChangedData { menuObject = new GameObject("Shop") { Tag = "shop" } });
        Assert.False(view.offButton!.ActiveSelf);
        // An entry without a menu object has no tag that could match, so the off button hidden for
        // the shop comes back.
        m.menuChangedSignal.Dispatch(new ContentChangedData { menuObject = null });
        Assert.True(view.offButton.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLaunchArmsBothLoopsFromOneClockReading(bool afterLogin)
    {
        Engine.Reset(new FakeDeviceClock());
        // Prefabs and timers are held statically, so the ones from an earlier launch would carry
        // over into this one unless they are dropped first.
        Prefabs.Clear();
        GameTimer.RemoveAllTimers();
        Engine.RunFrames(1);
        var journal = new List<string>();
        // The instance is discarded because its construction is what counts: with a login context
        // already built, the game context does not treat itself as a mock.
        if (afterLogin) _ = new LoginContext(new GameObject("Login").AddComponent(new ContextView()));
        var root = new GameObject(GameScene.RootName);
        var context = new GameContext(root.AddComponent(new ContextView()));
        // Read right after the context is built, with no frame in between, so it equals the clock
        // reading the loops started from.
        var now = GameTimer.Now;
        Assert.Equal(!afterLogin, context.isMockContext);
        Assert.Equal(60, Time.TargetFrameRate);
        // With the command unbound, the backend work does not run and only the listener below
        // reacts to the signal.
        context.CommandBinder.Unbind<ExecuteBackendTasksSignal>();
        context.InjectionBinder.GetInstance<ExecuteBackendTasksSignal>().AddListener(() => journal.Add($"tasks {GameTimer.Now - now >= 5000}"));
        context.InjectionBinder.GetInstance<CalculateForeignMatchSignal>().AddListener(due => journal.Add($"foreign {due - now}"));
        // Nothing is due after 4 seconds. By 6 seconds the tasks signal has fired, at least 5000
        // ms after the start. By 12 seconds the foreign match signal has fired with a due time
        // exactly 10000 ms after the same reading, and the tasks signal has not come a second
        // time.
        Engine.RunFrames(60 * 4);
        Assert.Empty(journal);
        Engine.RunFrames(60 * 2);
        Assert.Equal(["tasks True"], journal);
        Engine.RunFrames(60 * 6);
        Assert.Equal(["tasks True", "foreign 10000"], journal);
    }
}
