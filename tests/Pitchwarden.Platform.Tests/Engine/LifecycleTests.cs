/*
 * Pins down the order in which the engine calls behaviours and what activation, destruction and
 * lookup do to them. Probe components write their callbacks as "name.Event" into one static
 * journal and can run a test's own code in Update through OnUpdate. A test builds objects with
 * Spawn, runs frames by hand and compares the journal with the exact sequence it expects. The
 * constructor resets the engine and clears the journal, since both are static and would carry over
 * from the test before.
 */
using Pitchwarden.Platform.Engine;
using GameEngine = Pitchwarden.Platform.Engine.Engine;

// Kept in the root test namespace: a ".Engine" namespace here would hide the engine class from every other test folder.
namespace Pitchwarden.Platform.Tests;

public class LifecycleTests
{
    public LifecycleTests()
    {
        GameEngine.Reset(new FakeDeviceClock());
        Probe.Journal.Clear();
    }

    /// <summary>
    /// Awake and OnEnable run inside AddComponent when the object is active, so the journal already
    /// has entries before the first frame.
    /// </summary>
    private static Probe Spawn(string name, GameObject? parent = null) => new GameObject(name, parent).AddComponent<Probe>();

    [Fact]
    public void FrameRunsRoutinesUpdateTimerLateUpdateEndOfFrameDestroyThenDraw()
    {
        var order = new List<string>();
        var a = Spawn("a");
        // Gets Start out of the way, so the frame under test holds just the repeating steps.
        GameEngine.RunFrames(1);
        a.StartRoutine(Steps(order));
        a.OnUpdate = p => { order.Add("update"); GameObject.Destroy(p.GameObject); };
        GameEngine.TimerHook += () => order.Add("timer");
        // Whether the object is destroyed is read at drawing time, which shows that removal has
        // finished before Draw.
        GameEngine.Draw += _ => order.Add(a.IsDestroyed ? "draw after destroy" : "draw before destroy");
        Probe.Journal.Clear();

        GameEngine.RunFrames(1);

        Assert.Equal(["routine", "update", "timer", "end of frame", "draw after destroy"], order);
        // Destroy was called in Update, yet LateUpdate still runs, and OnDisable and OnDestroy
        // follow it.
        Assert.Equal(["a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], Probe.Journal);
    }

    /// <summary>
    /// Resumes twice in the measured frame: once before Update, and once more at the end of the
    /// frame, although its object has been marked for destruction by then.
    /// </summary>
    private static System.Collections.IEnumerator Steps(List<string> order)
    {
        yield return null;
        order.Add("routine");
        yield return WaitForEndOfFrame.Instance;
        order.Add("end of frame");
    }

    [Fact]
    public void FullLifecycleOfOneBehaviour()
    {
        var a = Spawn("a");
        GameEngine.RunFrames(2);
        // The frame run while disabled adds no Update or LateUpdate, and enabling again repeats
        // OnEnable but not Awake or Start.
        a.Enabled = false;
        GameEngine.RunFrames(1);
        a.Enabled = true;
        GameEngine.RunFrames(1);
        // Disables and destroys on the spot, without another frame.
        GameObject.DestroyImmediate(a.GameObject);

        Assert.Equal([
            "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate",
            "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy",
        ], Probe.Journal);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsOnTheNextFrame()
    {
        var spawner = Spawn("spawner");
        GameEngine.RunFrames(1);
        Probe? child = null;
        // Assigned with ??= so that the second frame does not spawn another child.
        spawner.OnUpdate = _ => child ??= Spawn("new");
        Probe.Journal.Clear();

        GameEngine.RunFrames(2);

        // Awake and OnEnable run inside the spawner's Update, but Start waits for the next frame,
        // where it comes before the updates. The new object therefore misses both Update and
        // LateUpdate in the frame that made it.
        Assert.Equal([
            "spawner.Update", "new.Awake", "new.OnEnable", "spawner.LateUpdate",
            "new.Start", "spawner.Update", "new.Update", "spawner.LateUpdate", "new.LateUpdate",
        ], Probe.Journal);
    }

    [Fact]
    public void InactiveObjectWakesWhenActivatedDuringUpdate()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        // Added below an inactive parent, so it gets neither Awake nor OnEnable until the parent
        // is activated.
        var sleeper = Spawn("sleeper", parent);
        var waker = Spawn("waker");
        waker.OnUpdate = _ => parent.SetActive(true);
        GameEngine.RunFrames(1);
        Assert.Equal(["waker.Awake", "waker.OnEnable", "waker.Start", "waker.Update", "sleeper.Awake", "sleeper.OnEnable", "waker.LateUpdate"], Probe.Journal);

        Probe.Journal.Clear();
        waker.OnUpdate = null;
        GameEngine.RunFrames(1);
        // sleeper was added before waker and updates before it, although it woke later.
        Assert.Equal(["sleeper.Start", "sleeper.Update", "waker.Update", "sleeper.LateUpdate", "waker.LateUpdate"], Probe.Journal);
        Assert.True(sleeper.IsActiveAndEnabled);
    }

    [Fact]
    public void DeactivatingAParentDisablesItsChildrenAndTheyMissUpdates()
    {
        var parent = Spawn("parent");
        var child = Spawn("child", parent.GameObject);
        GameEngine.RunFrames(1);
        Probe.Journal.Clear();

        parent.GameObject.SetActive(false);
        GameEngine.RunFrames(1);

        // The parent is told before its child, and neither gets an Update in the frame that
        // follows.
        Assert.Equal(["parent.OnDisable", "child.OnDisable"], Probe.Journal);
        Assert.False(child.GameObject.ActiveInHierarchy);
        // The child's own flag stays true; it is inactive just because of its parent. That is how
        // it can come back when the parent does.
        Assert.True(child.GameObject.ActiveSelf);
        // The plain search skips inactive objects, including the one it starts from, so null is
        // returned unless inactive ones are asked for.
        Assert.Null(parent.GameObject.GetComponentInChildren<Probe>());
        Assert.Equal(2, parent.GameObject.GetComponentsInChildren<Probe>(includeInactive: true).Count);
    }

    /// <summary>
    /// Changes the active state of a child while its parent's deactivation is still under way.
    /// </summary>
    private sealed class ClosesPanelWhenDisabled : Behaviour
    {
        public GameObject? Panel;
        protected override void OnDisable() => Panel!.SetActive(false);
    }

    [Fact]
    public void ChildDeactivatedFromItsParentsOnDisableIsDisabledAndLaterEnabledAgain()
    {
        var screen = new GameObject("screen");
        var panel = Spawn("panel", screen);
        screen.AddComponent<ClosesPanelWhenDisabled>().Panel = panel.GameObject;
        GameEngine.RunFrames(1);
        Probe.Journal.Clear();

        screen.SetActive(false);
        screen.SetActive(true);
        // Activating the screen is not enough, since the panel's own flag was cleared during
        // OnDisable. It has to be set again before the panel wakes.
        panel.GameObject.SetActive(true);
        GameEngine.RunFrames(1);

        // One OnDisable and one OnEnable: the nested call neither repeats the callback nor leaves
        // the panel stuck in its disabled state.
        Assert.Equal(["panel.OnDisable", "panel.OnEnable", "panel.Update", "panel.LateUpdate"], Probe.Journal);
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndTakesChildrenAlong()
    {
        var root = Spawn("root");
        var child = Spawn("child", root.GameObject);
        var watcher = Spawn("watcher");
        var seenDuringFrame = false;
        root.OnUpdate = p => GameObject.Destroy(p.GameObject);
        // Runs after root's Update in the same frame, so finding the child here shows that Destroy
        // has only marked the objects so far.
        watcher.OnUpdate = _ => seenDuringFrame = GameObject.FindByPath("root/child") != null;

        GameEngine.RunFrames(1);

        Assert.True(seenDuringFrame);
        Assert.True(root.GameObject.IsDestroyed && child.IsDestroyed);
        Assert.Null(GameObject.FindByPath("root/child"));
        Assert.DoesNotContain(root.GameObject, GameEngine.Roots);
        Assert.Contains("child.OnDestroy", Probe.Journal);
    }

    [Fact]
    public void DestroyedComponentLeavesItsObjectAtTheEndOfTheFrame()
    {
        var a = Spawn("a");
        // Passes the component and not its object, so the object must survive without it.
        a.OnUpdate = p => GameObject.Destroy(p);
        GameEngine.RunFrames(1);
        Assert.Null(a.GameObject.GetComponent<Probe>());
        Assert.False(a.GameObject.IsDestroyed);
        Assert.Equal("a.OnDestroy", Probe.Journal[^1]);
    }

    [Fact]
    public void ThrowingBehaviourIsLoggedAndOthersStillRun()
    {
        var errors = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level == LogLevel.Exception) errors.Add(message); };
        Spawn("bad").OnUpdate = _ => throw new InvalidOperationException("boom");
        var good = Spawn("good");
        GameEngine.RunFrames(2);
        Assert.Equal(2, Probe.Journal.Count(e => e == "good.Update"));
        // One error for each of the two frames: a behaviour that throws is not switched off but
        // called again in the next frame.
        Assert.Equal(2, errors.Count(e => e.Contains("boom")));
    }

    [Fact]
    public void FindsObjectsByTypeTagAndPath()
    {
        var root = new GameObject("Root");
        var leaf = new GameObject("Leaf", new GameObject("Mid", root)) { Tag = "Pitch" };
        var probe = leaf.AddComponent<Probe>();
        var hidden = Spawn("Hidden");
        hidden.GameObject.SetActive(false);

        Assert.Same(leaf, GameObject.FindByPath("Root/Mid/Leaf"));
        // The path given to Find starts below the object it is called on, while FindByPath starts
        // with the name of a root.
        Assert.Same(leaf, root.Find("Mid/Leaf"));
        Assert.Same(leaf, Assert.Single(GameObject.FindWithTag("Pitch")));
        Assert.Same(probe, GameObject.FindObjectOfType<Probe>());
        Assert.Single(GameObject.FindObjectsOfType<Probe>());
        Assert.Equal(2, GameObject.FindObjectsOfType<Probe>(includeInactive: true).Count);
        // Lookup by path skips inactive objects, as the type search does by default.
        Assert.Null(GameObject.FindByPath("Hidden"));
    }
}
