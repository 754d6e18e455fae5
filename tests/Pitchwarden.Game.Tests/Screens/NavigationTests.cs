/*
 * Drives the menu navigation through its signals and checks the shown screen, the history stack
 * and the order of announcements. Nav sets up a small context that binds the signals and
 * mediators, with a content object whose transitions are very short. A test builds entries, sends
 * them with Request or Back, and calls Settle to let the change finish. Checks made before Settle
 * look at the state during a change or at what happens at once within the dispatch.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Screens;

public class NavigationTests
{
    /// <summary>
    /// Binds just what navigation needs. The signals are singletons, so the test, the content
    /// mediator and the back links all hold the same instances. The mediation bindings give a view
    /// its mediator when the view is added.
    /// </summary>
    private sealed class NavContext(ContextView view) : Context(view)
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            foreach (var t in new[] { typeof(SwitchMenuSignal), typeof(SwitchMenuBackSignal), typeof(SwitchMenuBackAsFarAsPossibleSignal),
                         typeof(MenuChangeStartedSignal), typeof(MenuChangeFinishedSignal), typeof(QuitGameSignal) })
                InjectionBinder.Bind(t).ToSingleton();
            MediationBinder.Bind<MenuContentView>().To<MenuContentMediator>();
            MediationBinder.Bind<BackLinkView>().To<BackLinkMediator>();
        }
    }

    /// <summary>
    /// Test harness around one content view. Journal records the start and finish signals in order,
    /// and Built counts how often a screen's object was really created.
    /// </summary>
    private sealed class Nav
    {
        public readonly Context Context;
        public readonly MenuContentView View;
        public readonly MenuContentMediator Mediator;
        public readonly List<string> Journal = new();
        public int Built;

        /// <summary>
        /// The context comes before the view, because the view gets its mediator through the
        /// context's bindings. The widget and the tweener are added before the view, and the
        /// mediator can be fetched straight after it.
        /// </summary>
        public Nav()
        {
            Engine.Reset(new FakeDeviceClock());
            Prefabs.Clear();
            MenuCache.Clear();
            var root = new GameObject("Root");
            Context = new NavContext(root.AddComponent(new ContextView()));
            var content = new GameObject("Content", root);
            content.AddComponent(new UiWidget());
            // 0.05 seconds is three frames at 60 a second, well within the 20 that Settle runs.
            var quick = new TransitionConfig { duration = 0.05f, fromAlpha = 0, toAlpha = 1 };
            content.AddComponent(new ContentTweener
            {
                inTransitionForward = quick, outTransitionForward = quick, inTransitionBackward = quick, outTransitionBackward = quick,
            });
            View = content.AddComponent(new MenuContentView());
            Mediator = content.GetComponent<MenuContentMediator>()!;
            Get<MenuChangeStartedSignal>().AddListener(d => Journal.Add("started " + (d.menuObject?.Name ?? "-")));
            Get<MenuChangeFinishedSignal>().AddListener(d => Journal.Add("finished " + (d.menuObject?.Name ?? "-")));
            Engine.RunFrames(1);
        }

        public T Get<T>() => Context.InjectionBinder.GetInstance<T>();

        /// <summary>
        /// Each call makes a new prefab, and navigation recognises a screen by its template. A test
        /// that wants the same screen again has to keep and reuse the prefab.
        /// </summary>
        public Prefab Screen(string name) => new(name, () =>
        {
            Built++;
            var go = new GameObject();
            go.AddComponent(new UiWidget()).ResetAnchors();
            return go;
        });

        /// <summary>
        /// Without a prefab the entry stands for a place that has only a name, such as a city view.
        /// </summary>
        public ContentChangeData Entry(Prefab? p, string? name = null) => new() { template = p, name = name };

        public void Request(ContentChangeData d) => Get<SwitchMenuSignal>().Dispatch(d);
        public void Back(bool force = false) => Get<SwitchMenuBackSignal>().Dispatch(force);
        public void Settle() => Engine.RunFrames(20);

        public string Shown => View.currentView?.Name ?? "-";
        /// <summary>
        /// Lists the stack from the top down: after opening A and then B it reads B,A. Entries
        /// without a template appear under their name.
        /// </summary>
        public string History => string.Join(",", Mediator.contentStack.Select(e => e.template?.Name ?? e.name ?? "?"));
    }

    [Fact]
    public void AQueuedRequestRunsAfterTheChangeAndAnUnqueuedOneIsLost()
    {
        var nav = new Nav();
        var a = nav.Screen("A");
        nav.Request(nav.Entry(a));
        // Arrives while A is still opening and is not queued, so it is dropped without a trace in
        // the history.
        nav.Request(nav.Entry(nav.Screen("Lost")));
        nav.Request(new ContentChangeData { template = nav.Screen("B"), addToQueue = true });
        // Checked before any frame runs: the lock is taken during the first dispatch and holds
        // until the change ends.
        Assert.True(nav.Mediator.isLocked);
        nav.Settle();
        Assert.Equal("B", nav.Shown);
        Assert.Equal("B,A", nav.History);
    }

    [Fact]
    public void EveryFinishedChangeLogsTheScreenItOpenedGoingForwardAndBack()
    {
        var nav = new Nav();
        var opened = new List<string>();
        // Keeps only the navigation's own message, since other code may log at info level too.
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Info && text.StartsWith("opened screen ")) opened.Add(text); };
        nav.Request(nav.Entry(nav.Screen("A")));
        nav.Settle();
        nav.Request(nav.Entry(nav.Screen("B")));
        nav.Settle();
        nav.Request(nav.Entry(null, "flight"));
        nav.Settle();
        nav.Back();
        nav.Settle();
        nav.Back();
        nav.Settle();
        // A back step logs the screen returned to and not the one left, and an entry without a
        // template is logged by its name.
        Assert.Equal(["opened screen A", "opened screen B", "opened screen flight", "opened screen B", "opened screen A"], opened);
    }

    [Fact]
    public void TheSameScreenAgainOnlyCentresAndStartsAtOnce()
    {
        var nav = new Nav();
        var a = nav.Screen("A");
        nav.Request(nav.Entry(a));
        Assert.DoesNotContain("started A", nav.Journal); // a new screen is announced at the end of the frame
        nav.Settle();
        nav.Journal.Clear();
        nav.Request(nav.Entry(a));
        // There is no Settle after the second request, so both signals must fire within the
        // dispatch. The object is not built again and the history does not grow.
        Assert.Equal(["started A", "finished A"], nav.Journal);
        Assert.Equal(1, nav.Built);
        Assert.Equal("A", nav.History);
    }

    [Fact]
    public void ARequestForTheScreenBelowIsABackStepThatRestoresItsPage()
    {
        var nav = new Nav();
        var a = nav.Screen("A");
        nav.Request(nav.Entry(a));
        nav.Settle();
        var left = new List<string>();
        // previousSubScreen on B's entry notes the page A was on when B was opened. OnLeave has to
        // call go, or the change would not continue.
        nav.Request(new ContentChangeData
        {
            template = nav.Screen("B"), previousSubScreen = "page2",
            OnLeave = (e, go) => { left.Add(e.template!.Name); go(e); },
        });
        nav.Settle();
        // A lies directly below B, so this request takes B off the stack instead of pushing A a
        // second time, and A gets page2 back as its sub screen.
        nav.Request(nav.Entry(a));
        nav.Settle();
        Assert.Equal(["B"], left);
        Assert.Equal("A", nav.Shown);
        Assert.Equal("page2", nav.Mediator.contentStack.Peek().subScreen);
    }

    /// <summary>
    /// In order: the root ignores a plain back step; forced without a base menu it leaves nothing
    /// shown and an empty history; forced with one, the base menu takes its place.
    /// </summary>
    [Theory]
    [InlineData(false, false, "A", "A")]
    [InlineData(true, false, "-", "")]
    [InlineData(true, true, "Base", "Base")]
    public void TheRootStaysWithoutForceAndForcedGivesWayToTheBaseMenu(bool force, bool withBase, string shown, string history)
    {
        var nav = new Nav();
        if (withBase) nav.View.baseMenu = nav.Entry(nav.Screen("Base"));
        nav.Request(nav.Entry(nav.Screen("A")));
        nav.Settle();
        nav.Back(force);
        nav.Settle();
        Assert.Equal(shown, nav.Shown);
        Assert.Equal(history, nav.History);
        if (force && !withBase) Assert.Null(nav.Mediator.currentContent);
    }

    [Fact]
    public void ABlockingScreenRefusesUntilAQueuedRequestFollowsTheNextChange()
    {
        var nav = new Nav();
        nav.Request(nav.Entry(nav.Screen("A")));
        nav.Settle();
        nav.Request(new ContentChangeData { template = nav.Screen("Blocking"), isBlocking = true });
        nav.Settle();
        // A plain back step is refused by the blocking screen, and so is the request after it. The
        // queued one is refused for now but kept.
        nav.Back();
        nav.Request(nav.Entry(nav.Screen("Dropped")));
        nav.Request(new ContentChangeData { template = nav.Screen("Waiting"), addToQueue = true });
        nav.Settle();
        Assert.Equal("Blocking", nav.Shown);
        // Force is the way past the blocking screen. Once that change ends the queue is looked at,
        // so Waiting is shown and not A.
        nav.Back(force: true);
        nav.Settle();
        Assert.Equal("Waiting", nav.Shown);
    }

    [Fact]
    public void BackToTheRootDiscardsScreensAndPausesAtCityEntries()
    {
        var nav = new Nav();
        var calls = new List<string>();
        nav.Request(nav.Entry(nav.Screen("Home")));
        nav.Settle();
        Action<ContentChangeData>? pending = null;
        // A city entry with no template. Its OnLeave stores the continuation instead of calling
        // it, which holds the way back open until the test resumes it.
        nav.Request(new ContentChangeData { name = "City Totale", OnLeave = (e, go) => { calls.Add("leave city"); pending = go; } });
        nav.Settle();
        nav.Request(new ContentChangeData { template = nav.Screen("Building"), OnLeave = (e, go) => { calls.Add("leave building"); go(e); } });
        nav.Settle();
        nav.Request(new ContentChangeData { template = nav.Screen("Detail"), OnLeave = (e, go) => { calls.Add("leave detail"); go(e); } });
        nav.Settle();
        nav.Journal.Clear();

        nav.Get<SwitchMenuBackAsFarAsPossibleSignal>().Dispatch(false);
        // Building is discarded without its OnLeave being called: only the screen on show and the
        // city entry are asked to leave.
        Assert.Equal(["leave detail", "leave city"], calls);
        // The walk is paused at the city entry, so no change has been announced yet.
        Assert.Empty(nav.Journal);
        // Resumes the walk, which then goes on to the root. The argument is null, so the
        // continuation has to manage without the entry.
        pending!(null!);
        nav.Settle();
        Assert.Equal("Home", nav.Shown);
        Assert.Equal("Home", nav.History);
    }

    [Fact]
    public void AChangeThatNeverEndsIsGivenUpAfterTenSeconds()
    {
        var nav = new Nav();
        var warnings = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Warning) warnings.Add(text); };
        nav.Request(nav.Entry(nav.Screen("A")));
        nav.Settle();
        // This OnLeave never calls its continuation, so the back step below cannot finish.
        nav.Request(new ContentChangeData { template = nav.Screen("B"), OnLeave = (_, _) => { } });
        nav.Settle();
        nav.Back();
        nav.Request(new ContentChangeData { template = nav.Screen("C"), addToQueue = true });
        // Nine seconds at 60 frames a second stay under the ten-second limit; the two seconds
        // added below pass it.
        Engine.RunFrames(60 * 9);
        Assert.True(nav.Mediator.isLocked);
        Engine.RunFrames(60 * 2);
        Assert.Single(warnings, w => w.Contains("did not end"));
        // Giving up releases the lock, and the request for C that was queued during the stuck
        // change can then run.
        Engine.RunFrames(20);
        Assert.Equal("C", nav.Shown);
    }

    [Fact]
    public void ATemplateThatThrowsKeepsTheCurrentScreenAndUnlocks()
    {
        var nav = new Nav();
        nav.Request(nav.Entry(nav.Screen("A")));
        nav.Settle();
        // The template's builder throws inside the dispatch, but the exception must not reach the
        // caller. No frame is run, so the lock has to be gone at once and stack, view and current
        // content must still agree on A.
        nav.Request(nav.Entry(new Prefab("Broken", () => throw new InvalidOperationException("no art"))));
        Assert.False(nav.Mediator.isLocked);
        Assert.Equal("A", nav.Shown);
        Assert.Equal("A", nav.History);
        Assert.Equal("A", nav.Mediator.currentContent!.template!.Name);
    }

    [Fact]
    public void TheQuitQuestionComesOnlyAtTheRoot()
    {
        var nav = new Nav();
        nav.Request(nav.Entry(nav.Screen("A")));
        nav.Settle();
        nav.Request(nav.Entry(nav.Screen("B")));
        nav.Settle();
        // B lies above the root A, so the signal must not open the quit dialog here.
        nav.Get<QuitGameSignal>().Dispatch();
        Assert.False(nav.Mediator.exitDialogVisible);
    }

    /// <summary>
    /// The back key needs both a collider and autoTrigger on the link to go back; if either is
    /// missing it asks to quit.
    /// </summary>
    [Theory]
    [InlineData(true, true, "back")]
    [InlineData(false, true, "quit")]
    [InlineData(true, false, "quit")]
    public void TheBackKeyGoesBackOnAUsableLinkAndAsksToQuitOtherwise(bool collider, bool autoTrigger, string expected)
    {
        var nav = new Nav();
        var heard = new List<string>();
        nav.Get<SwitchMenuBackSignal>().AddListener(_ => heard.Add("back"));
        nav.Get<QuitGameSignal>().AddListener(() => heard.Add("quit"));
        var go = new GameObject("Back", nav.Context.ContextView.GameObject);
        if (collider) UiCollider.AddTo(go);
        go.AddComponent(new BackLinkView { autoTrigger = autoTrigger });
        Engine.RunFrames(1);
        var view = go.GetComponent<BackLinkView>()!;
        BackKeyInputProbe.ReleaseNextFrame();
        // The probe has its Update in the next frame; the second frame leaves room for the links
        // to react.
        Engine.RunFrames(2);
        Assert.Equal([expected], heard);
        heard.Clear();
        view.OnClick();
        // A direct click depends on autoTrigger alone, so the case without a collider still goes
        // back.
        Assert.Equal(autoTrigger ? ["back"] : Array.Empty<string>(), heard);
    }

    // Presses the back key at the start of the next frame, before the links look at it.
    private sealed class BackKeyInputProbe : Behaviour
    {
        public static void ReleaseNextFrame() => new GameObject("Probe").AddComponent(new BackKeyInputProbe());

        protected override void Update()
        {
            BackKeyInput.Release();
            // Removes itself after one Update, so the key is released just once and not in each
            // later frame.
            GameObject.Destroy(GameObject);
        }
    }
}
