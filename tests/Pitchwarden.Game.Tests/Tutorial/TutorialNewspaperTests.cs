/*
 * Tests the tutorial's newspaper page and its chapter dialog by dispatching progress updates and
 * running engine frames. The constructor builds the page view from its template, wires a mediator
 * to it by hand and records the outgoing signals in lists. A test puts progress into the model
 * with At, dispatches it, lets time pass with Seconds, and then works the page's controls and
 * reads those lists. The chapter dialog has its own view and mediator, built inside its test.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The newspaper page on its real template and the chapter dialog.</summary>
public sealed class TutorialNewspaperTests
{
    private readonly DialogScene _scene = new();
    private readonly TutorialModel _model = new();
    private readonly TutorialNewspaperView _view;
    private readonly TutorialNewspaperMediator _mediator;
    private readonly TutorialInstanceUpdatdedSiganl _update = new();
    private readonly List<(TutorialStepVO? Step, TutorialVO? Tutorial)> _startedSteps = new();
    private readonly List<bool> _skips = new();
    private readonly List<string> _names = new();
    private readonly List<bool> _backs = new();
    private readonly TutorialStepVO _first = new() { id = "first" }, _second = new() { id = "second" };
    private readonly TutorialVO _tutorial;

    /// <summary>
    /// The listeners are attached and the mediator's dependencies set before OnRegister, which is
    /// called by hand here. The two frames afterwards let the new objects settle before a test
    /// dispatches anything.
    /// </summary>
    public TutorialNewspaperTests()
    {
        Engine.Renderer = new NullRenderer(1280, 720);
        _tutorial = new TutorialVO { id = "t", steps = [_first, _second], news = new NewsContentVO { locaKeyHeadline = "news_h", locaKeyBody = "news_b" } };
        var layer = new GameObject("Tutorial", _scene.Root.GameObject);
        layer.AddComponent(new UiPanel { Depth = 40 });
        _view = TutorialSequenceTemplates.BuildNewspaper(layer, _scene.Root.GameObject);
        var startStep = new StartTutorialStepSignal();
        startStep.AddListener((s, t) => _startedSteps.Add((s, t)));
        var finish = new FinishTutorialStepSignal();
        finish.AddListener(_skips.Add);
        var name = new NamePlayerSignal();
        name.AddListener(_names.Add);
        var back = new SwitchMenuBackAsFarAsPossibleSignal();
        back.AddListener(_backs.Add);
        _mediator = new GameObject("Mediator").AddComponent(new TutorialNewspaperMediator
        {
            tutorialModel = _model, view = _view, menuChangdSignal = new(), startStepSignal = startStep, namePlayerSignal = name,
            clubModel = new ClubModel { MyClub = new ClubVO { id = "5a0000000000000000000001", name = "Harbour Lions" } },
            playerModel = new PlayerModel { MyPlayer = new PlayerVO { id = "5a0000000000000000000002", displayName = "Ada Lovell" } },
            instanceUpdatedSignal = _update, finishStepSignal = finish, switchMenuBackAsFarAsPossibleSignal = back, analyticsService = new Quiet(),
        });
        _mediator.OnRegister();
        Engine.RunFrames(2);
    }

    private sealed class Quiet : IAnalyticsService;

    /// <summary>
    /// The assignment is also the return value, so the model and the dispatched update hold the
    /// same progress object.
    /// </summary>
    private TutorialInstanceVO At(TutorialStepVO? step) =>
        _model.tutorialInstance = new TutorialInstanceVO { sequence = new TutorialSequenceVO(), tutorial = _tutorial, step = step, isFinished = false };

    private UINewspaper? Page => _view.Page;

    /// <summary>
    /// Runs frames of 0.1 seconds, so 0.8 becomes 8 frames and 1.2 becomes 12. Rounding before the
    /// cast keeps a float product just under a whole number from losing a frame.
    /// </summary>
    private void Seconds(float s) => Engine.RunFrames((int)Math.Round(s * 10), 0.1f);

    [Fact]
    public void A_page_without_name_field_shows_after_a_second_at_the_first_step_only_and_its_close_starts_that_step()
    {
        // Two seconds are well past the page's delay, so the missing page is due to the step and
        // not to the waiting time.
        _update.Dispatch(At(_second));
        Seconds(2);
        Assert.Null(Page);

        _update.Dispatch(At(_first));
        // The checks at 0.8 and 1.2 seconds bracket the delay of one second without depending on
        // the exact frame.
        Seconds(0.8f);
        Assert.Null(Page);
        Seconds(0.4f);
        Assert.NotNull(Page);
        Assert.True(_view.cover!.ActiveSelf);
        Assert.True(Page!.continue1!.GameObject.ActiveSelf);
        Assert.False(Page.input!.GameObject.ActiveSelf);

        // a second update reuses the page
        var page = Page;
        // The wait is again longer than the delay, so a second page would have had time to appear.
        _update.Dispatch(At(_first));
        Seconds(1.2f);
        Assert.Same(page, Page);

        // the skip control of a page without name field continues like the close control
        page.OnSkipTutorial();
        Engine.RunFrames(2);
        Assert.Null(Page);
        Assert.False(_view.cover.ActiveSelf);
        // the first step takes the screen over: the page's blocker would lie over its bubble for good
        Assert.False(_view.interactionBlocker!.ActiveSelf);
        // Assert.Single also proves that closing announced the step once. The finish signal stays
        // silent, because the sequence goes on instead of being skipped.
        Assert.Equal((_first, _tutorial), Assert.Single(_startedSteps));
        Assert.Empty(_skips);
        Assert.Equal([false], _backs);
    }

    [Fact]
    public void A_tutorial_without_steps_shows_its_page_and_the_close_frees_the_screen_and_starts_no_step()
    {
        // Without steps there is no first step to compare with, and the progress carries null. The
        // page still appears, and its close passes that null on together with the tutorial.
        _tutorial.steps = [];
        _update.Dispatch(At(null));
        Seconds(1.2f);
        Page!.OnClose();
        Engine.RunFrames(2);
        Assert.False(_view.interactionBlocker!.ActiveSelf);
        Assert.Equal((null, _tutorial), Assert.Single(_startedSteps));
    }

    [Fact]
    public void A_name_field_starts_with_the_first_word_hints_while_empty_or_unchanged_and_an_accepted_name_skips_the_sequence()
    {
        // Giving the news an input turns on the name field. Such a page is there after a single
        // frame, without the delay of the other pages.
        _tutorial.news!.input = "";
        _update.Dispatch(At(_first));
        Engine.RunFrames(1);
        var page = Page!;
        // The suggestion is cut from the display name, so "Ada Lovell" gives "Ada".
        Assert.Equal("Ada", page.GetInput());
        // Submitting the untouched suggestion shows the pointer alone; the empty field below
        // brings up the info box as well.
        page.OnSubmit();
        Assert.True(page.pointer!.ActiveSelf);
        Assert.False(page.infoBox!.ActiveSelf);

        page.input!.Value = "";
        page.OnSubmit();
        Assert.True(page.infoBox.ActiveSelf);
        Assert.True(page.pointer.ActiveSelf);
        // the key comes back untranslated here; the name's place keeps 22 spaces
        Assert.Equal(22, UINewspaper.EmptyName.Length);

        // an empty name keeps the page open behind an error
        page.OnClose();
        Engine.RunFrames(2);
        Assert.Same(page, Page);
        Assert.Empty(_names);

        // A changed name of two words is accepted. OnSubmit just clears both hints; the name goes
        // out with OnClose, together with a finish signal whose true means skip, and no step is
        // started.
        page.input.Value = "Ada Byhand";
        page.OnSubmit();
        Assert.False(page.infoBox.ActiveSelf);
        Assert.False(page.pointer.ActiveSelf);
        page.OnClose();
        Engine.RunFrames(2);
        Assert.Equal(["Ada Byhand"], _names);
        Assert.Equal([true], _skips);
        Assert.Empty(_startedSteps);
        Assert.Null(Page);
    }

    [Theory]
    [InlineData(0, 2_000_000, false, "2 M")]
    [InlineData(15, 2_000_000, true, "15")]
    public void A_reward_replaces_the_continue_button_with_its_currency(int coins, int money, bool coin, string text)
    {
        // Coins decide the case: with 15 coins the coin sprite and "15" win although 2,000,000
        // money is set too. With 0 coins the cash sprite is shown and the money is shortened to "2
        // M".
        _tutorial.reward = new RewardVO { currency1 = money, currency2 = coins };
        _update.Dispatch(At(_first));
        Seconds(1.2f);
        var page = Page!;
        Assert.True(page.rewardButton!.GameObject.ActiveSelf);
        Assert.False(page.continue1!.GameObject.ActiveSelf);
        Assert.Equal(coin, page.rewardSpriteCoin!.ActiveSelf);
        Assert.Equal(!coin, page.rewardSpriteCash!.ActiveSelf);
        Assert.Contains(text, page.reward!.Text);
    }

    [Theory]
    [InlineData(true, "You Finished Chapterchapter_1 Collect a reward: budget: 100 coins: 5")]
    [InlineData(false, "You Finished Chapterchapter_1 Collect a reward: NIX")]
    public void The_chapter_dialog_names_the_chapter_and_its_reward_and_its_close_finishes_the_chapter(bool reward, string text)
    {
        // currency1 is printed as the budget and currency2 as the coins; a chapter without a
        // reward prints NIX. The chapter's id stands in the text as it is.
        var chapter = new TutorialChapterVO { id = "chapter_1", reward = reward ? new RewardVO { currency1 = 100, currency2 = 5 } : null };
        Assert.Equal(text, TutorialChapterView.Text(chapter));
        var view = new GameObject("Chapter", _scene.Root.GameObject).AddComponent(new TutorialChapterView());
        var finished = new List<TutorialChapterVO>();
        var signal = new FinishTutorialChapterSignal();
        signal.AddListener(finished.Add);
        var update = new TutorialInstanceUpdatdedSiganl();
        new GameObject("ChapterMediator").AddComponent(new TutorialChapterMediator
        {
            view = view, tutorialInstanceUpdatedSingal = update, finishChapterSignal = signal, tutorialModel = _model,
        }).OnRegister();
        // An update whose progress holds nothing must leave the chapter view switched off until
        // ChapterFinished is called.
        update.Dispatch(new TutorialInstanceVO());
        Assert.False(view.Enabled);
        view.ChapterFinished(chapter);
        Engine.RunFrames(2);
        // The scene can hold several modal messages, hidden ones included, so the search takes the
        // last one that is active in the hierarchy.
        var message = _scene.Root.GameObject.GetComponentsInChildren<UiModalMessage>().Last(m => m.GameObject.ActiveInHierarchy);
        Assert.Equal(text, message.message!.Text);
        // The dialog is closed through its no button, and that close is what sends the chapter to
        // the finish signal.
        message.noButton!.Click();
        Engine.RunFrames(2);
        Assert.Same(chapter, Assert.Single(finished));
    }
}
