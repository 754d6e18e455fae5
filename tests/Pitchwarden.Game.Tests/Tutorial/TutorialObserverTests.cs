/*
 * Tests the parts that watch and restrict the player during a tutorial step: the collider lock,
 * the signal observers, the triggers, the button listener and the content changer. Observers and
 * triggers fetch their signals from an injection binder, so the tests bind a signal instance, boot
 * the object and dispatch on that same instance. Completed steps are counted through the finish
 * signal. The lock works at the end of a frame, so its tests run frames between a change and its
 * check.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The step observers' input lock, the signal observers of the condition table and the triggers.</summary>
public sealed class TutorialObserverTests
{
    private readonly InjectionBinder _binder = new();
    private readonly FinishTutorialStepSignal _finish = new();
    private readonly TutorialStepVO _step = new() { id = "s" };
    private readonly TutorialVO _tutorial = new() { id = "t" };
    private readonly GameObject _content;
    private readonly TutorialStepView _view;
    private int _finished;

    /// <summary>
    /// The scene has two branches under one root: the content branch, which carries a
    /// MenuContentView, and the tutorial's own branch. The lock tests depend on that split.
    /// </summary>
    public TutorialObserverTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        var root = UiFactory.CreateRoot();
        _content = new GameObject("Content", root.GameObject);
        _content.AddComponent(new MenuContentView());
        _view = TutorialTemplates.Build(new GameObject("Tutorial", root.GameObject), root.GameObject);
        _binder.Bind<FinishTutorialStepSignal>().ToValue(_finish);
        _finish.AddListener(_ => _finished++);
        Engine.RunFrames(1);
    }

    /// <summary>
    /// Without a parent the collider lands in the content branch, where the ordinary lock applies;
    /// passing the tutorial view's object places it outside.
    /// </summary>
    private UiCollider Collider(string name, GameObject? parent = null) =>
        UiCollider.AddTo(new GameObject(name, parent ?? _content));

    [Fact]
    public void The_lock_holds_every_content_collider_but_the_named_one_from_the_frames_end_and_gives_them_back()
    {
        var other = Collider("Other");
        var named = Collider("Collect");
        var outside = Collider("Header", _view.GameObject);
        // With both flags false the lock covers the content branch alone, so Header stays usable
        // although its name is not the allowed one.
        var blocker = new ColliderBlocker(_view, "Collect", false, false);
        blocker.Start();
        // Start by itself changes nothing yet; the colliders are switched off once frames have
        // run.
        Assert.True(other.Enabled);
        Engine.RunFrames(2);
        Assert.False(other.Enabled);
        Assert.True(named.Enabled && outside.Enabled);
        // a screen that switches its button on again is overruled after the frame
        other.Enabled = true;
        Engine.RunFrames(1);
        Assert.False(other.Enabled);
        blocker.End();
        Engine.RunFrames(1);
        Assert.True(other.Enabled);

        // ended before its start ran: it never locks
        var early = new ColliderBlocker(_view, "Collect", false, false);
        // End arrives before any frame has run, so the pending start has to be dropped. Otherwise
        // the lock would take hold with nobody left to release it.
        early.Start();
        early.End();
        Engine.RunFrames(2);
        Assert.True(other.Enabled);
    }

    [Fact]
    public void The_scene_wide_lock_forces_the_named_controls_on()
    {
        var named = Collider("AchievementsOff", _view.GameObject);
        // The control starts switched off. With both flags true it is switched on again after the
        // frame even when something turns it off, and Elsewhere is locked although it lies outside
        // the content branch.
        named.Enabled = false;
        var elsewhere = Collider("Elsewhere", _view.GameObject);
        var blocker = new ColliderBlocker(_view, "AchievementsOff", true, true);
        blocker.Start();
        named.Enabled = true;
        Engine.RunFrames(2);
        named.Enabled = false;
        Engine.RunFrames(1);
        Assert.True(named.Enabled);
        Assert.False(elsewhere.Enabled);
        blocker.End();
    }

    [Fact]
    public void A_signal_observer_completes_at_the_first_dispatch_after_it_boots_and_not_after_it_shut_down()
    {
        // The type arguments of the observer repeat the signal's payload, a player and a slot
        // number. Binding this instance first is what lets Boot subscribe to the signal the test
        // dispatches.
        var added = new AddPlayerToSlotSignal();
        _binder.Bind<AddPlayerToSlotSignal>().ToValue(added);
        var observer = new DefaultStepObserver<AddPlayerToSlotSignal, FieldPlayerVO, int>();
        Assert.False(observer.HasFinishOption());
        added.Dispatch(new FieldPlayerVO(), 1);
        observer.Boot(_binder, _step, _tutorial);
        added.Dispatch(new FieldPlayerVO(), 3);
        // Of the two dispatches so far, the one before Boot does not count, which leaves 1. The
        // dispatch after ShutDown must leave it there.
        Assert.Equal(1, _finished);
        observer.ShutDown();
        added.Dispatch(new FieldPlayerVO(), 3);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void The_table_has_one_reused_object_per_row_and_the_triggers_fire_on_their_signals()
    {
        // Equal counts before and after Distinct mean that no condition has two rows.
        var rows = TutorialWaitingObservers.Table(_view).ToList();
        Assert.Equal(rows.Count, rows.Select(r => r.Item1).Distinct().Count());
        Assert.DoesNotContain(rows, r => r.Item1 is TutorialStepCondition.none or TutorialStepCondition.noTrainerSelected);
        // only the steps that ask the manager to confirm or read, and the time-out, offer the continue button
        Assert.Equal([TutorialStepCondition.closePreMatchStep, TutorialStepCondition.selectFieldPlayerToBuy, TutorialStepCondition.selectFieldPlayerToExtend, TutorialStepCondition.searchFieldPlayers, TutorialStepCondition.timeOut],
            rows.Where(r => r.Item2.HasFinishOption()).Select(r => r.Item1).Order());

        var changed = new MenuChangeFinishedSignal();
        var finished = new MatchFinishedSignal();
        _binder.Bind<MenuChangeFinishedSignal>().ToValue(changed);
        _binder.Bind<MatchFinishedSignal>().ToValue(finished);
        var fired = new List<string>();
        var transition = new LiveMatchTransitionTutorialStepTrigger();
        transition.Boot((s, t) => fired.Add("transition"), _binder, _step, _tutorial);
        // A finished menu change without a menu object does not fire the transition trigger; the
        // second one, which carries an object, does.
        changed.Dispatch(new ContentChangedData());
        Assert.Empty(fired);
        changed.Dispatch(new ContentChangedData { menuObject = new GameObject("Stadium") });
        var end = new LiveMatchFinishedTutorialStepTrigger();
        end.Boot((s, t) => fired.Add("end"), _binder, _step, _tutorial);
        finished.Dispatch(new MatchVO());
        // After ShutDown a second finished match adds nothing, which is why "end" appears once in
        // the list.
        end.ShutDown();
        finished.Dispatch(new MatchVO());
        Assert.Equal(["transition", "end"], fired);
    }

    [Fact]
    public void A_button_listener_goes_first_and_a_second_init_lets_go_of_the_first_buttons()
    {
        var first = UiFactory.Button(_content, "A", "A", 10, 10);
        var second = UiFactory.Button(_content, "B", "B", 10, 10);
        var order = new List<string>();
        // The button's own handler is added before the listener's Init, so the order checked below
        // shows that the listener puts itself in front and does not simply append.
        first.AddOnClick(() => order.Add("own"));
        var listener = new TutorialButtonListener();
        listener.Init([first], () => order.Add("tutorial"));
        first.Click();
        Assert.Equal(["tutorial", "own"], order);
        // Once Init has moved to the second button, a click on the first adds "own" alone, and the
        // click on the second adds "second".
        listener.Init([second], () => order.Add("second"));
        first.Click();
        second.Click();
        Assert.Equal(["tutorial", "own", "own", "second"], order);
    }

    [Theory]
    [InlineData("../Login")]
    [InlineData("Menus/Home")]
    [InlineData("")]
    public void A_step_opens_only_a_screen_named_plainly(string name)
    {
        // The changer and its link view are joined by hand, and the list catches the load
        // requests. Names that are empty or contain a path separator must produce none, while the
        // plain "HomeContext" produces one queued request.
        var requests = new List<ContentChangeData>();
        var changer = new GameObject("Changer").AddComponent(new UITutorialContentChanger());
        changer.linkView = changer.GameObject.AddComponent(new MenuLinkView());
        changer.linkView.requirePrefabLoad.AddListener(requests.Add);
        changer.ChangeContentToStep(new TutorialStepVO { id = "x", contextName = name });
        Assert.Empty(requests);
        changer.ChangeContentToStep(new TutorialStepVO { id = "y", contextName = "HomeContext" });
        Assert.True(Assert.Single(requests).addToQueue);
    }
}
