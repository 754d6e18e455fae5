/*
 * Drives a TutorialStepMediator and its TutorialStepView, built from the game's own templates, and
 * checks the bubble, the interaction blocker and the header's colliders. xUnit makes a new
 * instance of the class for each test, so the constructor rebuilds the engine, empties the static
 * pointer and indicator registries and wires the mediator by hand. A test puts progress into the
 * model, reaches the mediator by a direct call or a signal, and usually runs frames before it
 * looks at the result. The tests attach only a counter to the finish signal, so they move the
 * instance to its next step themselves.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The step presenter on the real tutorial layer: when a bubble shows, what it locks and what it frees.</summary>
public sealed class TutorialStepPresenterTests
{
    private readonly TutorialModel _model = new();
    /// <summary>
    /// The club needs a name: with an empty one no bubble appears, and the tests that expect one
    /// would fail.
    /// </summary>
    private readonly ClubModel _clubs = new() { MyClub = new ClubVO { id = "5a0000000000000000000001", name = "Harbour Lions" } };
    private readonly InjectionBinder _binder = new();
    private readonly TutorialStepView _view;
    private readonly TutorialStepMediator _mediator;
    private readonly HeaderView _header;
    private readonly MenuChangeStartedSignal _menuStarted = new();
    private readonly MenuChangeFinishedSignal _menuFinished = new();
    private readonly FinishTutorialStepSignal _finish = new();
    private readonly TutorialStepReadSignal _read = new();
    private readonly SystemMessageAvailableSignal _systemMessage = new();
    private readonly TutorialVO _tutorial = new() { id = "t" };
    /// <summary>
    /// Different locaKeys let a test tell from the bubble's data which of the two steps it shows.
    /// </summary>
    private readonly TutorialStepVO _first = new() { id = "first", locaKey = "k1" }, _second = new() { id = "second", locaKey = "k2" };
    private int _finished;

    public TutorialStepPresenterTests()
    {
        // Engine and registries are static and outlive a test, so they are reset before objects
        // are built; indicators left from an earlier test could otherwise answer to the same id.
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        UiTutorialPointer.ResetAll();
        UITutorialIndicator.ResetAll();
        var root = UiFactory.CreateRoot();
        _header = HeaderTemplate.Build(new GameObject("Header", root.GameObject));
        var layer = new GameObject("Tutorial", root.GameObject);
        layer.AddComponent(new UiPanel { Depth = 40 });
        _view = TutorialTemplates.Build(layer, root.GameObject);
        _view.header = _header;
        _tutorial.steps = [_first, _second];
        _first.nextStep = _second;
        _first.tutorial = _second.tutorial = _tutorial;
        // The binder hands out the same signal objects that the mediator gets as properties below,
        // so code that resolves them through the binder meets the mediator on one instance.
        _binder.Bind<FinishTutorialStepSignal>().ToValue(_finish);
        _binder.Bind<TutorialStepReadSignal>().ToValue(_read);
        _finish.AddListener(_ => _finished++);
        _mediator = new GameObject("Mediator").AddComponent(new TutorialStepMediator
        {
            startStepSignal = new(), view = _view, closeStepSignal = _read, updateSignal = new(), menuChangeStartedSignal = _menuStarted,
            menuChangedSignal = _menuFinished, finishStepSignal = _finish, injectionBinder = _binder, tutorialModel = _model,
            systemMessageAvailableSignal = _systemMessage, clubModel = _clubs,
        });
        // Called by hand once the properties are set; the tests that only dispatch signals depend
        // on this registration.
        _mediator.OnRegister();
        Engine.RunFrames(2);
    }

    /// <summary>
    /// Makes the instance the model's current progress and returns the same object, so a test can
    /// pass it on and later change its step in place.
    /// </summary>
    private TutorialInstanceVO Running(TutorialStepVO step) =>
        _model.tutorialInstance = new TutorialInstanceVO { sequence = new TutorialSequenceVO(), tutorial = _tutorial, step = step, isFinished = false };

    private bool Blocked => _view.interactionBlocker!.ActiveSelf;
    /// <summary>
    /// A single disabled collider under the header is enough to make this false.
    /// </summary>
    private bool HeaderFree => _header.GameObject.GetComponentsInChildren<UiCollider>(true).All(c => c.Enabled);
    private UITutorialStep? Bubble => _view.tsRenderer;

    /// <summary>
    /// The two input areas swap: with allowInteraction false the content is blocked and the header
    /// usable, with true the content is free and the header locked.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void A_bubble_blocks_the_content_unless_the_step_lets_the_manager_act_and_the_header_takes_the_other_part(bool allow, bool blocked, bool headerFree)
    {
        _first.allowInteraction = allow;
        _mediator.OnTutorialUpdate(Running(_first));
        Engine.RunFrames(2);
        Assert.True(Bubble!.GameObject.ActiveSelf);
        Assert.Equal(blocked, Blocked);
        Assert.Equal(headerFree, HeaderFree);
    }

    /// <summary>
    /// The click must give one finish dispatch and remove the bubble before another frame runs.
    /// Until the next update both content and header are locked, whereas during a step one of the
    /// two is open.
    /// </summary>
    [Fact]
    public void The_continue_button_reads_the_step_and_between_steps_the_screen_stays_blocked()
    {
        var instance = Running(_first);
        _mediator.OnTutorialUpdate(instance);
        Engine.RunFrames(2);
        Bubble!.continueButton!.Click();
        Assert.Equal(1, _finished);
        Assert.Null(Bubble);
        Assert.True(Blocked);
        Assert.False(HeaderFree);

        // the finishing command moves on and the next update shows the next bubble
        instance.step = _second;
        _mediator.OnTutorialUpdate(instance);
        Engine.RunFrames(2);
        Assert.Equal("k2", Bubble!.Data!.locaKey);
    }

    [Fact]
    public void A_tutorial_opening_with_its_newspaper_or_a_club_without_name_shows_no_bubble()
    {
        _tutorial.news = new Mvcs.Common.Model.NewsContentVO { locaKeyHeadline = "h" };
        _mediator.OnTutorialUpdate(Running(_first));
        Engine.RunFrames(2);
        Assert.Null(Bubble);
        // the step's own input state stands
        Assert.True(Blocked);

        // Clearing the news first leaves the empty club name as the sole reason for the missing
        // bubble.
        _tutorial.news = null;
        _clubs.MyClub.name = "";
        _mediator.OnTutorialUpdate(Running(_first));
        Assert.Null(Bubble);
    }

    [Fact]
    public void A_step_that_ends_before_its_trigger_fires_takes_the_trigger_with_it()
    {
        var screenChanged = new MenuChangeFinishedSignal();
        // This is a different object from _menuFinished, which the mediator holds as a property. A
        // dispatch on it reaches only listeners that got it from the binder, not the mediator's
        // own screen handling.
        _binder.Bind<MenuChangeFinishedSignal>().ToValue(screenChanged);
        _first.trigger = TutorialStepTrigger.liveMatchStarted;
        var instance = Running(_first);
        _mediator.OnTutorialUpdate(instance);
        // Ends the first step without a click, while its trigger has not fired yet.
        _finish.Dispatch(false);
        instance.step = _second;
        _mediator.OnTutorialUpdate(instance);
        Engine.RunFrames(2);
        Assert.Equal("k2", Bubble!.Data!.locaKey);

        // the first step's moment comes after it ended: its bubble stays away
        screenChanged.Dispatch(new ContentChangedData { menuObject = new GameObject("Stadium") });
        Engine.RunFrames(2);
        Assert.Equal("k2", Bubble!.Data!.locaKey);
    }

    /// <summary>
    /// The skip takes effect inside the dispatch, with no frame in between, and opens both input
    /// areas. It does not pass through the finish signal, so the count stays 0 where a click on the
    /// continue button gives 1.
    /// </summary>
    [Fact]
    public void A_skip_frees_everything_and_a_blocking_system_message_skips_the_shown_step()
    {
        _mediator.OnTutorialUpdate(Running(_first));
        Engine.RunFrames(2);
        _systemMessage.Dispatch(new Mvcs.Inbox.Model.Vo.SystemMessageVO { isBlocking = true });
        Assert.Null(Bubble);
        Assert.False(Blocked);
        Assert.True(HeaderFree);
        Assert.Equal(0, _finished);
    }

    [Fact]
    public void Pointer_and_highlight_follow_the_step_and_the_highlighted_control_comes_back_to_its_place()
    {
        var home = new GameObject("Grid", _view.GameObject.Parent!.Parent!);
        var before = new GameObject("Before", home);
        // The tile sits between two siblings at index 1, so a return to the wrong place in the
        // list would be noticed.
        var tile = new GameObject("Tile", home);
        tile.AddComponent(new UiWidget { Size = new System.Numerics.Vector2(100, 50) });
        tile.AddComponent(new UITutorialIndicator { id = "tile" });
        var pointer = new GameObject("Pointer", home).AddComponent(new UiTutorialPointer { indicatorId = "ring" });
        Engine.RunFrames(2);
        Assert.False(pointer.GameObject.ActiveSelf);

        _first.highlight = "tile";
        _first.pointer = "ring";
        _mediator.OnTutorialUpdate(Running(_first));
        Engine.RunFrames(2);
        Assert.Same(ActivateTutorialRoot.Instance!.GameObject, tile.Parent);
        Assert.True(pointer.GameObject.ActiveSelf);
        Assert.True(_view.cover!.ActiveSelf);
        Assert.Equal(100, _view.cover.GetComponent<UiSprite>()!.Color.A);

        Bubble!.continueButton!.Click();
        // The child list checked below leaves out objects that are marked for destruction, since
        // one may still be pending after this single frame.
        Engine.RunFrames(1);
        Assert.Same(home, tile.Parent);
        Assert.Equal(1, tile.SiblingIndex);
        Assert.False(pointer.GameObject.ActiveSelf);
        Assert.False(_view.cover.ActiveSelf);
        // its stand-in place is gone again
        Assert.Equal([before, tile, pointer.GameObject], home.Children.Where(c => !c.IsDestroyed && !c.IsBeingDestroyed));
    }

    [Fact]
    public void A_highlighted_control_scrolled_out_of_its_page_is_shown_inside_the_page_and_the_page_comes_back_as_it_stood()
    {
        // a page of two rows scrolled down so far that the highlighted tile of the first row lies above its view
        var page = UiFactory.ScrollView(_view.GameObject.Parent!.Parent!, "Page", 1280, 600, UiScrollView.Movement.Vertical, 5);
        // The offset gives the page and its parent different origins, so a tile placed by mixing
        // up the two spaces would land 40 units off.
        UiTransform.Of(page.GameObject).LocalPosition = new System.Numerics.Vector2(0, -40);
        var tile = new GameObject("Tile", page.GameObject);
        tile.AddComponent(new UiWidget { Size = new System.Numerics.Vector2(300, 200) });
        UiTransform.Of(tile).LocalPosition = new System.Numerics.Vector2(0, 180);
        tile.AddComponent(new UITutorialIndicator { id = "tile" });
        var below = new GameObject("Below", page.GameObject);
        // At 900 high this alone exceeds the 600 of the view, so the page has something to scroll.
        below.AddComponent(new UiWidget { Size = new System.Numerics.Vector2(300, 900) });
        UiTransform.Of(below).LocalPosition = new System.Numerics.Vector2(0, -500);
        Engine.RunFrames(2);
        page.MoveRelative(new System.Numerics.Vector2(0, 300));
        // Taken after the scroll: the page must return to this position, not to the one it was
        // created with.
        var stood = page.Panel.Transform.LocalPosition;
        // Guards the setup: with the tile already in view, the later checks would prove nothing
        // about scrolling. W is the upper edge of LocalSides, Y the lower.
        Assert.True(UiBounds.Calculate(page.Panel.Transform, tile)!.Value.Max.Y > page.Panel.LocalSides.W, "the fixture's tile is not above the view");

        _first.highlight = "tile";
        _mediator.OnTutorialUpdate(Running(_first));
        Engine.RunFrames(2);
        Assert.Same(ActivateTutorialRoot.Instance!.GameObject, tile.Parent);
        // drawn above the cover where its page shows it: inside the page's view, not over what lies above the page
        var view = page.Panel.LocalSides;
        var shown = UiBounds.Calculate(page.Panel.Transform, tile)!.Value;
        Assert.True(shown.Max.Y <= view.W && shown.Min.Y >= view.Y, $"the tile is drawn at {shown.Min.Y}..{shown.Max.Y}, the page shows {view.Y}..{view.W}");

        Bubble!.continueButton!.Click();
        Engine.RunFrames(1);
        Assert.Same(page.GameObject, tile.Parent);
        Assert.Equal(new System.Numerics.Vector2(0, 180), UiTransform.Of(tile).LocalPosition);
        Assert.Equal(stood, page.Panel.Transform.LocalPosition);
    }

    [Fact]
    public void A_pointer_wanted_before_its_screen_opens_shows_at_once_and_only_the_first_screen_change_looks_at_the_progress()
    {
        // The wish is recorded under the id before a pointer carries it; the pointer takes it up
        // when it is added, with no frame run.
        UiTutorialPointer.SetIndicatorActive("later", true);
        var pointer = new GameObject("Pointer").AddComponent(new UiTutorialPointer { indicatorId = "later" });
        Assert.True(pointer.GameObject.ActiveSelf);

        // Only the model is filled; the mediator is told nothing until the screen change makes it
        // look there.
        Running(_first);
        _menuStarted.Dispatch(new ContentChangedData());
        Engine.RunFrames(2);
        Assert.NotNull(Bubble);
        Bubble!.continueButton!.Click();
        // The test has left the instance on _first and unfinished, so a second look at the model
        // would bring the bubble back.
        _menuStarted.Dispatch(new ContentChangedData());
        Engine.RunFrames(2);
        Assert.Null(Bubble);
    }

    [Fact]
    public void A_step_that_opens_its_screen_waits_for_that_screen_and_not_the_one_still_opening()
    {
        // The contextName is matched with the name of the opened menuObject: HomeContext leaves
        // the step waiting, Squad lets it show.
        _first.contextName = "Squad";
        _mediator.OnStartTutorial(_first, _tutorial);
        _menuFinished.Dispatch(new ContentChangedData { menuObject = new GameObject("HomeContext") });
        Engine.RunFrames(2);
        Assert.Null(Bubble);
        _menuFinished.Dispatch(new ContentChangedData { menuObject = new GameObject("Squad") });
        Engine.RunFrames(2);
        Assert.NotNull(Bubble);
        Assert.True(Bubble!.GameObject.ActiveSelf);
    }
}
