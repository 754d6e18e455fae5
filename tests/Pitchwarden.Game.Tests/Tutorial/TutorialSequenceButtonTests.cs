/*
 * Drives the tutorial button's view and mediator together, with real signals and models, and
 * watches what the player would see. The constructor builds a chapter of five linked sequences and
 * registers the mediator; a test then sets a progress with At, passes it to
 * OnTutorialInstanceUpdate and opens the start screen with OnHome. Tweens, dialogs and delays
 * advance only when the test runs frames, so assertions usually follow RunFrames or Seconds.
 * Starts and skips are observed through listeners that fill _started and _skips. Nested validators
 * let a test decide whether the next sequence is allowed, refused or has to wait.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Mvcs.Tutorial.View.Validator;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The tutorial button on the real template: progress, visibility, the pointer's timing and the offer's roads.</summary>
public sealed class TutorialSequenceButtonTests
{
    private readonly DialogScene _scene = new();
    private readonly TutorialModel _model = new();
    private readonly BaseModel<TutorialSequenceVO> _sequences = new();
    /// <summary>
    /// The name must not be empty, because the button stays hidden for a club without one.
    /// </summary>
    private readonly ClubModel _clubs = new() { MyClub = new ClubVO { id = "5a0000000000000000000001", name = "Harbour Lions" } };
    private readonly TutorialSequenceView _view;
    private readonly TutorialSequenceMediator _mediator;
    private readonly MenuChangeStartedSignal _menu = new();
    private readonly TutorialFinishedSignal _finished = new();
    private readonly FinishTutorialStepSignal _finish = new();
    private readonly StartTutorialSequenceSignal _start = new();
    /// <summary>
    /// Collects the flag sent with each finish signal; true is what a skip sends.
    /// </summary>
    private readonly List<bool> _skips = new();
    private readonly List<TutorialSequenceVO> _started = new();
    private readonly Analytics _analytics = new();
    private readonly TutorialChapterVO _chapter = new() { id = "chapter_1" };
    private readonly List<TutorialSequenceVO> _chain;

    public TutorialSequenceButtonTests()
    {
        // Field initialisers have already created the scene at this point. The renderer is set and
        // the static pointer registries are emptied before the button is built.
        Engine.Renderer = new NullRenderer(1280, 720);
        UiTutorialPointer.ResetAll();
        UITutorialIndicator.ResetAll();
        // The numbers run from 1 while list indexes run from 0, so _chain[3] is s4 with the
        // description d4. Tests recognise an offer by that description key.
        _chain = Enumerable.Range(1, 5).Select(i => new TutorialSequenceVO
        {
            id = "s" + i, updateTimeStamp = 1, chapter = _chapter, descriptionKey = "d" + i, headlineKey = "h" + i,
            tutorials = [new TutorialVO { id = "t" + i, steps = [new TutorialStepVO { id = "step" + i }] }],
        }).ToList();
        // Stops at the fourth, so s5 keeps a null nextSequence and marks the end of the chain.
        for (var i = 0; i < 4; i++) _chain[i].nextSequence = _chain[i + 1];
        _chapter.sequences = _chain;
        // the model's order is not the chain's
        _sequences.Add([_chain[4], _chain[2], _chain[0], _chain[3], _chain[1]]);
        _view = TutorialSequenceTemplates.BuildButton(_scene.Root.GameObject);
        _finish.AddListener(_skips.Add);
        _start.AddListener(_started.Add);
        // The dependencies are assigned by hand, and the signals are the same instances the test
        // listens to or dispatches. The mediator sits on its own object, so destroying the view
        // does not destroy its host.
        _mediator = new GameObject("Mediator").AddComponent(new TutorialSequenceMediator
        {
            view = _view, updateSignal = new(), contentChangeSignal = _menu, model = _sequences, tutorialInstanceModel = _model,
            startSequenceSignal = _start, injectionBinder = new InjectionBinder(), analyticsService = _analytics, finishStepSignal = _finish,
            finishedSignal = _finished, clubModel = _clubs,
        });
        // Called directly, as no framework registers the mediator here; it has to come after the
        // dependencies are set.
        _mediator.OnRegister();
        Engine.RunFrames(2);
    }

    /// <summary>
    /// Stores the progress in the model as well as returning it, so the model and the value handed
    /// to the mediator are one object. At(2) means s3 is the current sequence, and finished unless
    /// stated otherwise.
    /// </summary>
    private TutorialInstanceVO At(int index, bool finished = true) =>
        _model.tutorialInstance = new TutorialInstanceVO { chapter = _chapter, sequence = _chain[index], isFinished = finished };

    /// <summary>
    /// Announces the start screen, then runs enough frames for the button's fade to end.
    /// </summary>
    private void OnHome()
    {
        _menu.Dispatch(new ContentChangedData { isStartMenu = true });
        Engine.RunFrames(40);
    }

    private bool PointerShown => UiTutorialPointer.IsIndicatorActive(TutorialSequenceTemplates.PointerId);

    /// <summary>
    /// Runs frames of a tenth of a second, so 2.9 becomes 29 frames. Rounding keeps a product
    /// slightly under a whole number from losing a frame.
    /// </summary>
    private void Seconds(float s) => Engine.RunFrames((int)Math.Round(s * 10), 0.1f);

    /// <summary>
    /// Takes the last active dialog in the tree, or null when none is open, so it serves for
    /// checking absence too.
    /// </summary>
    private UiModalTutorialDecision? Offer => _scene.Root.GameObject.GetComponentsInChildren<UiModalTutorialDecision>().LastOrDefault(d => d.GameObject.ActiveInHierarchy);

    private UiModalDecision? Question => _scene.Root.GameObject.GetComponentsInChildren<UiModalDecision>().LastOrDefault(d => d.GameObject.ActiveInHierarchy);

    /// <summary>
    /// With s3 finished, two sequences precede it and the label reads 3/5. The first and last
    /// positions are the edges where no pointer appears.
    /// </summary>
    [Theory]
    [InlineData(0, "1/5", false)]
    [InlineData(2, "3/5", true)]
    [InlineData(3, "4/5", true)]
    [InlineData(4, "5/5", false)]
    public void The_label_counts_the_chain_by_its_predecessors_and_only_middle_sequences_get_the_pointer(int index, string label, bool pointer)
    {
        _mediator.OnTutorialInstanceUpdate(At(index));
        OnHome();
        Assert.Equal(label, _view.label!.Text);
        // Waits half a second past the first delay, so a missing pointer means it is withheld and
        // not merely late.
        Seconds(TutorialSequenceView.POINTER_DELAY + 0.5f);
        Assert.Equal(pointer, PointerShown);
    }

    [Fact]
    public void The_button_shows_only_on_the_start_screen_of_a_named_club_and_is_enabled_only_between_sequences()
    {
        _mediator.OnTutorialInstanceUpdate(At(2, finished: false));
        Assert.False(_view.GameObject.ActiveSelf);
        OnHome();
        Assert.True(_view.GameObject.ActiveSelf);
        // While a sequence runs the button is visible but unusable, and the toasts are held back.
        Assert.False(_view.button!.IsEnabled);
        Assert.False(AbstractStackableUiMessage.Active);

        _mediator.OnTutorialInstanceUpdate(At(2));
        Engine.RunFrames(40);
        Assert.True(_view.button.IsEnabled);
        Assert.True(AbstractStackableUiMessage.Active);

        _menu.Dispatch(new ContentChangedData { isStartMenu = false });
        Engine.RunFrames(40);
        Assert.False(_view.GameObject.ActiveSelf);
        // The start screen is opened again below, so only the empty name can be what hides the
        // button.
        _clubs.MyClub.name = "";
        OnHome();
        Assert.False(_view.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_button_releases_only_its_own_hold_on_the_toasts()
    {
        _mediator.OnTutorialInstanceUpdate(At(2));
        // Something else has switched the toasts off before the button would. The button's hold
        // and release must then leave them off, since it did not take them itself.
        AbstractStackableUiMessage.Active = false;
        _mediator.OnTutorialInstanceUpdate(At(2, finished: false));
        _mediator.OnTutorialInstanceUpdate(At(2));
        Assert.False(AbstractStackableUiMessage.Active);
        // Now the toasts are on when the sequence runs, so the button is the one to switch them
        // off and has to switch them on again.
        AbstractStackableUiMessage.Active = true;
        _mediator.OnTutorialInstanceUpdate(At(2, finished: false));
        Assert.False(AbstractStackableUiMessage.Active);
        _mediator.OnTutorialInstanceUpdate(At(2));
        Assert.True(AbstractStackableUiMessage.Active);

        // a view that goes while it holds them gives them back
        _mediator.OnTutorialInstanceUpdate(At(2, finished: false));
        // Frames are run afterwards so that the destruction takes effect before the toasts are
        // checked.
        GameObject.Destroy(_view.GameObject);
        Engine.RunFrames(2);
        Assert.True(AbstractStackableUiMessage.Active);
    }

    [Fact]
    public void A_finished_last_sequence_and_a_finished_chapter_without_a_next_one_hide_the_button()
    {
        OnHome();
        _mediator.OnTutorialInstanceUpdate(At(4));
        Engine.RunFrames(40);
        Assert.False(_view.GameObject.ActiveSelf);

        // s2 still has a successor, so it is the chapter's finished flag, with no next chapter,
        // that hides the button here.
        var instance = At(1);
        instance.isChapterFinished = true;
        _mediator.OnTutorialInstanceUpdate(instance);
        Assert.False(_view.GameObject.ActiveSelf);

        // with a next chapter it offers that chapter's first sequence
        var next = new TutorialChapterVO { id = "chapter_2", sequences = [new TutorialSequenceVO { id = "n1", tutorials = [new TutorialVO { id = "nt" }] }] };
        _chapter.nextChapter = next;
        _mediator.OnTutorialInstanceUpdate(instance);
        Engine.RunFrames(40);
        Assert.True(_view.GameObject.ActiveSelf);
        Assert.Equal("1/1", _view.label!.Text);
        // n1 has no description key, so it starts at once without an offer.
        _view.OnStart();
        Assert.Same(next.sequences[0], Assert.Single(_started));
    }

    [Fact]
    public void Across_a_chapters_end_the_label_counts_the_chapter_being_played_never_the_one_after_it()
    {
        // chapter 1 (five) is done; chapter 2 has three sequences, chapter 3 two
        TutorialSequenceVO Sequence(string id, TutorialChapterVO chapter) =>
            new() { id = id, updateTimeStamp = 1, chapter = chapter, tutorials = [new TutorialVO { id = id + "t", steps = [new TutorialStepVO { id = id + "s" }] }] };
        // The chapters are created before their sequences because each sequence needs its chapter,
        // and the lists are filled in afterwards.
        var second = new TutorialChapterVO { id = "chapter_2" };
        var third = new TutorialChapterVO { id = "chapter_3" };
        second.sequences = [Sequence("a1", second), Sequence("a2", second), Sequence("a3", second)];
        third.sequences = [Sequence("b1", third), Sequence("b2", third)];
        second.sequences[0].nextSequence = second.sequences[1];
        second.sequences[1].nextSequence = second.sequences[2];
        third.sequences[0].nextSequence = third.sequences[1];
        _chapter.nextChapter = second;
        second.nextChapter = third;
        // The model now holds ten sequences from three chapters, so a count across the whole model
        // would give wrong totals.
        _sequences.Add([.. second.sequences, .. third.sequences]);
        OnHome();
        var labels = new List<string>();
        // Repeats the update with the progress as the model has it now and notes the label that
        // results.
        void Show() { _mediator.OnTutorialInstanceUpdate(_model.tutorialInstance); labels.Add(_view.label!.Text); }

        var instance = At(4);
        instance.isChapterFinished = true;
        Show();
        // the button starts the next chapter's first sequence on the client, the chapter's flag still set
        _model.StartSequence(instance, second.sequences[0]);
        Show();
        _model.FinishStep(instance, false);
        Show();
        _model.StartSequence(instance, second.sequences[1]);
        Show();
        // The four labels stand for a1 on offer, a1 running, a1 finished and a2 running. Stepping
        // one chapter too far would show chapter_3's total of two, as in 1/2.
        Assert.Equal(["1/3", "1/3", "1/3", "2/3"], labels);
        // The flag that was set for chapter_1 must be gone once play has moved into chapter_2. The
        // start below stays within one chapter and leaves the flag alone.
        Assert.False(instance.isChapterFinished);

        // a sequence started again in its own chapter keeps what the server said of it
        instance.isChapterFinished = true;
        _model.StartSequence(instance, second.sequences[2]);
        Assert.True(instance.isChapterFinished);
    }

    [Fact]
    public void After_ShowIndicator_the_pointer_shows_at_once_for_three_seconds_then_after_waits_growing_by_the_step_and_ten()
    {
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        // a new view first waits 10 s, then 23, then 36
        Assert.Equal(TutorialSequenceView.POINTER_DELAY, _view.CurrentPointerDelay);
        _view.ShowIndicator();
        Engine.RunFrames(1, 0.05f);
        Assert.True(PointerShown);
        // Each showing adds 13 to the delay. ShowIndicator counts from zero and not from the
        // initial 10, which gives 13 here and 26 after the next showing.
        Assert.Equal(13, _view.CurrentPointerDelay);
        Seconds(2.9f);
        Assert.True(PointerShown);
        Seconds(0.2f);
        Assert.False(PointerShown);
        // The pointer went out at about 3 s and the wait of 13 s starts from there, so it is due
        // at 16 s. This stops just short, at 15.95 s.
        Seconds(12.8f);
        Assert.False(PointerShown);
        Seconds(0.3f);
        Assert.True(PointerShown);
        Assert.Equal(26, _view.CurrentPointerDelay);
        // Shown at 16 s, it goes out at 19 s and is due again 26 s later, at 45 s. The clock
        // reaches 44.75 s here and 45.25 s after the next half second.
        Seconds(3f + 25.5f);
        Assert.False(PointerShown);
        Seconds(0.5f);
        Assert.True(PointerShown);

        // disabling takes the pointer away
        _view.SetEnabled(false);
        Assert.False(PointerShown);
    }

    [Fact]
    public void A_tap_offers_the_next_sequence_with_its_last_paying_reward_and_a_yes_starts_it()
    {
        // The last tutorial has an empty reward and the first an earlier one, so the offer must
        // show the 5 from the second.
        _chain[3].tutorials =
        [
            new TutorialVO { id = "a", reward = new RewardVO { currency1 = 100000 } },
            new TutorialVO { id = "b", reward = new RewardVO { currency2 = 5 } },
            new TutorialVO { id = "c", reward = new RewardVO() },
        ];
        // This flag makes the offer use its big yes button.
        _chain[3].useInitialTutorialInterface = true;
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        _view.button!.Click();
        Engine.RunFrames(5);
        Assert.Contains("clickNewSequenceButton", _analytics.TutorialEvents);
        var offer = Offer!;
        Assert.Equal("5", offer.rewardAmount!.Text);
        Assert.True(offer.yesButtonBig!.GameObject.ActiveSelf);
        // The button is disabled while the offer is open, so another tap cannot open a second one.
        // After a yes it stays disabled.
        Assert.False(_view.button.IsEnabled);
        offer.yesButtonBig.Click();
        Engine.RunFrames(5);
        Assert.Same(_chain[3], Assert.Single(_started));
        Assert.False(_view.button.IsEnabled);
    }

    [Fact]
    public void A_sequence_without_a_description_starts_at_once_and_a_declined_offer_enables_the_button_again()
    {
        _chain[3].descriptionKey = null;
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        _view.OnStart();
        Assert.Same(_chain[3], Assert.Single(_started));

        _started.Clear();
        // s1 is finished now, so s2 is next. It still has its description and therefore brings up
        // the offer.
        _mediator.OnTutorialInstanceUpdate(At(0));
        _view.OnStart();
        Engine.RunFrames(5);
        Offer!.noButton!.Click();
        Engine.RunFrames(5);
        Assert.Empty(_started);
        Assert.True(_view.button!.IsEnabled);
    }

    private sealed class Analytics : IAnalyticsService
    {
        public readonly List<string> TutorialEvents = new();
        public void SendTutorialEvent(string action, string? tutorialId) => TutorialEvents.Add(action);
    }

    /// <summary>
    /// Answers with a fixed error and skip question. With Wait set it keeps the callback in
    /// Pending, and the test gives the answer when it chooses.
    /// </summary>
    private sealed class Refusal(string? error, string? skip) : ITutorialSequenceValidator
    {
        public Action<string?, string?>? Pending;
        public bool Wait;

        public void Validate(Action<string?, string?> callback)
        {
            if (Wait) Pending = callback;
            else callback(error, skip);
        }
    }

    // a check locked by the clock: it refuses, and the button waits, while Reason is set
    private sealed class Lock : ITutorialSequenceValidator, ITutorialSequenceWait
    {
        public string? Reason = "locked before the match";
        /// <summary>
        /// Counts the calls to Validate, which shows whether the button ran the full check or only
        /// asked for the wait reason.
        /// </summary>
        public int Checks;
        public void Validate(Action<string?, string?> callback)
        {
            Checks++;
            // A null error lets the sequence through; the skip question is given only together
            // with a reason.
            callback(Reason, Reason == null ? null : "skip it?");
        }
        public string? WaitReason() => Reason;
    }

    [Fact]
    public void A_sequence_locked_by_the_clock_is_not_offered_the_button_waits_with_the_reason_and_opens_when_the_lock_ends()
    {
        // s4 follows the finished s3, so its condition decides which validator the button
        // consults.
        _chain[3].condition = TutorialSequenceCondition.hasOpenTrainingSlots;
        var locked = new Lock();
        _mediator.SetValidator(TutorialSequenceCondition.hasOpenTrainingSlots, locked);
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        var button = _view.button!;
        Assert.True(_view.GameObject.ActiveInHierarchy);
        Assert.False(button.IsEnabled);
        // drawn disabled, with a cover for the pointer to rest on and read why
        var cover = _view.WaitCover();
        Assert.True(cover.ActiveInHierarchy);
        Assert.NotNull(cover.GetComponent<UiCollider>());
        Assert.Equal("locked before the match", cover.GetComponent<UiTooltip>()!.Text);
        button.OnClick();
        Seconds(TutorialSequenceView.POINTER_DELAY + 0.5f);
        Assert.Null(Offer);
        Assert.Null(Question);
        // The wait is decided by WaitReason alone, so even a click on the waiting button does not
        // reach Validate.
        Assert.Equal(0, locked.Checks);
        Assert.False(PointerShown);
        // toasts are not held back while nothing runs
        Assert.True(AbstractStackableUiMessage.Active);

        // the lock ends on the clock alone: the button finds out by itself
        locked.Reason = null;
        // No signal is sent: the mediator asks again at its own interval, and the extra 0.2 s
        // carries the clock past the next check.
        Seconds(TutorialSequenceMediator.WaitCheckSeconds + 0.2f);
        Assert.True(button.IsEnabled);
        Assert.False(cover.ActiveSelf);
        button.OnClick();
        Engine.RunFrames(5);
        Assert.Equal(1, locked.Checks);
        Assert.Equal("d4", Offer!.message!.Text);
        // Declining makes the button usable again. Without that, finding it disabled after the new
        // lock would prove nothing.
        Offer.noButton!.Click();
        Engine.RunFrames(5);

        // and a lock that begins while the button is usable takes it back
        locked.Reason = "locked again";
        Seconds(TutorialSequenceMediator.WaitCheckSeconds + 0.2f);
        Assert.False(button.IsEnabled);
        Assert.True(cover.ActiveSelf);
        Assert.Equal("locked again", cover.GetComponent<UiTooltip>()!.Text);
    }

    [Fact]
    public void After_a_skip_a_sequence_locked_by_the_clock_waits_instead_of_being_refused()
    {
        _chain[4].condition = TutorialSequenceCondition.hasOpenTrainingSlots;
        var locked = new Lock();
        _mediator.SetValidator(TutorialSequenceCondition.hasOpenTrainingSlots, locked);
        _mediator.OnTutorialInstanceUpdate(At(2, finished: false));
        OnHome();
        _model.tutorialInstance = At(3);
        // The true marks the finish as a skip, which would otherwise offer the following sequence
        // at once. That is s5, and it is locked.
        _finished.Dispatch(_model.tutorialInstance, true);
        Engine.RunFrames(5);
        Assert.Null(Question);
        Assert.Null(Offer);
        Assert.Equal(0, locked.Checks);
        Assert.False(_view.button!.IsEnabled);
        Assert.Equal(locked.Reason, _view.WaitReason);
    }

    [Fact]
    public void A_refusal_with_a_skip_question_skips_on_yes_and_offers_the_following_sequence_at_once()
    {
        _chain[3].condition = TutorialSequenceCondition.noCoTrainer;
        // With both texts given, the player sees the skip question and not the plain message with
        // the error.
        _mediator.SetValidator(TutorialSequenceCondition.noCoTrainer, new Refusal("no coins", "skip it?"));
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        _view.OnStart();
        Engine.RunFrames(5);
        var question = Question!;
        Assert.Equal("skip it?", question.message!.Text);
        question.yesButton!.Click();
        Engine.RunFrames(5);
        // A yes only sends the finish signal with its skip flag. Nothing starts until the finished
        // signal comes back.
        Assert.Equal([true], _skips);
        Assert.Empty(_started);

        // the skip lands on the skipped sequence; its end offers the one after it
        var skipped = At(3);
        _finished.Dispatch(skipped, true);
        Engine.RunFrames(5);
        Assert.Equal("d5", Offer!.message!.Text);
        // The pointer appears together with this offer, without the usual first delay.
        Assert.True(PointerShown);
    }

    [Fact]
    public void A_refusal_without_skip_shows_the_reason_and_a_later_or_a_wait_keeps_the_button_disabled_with_the_spinner()
    {
        _chain[3].condition = TutorialSequenceCondition.lineupAvaileble;
        // Holding the answer back makes the time between the tap and the result observable.
        var refusal = new Refusal("no lineup", null) { Wait = true };
        _mediator.SetValidator(TutorialSequenceCondition.lineupAvaileble, refusal);
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        _view.OnStart();
        Assert.NotNull(refusal.Pending);
        // The spinner is up as soon as the check begins and stays for as long as no answer has
        // come.
        Assert.True(_view.spinner!.GameObject.ActiveSelf);
        Engine.RunFrames(5);
        Assert.True(_view.spinner!.GameObject.ActiveSelf);
        Assert.False(_view.button!.IsEnabled);
        // Without a skip question the refusal becomes a message that can only be closed, and the
        // button stays disabled until it is.
        refusal.Pending!("no lineup", null);
        Engine.RunFrames(5);
        Assert.False(_view.spinner.GameObject.ActiveSelf);
        var message = _scene.Root.GameObject.GetComponentsInChildren<UiModalMessage>().Last(m => m.GameObject.ActiveInHierarchy);
        Assert.Equal("no lineup", message.message!.Text);
        Assert.False(_view.button.IsEnabled);
        message.noButton!.Click();
        Engine.RunFrames(5);
        Assert.True(_view.button.IsEnabled);
        Assert.Empty(_started);
        Assert.Empty(_skips);
    }

    [Fact]
    public void A_faded_out_button_comes_back_only_when_activated_and_is_inert_while_it_fades_in()
    {
        _mediator.OnTutorialInstanceUpdate(At(2));
        OnHome();
        Assert.True(_view.button!.Enabled);
        // The button stops responding at once, before any frame has run, while the object itself
        // stays active until the fade is over.
        _view.DeactivateAfterButtonTween();
        Assert.False(_view.button.Enabled);
        Engine.RunFrames(40);
        Assert.False(_view.GameObject.ActiveSelf);
        // Opening the start screen activates the view again. The button's own switch is checked
        // after the frames in OnHome, when the fade in has ended.
        OnHome();
        Assert.True(_view.GameObject.ActiveSelf);
        Assert.True(_view.button.Enabled);
    }
}
