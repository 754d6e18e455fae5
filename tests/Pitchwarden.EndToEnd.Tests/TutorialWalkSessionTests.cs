using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A new manager plays the whole tutorial as a person does, against the embedded server on a fake clock: he founds
/// his club, accepts every offer of the tutorial button and does in each step what its condition waits for, through
/// the pointer alone, until the button is gone.
/// </summary>
public sealed partial class TutorialWalkSessionTests : ManualSessionTest
{
    public TutorialWalkSessionTests() : base("tutorial-walk")
    {
        SkipTutorial = false;
        SessionClock = new FakeDeviceClock(DefaultStart);
        GameTimer.ResetClock();
        Localization.Reset();
        DurationFormatter.Reset();
        UiTutorialPointer.ResetAll();
        UITutorialIndicator.ResetAll();
    }

    private readonly HashSet<TutorialStepVO> _shown = new();
    private readonly List<string> _ended = new();
    private readonly List<string> _refused = new();
    private TutorialStepView _view = null!;
    private TutorialStepMediator _mediator = null!;

    private ITutorialModel Tutorial => Get<ITutorialModel>();

    // every bubble that shows is counted, whatever the walk waits for meanwhile
    private bool Until(Func<bool> condition, int frames) => _host.RunUntil(() =>
    {
        if (_view.tsRenderer is { IsDestroyed: false, GameObject.ActiveInHierarchy: true, Data: { } shown }) _shown.Add(shown);
        RecordLabel();
        return condition();
    }, frames);

    // the button's counter as the walk saw it, each change with what it should read: the place of the sequence
    // shown in its chapter (the running one, else the one offered next) and the chapter's length
    private readonly List<(string label, string expected, int chapter, int place)> _labels = new();

    private void RecordLabel()
    {
        if (GameObject.FindObjectOfType<TutorialSequenceView>(true) is not { label: { } label } || Tutorial.tutorialInstance is not { } ti) return;
        var chapter = ti is { isFinished: true, isChapterFinished: true } ? ti.chapter?.nextChapter : ti.sequence?.chapter;
        if (chapter == null || ti.sequence == null) return;
        var shown = ti is { isFinished: true, isChapterFinished: true } ? chapter.sequences[0] : ti.sequence;
        var place = chapter.sequences.IndexOf(shown) + 1;
        if (_labels.Count > 0 && _labels[^1].label == label.Text) return;
        // the chapter's place in the order: how many chapters lead to it
        var before = Get<Pitchwarden.Game.Mvcs.Common.Model.IModel<TutorialChapterVO>>().GetAll().Count(c =>
        {
            for (var n = c.nextChapter; n != null && n != c; n = n.nextChapter) if (n == chapter) return true;
            return false;
        });
        _labels.Add((label.Text, $"{place}/{chapter.sequences.Count}", before, place));
    }

    private void AssertTheCounterCountsTheChapter()
    {
        var walk = string.Join(" ", _labels.Select(l => l.label));
        var wrong = _labels.Where(l => l.label != l.expected).Select(l => $"{l.label} for {l.expected}").ToList();
        Assert.True(wrong.Count == 0, $"the counter reads other than the chapter's place: {string.Join(", ", wrong)}; walk: {walk}");
        // it only goes forward, a new chapter starting it again at 1; the one step back is the restart mid-chapter,
        // which offers again the sequence it stopped in
        var back = _labels.Zip(_labels.Skip(1)).Count(p => p.Second.chapter < p.First.chapter || (p.Second.chapter == p.First.chapter && p.Second.place < p.First.place));
        Assert.True(back <= 1, $"the counter goes back {back} times: {walk}");
        Assert.Contains(_labels, l => l.label == "7/7");
    }

    private static string Name(TutorialStepVO step) => $"{step.id} (condition {step.condition})";

    [Fact]
    public void A_new_manager_plays_the_whole_tutorial_to_its_end_and_a_restart_shows_nothing_of_it()
    {
        FoundTheClub();
        _view = GameObject.FindObjectOfType<TutorialStepView>()!;
        _mediator = _view.GameObject.GetComponent<TutorialStepMediator>()!;
        var button = GameObject.FindObjectOfType<TutorialSequenceView>(true)!;
        var steps = Walk();
        button = GameObject.FindObjectOfType<TutorialSequenceView>(true)!;
        // every credit of club money on the way (the tutorial's rewards among them) is a booking: the budget's last
        // balance is the header's money
        var manager = Pitchwarden.Platform.Backend.GS.Platform!.UserId!;
        var bookings = Backend!.Server.World.CurrentTransactions(manager);
        Assert.Contains(bookings, t => t.GetString("reason") == Pitchwarden.Server.Events.TutorialEvents.BookingReason);
        Assert.Equal(Backend.Server.Accounts.Get(manager)!.Value.Doc.GetLong("currency1"), bookings[0].GetLong("balanceNew"));
        Assert.Equal(Get<Pitchwarden.Game.Mvcs.Player.Model.Api.IPlayerModel>().MyPlayer!.standardMoney, bookings[0].GetLong("balanceNew"));

        // the tutorial's match seen again from the last-match tile: the ticket money collected at its end, not "none"
        GoHome();
        TapNamed("LastMatchTile");
        var tutorialMatch = Get<IMatchModel>().GetAll().Single(TutorialMatchService.IsTutorialMatch);
        Assert.True(tutorialMatch.myRewards is { isCollected: true, ticketRewards: > 0 }, "the tutorial match's reward was not collected");
        MatchRewardView? reward = null;
        Assert.True(Until(() => (reward = GameObject.FindObjectsOfType<MatchRewardView>(true).FirstOrDefault(v => v.GameObject.ActiveInHierarchy)) != null
            && reward.matchReward != null, 900), $"the stadium of the last match shows no reward ({Shown()})");
        Assert.Equal(CurrencyFormatter.FormatAmount(tutorialMatch.myRewards!.ticketRewards), reward!.cashReward!.Text);
        Assert.False(reward.collectButton!.GameObject.ActiveInHierarchy);
        GoHome();
        Assert.NotEmpty(steps);
        // every sequence is offered and played, none refused
        Assert.Empty(_refused);
        var unseen = steps.Where(s => !_shown.Contains(s)).Select(Name).ToList();
        Assert.True(unseen.Count == 0, "steps that never showed their bubble: " + string.Join(", ", unseen));
        // the tutorial's match was played to its end and its reward collected
        var match = Get<IMatchModel>().GetAll().SingleOrDefault(TutorialMatchService.IsTutorialMatch);
        Assert.True(match is { isFinished: true }, "the tutorial's match did not end");
        Assert.Contains("FirstMatch_1_6", _ended);
        Assert.True(_restarted, $"the walk never met {RestartAt} to start again there");
        AssertTheCounterCountsTheChapter();
        AssertNothingLocked();
        Assert.True(Tutorial.tutorialInstance is { isFinished: true, sequence.nextSequence: null },
            $"the walk ends at {Tutorial.tutorialInstance?.sequence?.id} (finished {Tutorial.tutorialInstance?.isFinished}, chapter finished {Tutorial.tutorialInstance?.isChapterFinished}) on {Shown()}, the button {(button.GameObject.ActiveInHierarchy ? "showing" : "hidden")}, in context {button.GameObject.GetComponent<TutorialSequenceMediator>()?.IsInActiveContext}; steps: {string.Join(" ", _ended)}");

        // a new start shows nothing of the tutorial
        Stop();
        Launch();
        Assert.True(Settled(HomeTemplate.TemplateName));
        _host.RunFrames(300);
        _view = GameObject.FindObjectOfType<TutorialStepView>()!;
        Assert.Null(_view.tsRenderer);
        Assert.False(GameObject.FindObjectOfType<TutorialSequenceView>(true)!.GameObject.ActiveInHierarchy);
        Assert.Empty(GameObject.FindObjectsOfType<UiModalTutorialDecision>());
        AssertNothingLocked();
        Assert.True(Errors.Count == 0, string.Join("\n----\n", Errors));
    }

    private void AssertNothingLocked()
    {
        _host.RunFrames(5);
        Assert.Empty(GameObject.FindObjectsOfType<KeepColliderDisabled>(true));
        Assert.False(_view.interactionBlocker!.ActiveSelf, "the interaction blocker is still on");
        Assert.Null(_mediator.CurrentObserver);
    }

    /// <summary>Plays until the tutorial button is gone; gives back every step met, in order.</summary>
    private List<TutorialStepVO> Walk()
    {
        var met = new List<TutorialStepVO>();
        for (var round = 0; round < 400; round++)
        {
            // looked up each round: a new start mid-chapter builds the scene again
            var button = GameObject.FindObjectOfType<TutorialSequenceView>(true)!;
            if (Tutorial.tutorialInstance is { isFinished: false, step: { } step })
            {
                met.Add(step);
                Play(step);
                continue;
            }
            // between sequences: the button offers the next one once it has faded in; what opens over the home
            // screen meanwhile is closed first, as a player would
            GoHome();
            var usable = false;
            for (var wait = 0; wait < 30 && !usable && Tutorial.tutorialInstance is not { isFinished: false }; wait++)
            {
                while (CloseOverlay()) _host.RunFrames(30);
                usable = Until(() => button is { GameObject.ActiveInHierarchy: true, ButtonEnabled: true, button.IsEnabled: true }
                    || GameObject.FindObjectsOfType<UiModalTutorialDecision>().Count > 0
                    || Tutorial.tutorialInstance is { isFinished: false }, 60);
            }
            if (Tutorial.tutorialInstance is { isFinished: false }) continue;
            if (usable)
            {
                Accept(button);
                continue;
            }
            // the button is gone: all content is played
            Assert.False(button.GameObject.ActiveInHierarchy, "the tutorial button shows but cannot be tapped");
            return met;
        }
        Assert.Fail("the tutorial has not ended after 400 rounds");
        return met;
    }

    private void Accept(TutorialSequenceView button)
    {
        var before = Tutorial.tutorialInstance?.sequence;
        // a skip offers the next sequence at once, without the button
        _host.RunFrames(60);
        while (CloseOverlay()) _host.RunFrames(30);
        var offer = GameObject.FindObjectsOfType<UiModalTutorialDecision>().FirstOrDefault();
        if (offer == null)
        {
            // the overlay may have taken the button back for a moment
            if (!Until(() => button is { ButtonEnabled: true, button.IsEnabled: true }, 120)) return;
            // a toast (an answer's letter) passes over the button for a while
            Until(() => Hit(button.button!.GameObject) == button.button.GameObject, 600);
            var hit = Hit(button.button!.GameObject);
            Assert.True(hit == button.button!.GameObject, $"the tutorial button is covered by {hit?.Name} ({hit?.Parent?.Name})");
            Tap(button.button!.GameObject);
            Assert.True(Until(() => (offer = GameObject.FindObjectsOfType<UiModalTutorialDecision>().FirstOrDefault()) != null
                || Tutorial.tutorialInstance?.sequence != before || RefusalShown() != null, 900),
                $"the tutorial button after {before?.id} offers nothing");
            // a refusal that offers the skip is taken, and counted; one without is a dead end
            if (GameObject.FindObjectsOfType<UiModalDecision>().FirstOrDefault() is { yesButton: { } skip } question)
            {
                _refused.Add($"{before?.nextSequence?.id}: {question.message?.Text}");
                Tap(skip.GameObject);
                Assert.True(Until(() => question.IsDestroyed, 300), "the skip question stays open");
                return;
            }
            if (RefusalShown() is { } refusal) Assert.Fail($"the sequence after {before?.id} is refused: {refusal}");
            if (offer == null) return;
        }
        _host.RunFrames(20);
        var yes = offer.GameObject.GetComponentsInChildren<UiButton>().Select(b => b.GameObject)
            .Single(g => g.Name == "Yes" && g.ActiveInHierarchy);
        Tap(yes);
        Assert.True(Until(() => offer.IsDestroyed && Tutorial.tutorialInstance?.sequence != before, 900),
            $"the offer of the sequence after {before?.id} does not start it");
    }

    /// <summary>Back to the home screen by the header's back button, where the tutorial button lives.</summary>
    private void GoHome()
    {
        var header = GameObject.FindObjectOfType<HeaderView>(true);
        var navigation = Content().GetComponent<MenuContentMediator>()!;
        for (var i = 0; i < 6 && Shown() != HomeTemplate.TemplateName; i++)
        {
            // a change still running (the camera's way back out of a building) takes no back yet
            Until(() => !navigation.isLocked, 1800);
            if (header?.backButton is { ActiveInHierarchy: true } back) Tap(back);
            else Press(UiKey.Escape);
            Settled(s => s != null);
        }
        Assert.True(Settled(HomeTemplate.TemplateName), $"the walk cannot go back home from {Shown()}");
    }

    private TutorialStepVO? _playing;
    private const string RestartAt = "Lineup_1_4";
    private bool _restarted;

    // the step being played has ended
    private bool StepMoved() => Tutorial.tutorialInstance is not { isFinished: false } ti || !ReferenceEquals(ti.step, _playing);

    private static UINewspaper? Newspaper() =>
        GameObject.FindObjectsOfType<UINewspaper>().FirstOrDefault(n => n.GameObject.ActiveInHierarchy);

    private static string? RefusalShown() =>
        GameObject.FindObjectsOfType<AbstractUIDecision>().Where(d => d is not UiModalTutorialDecision).Select(d => d.GameObject.Name).FirstOrDefault()
        ?? GameObject.FindObjectsOfType<UiModalMessage>().Select(m => m.message?.Text).FirstOrDefault();

    /// <summary>One step: waits for its observer and bubble, does what its condition waits for, and sees it end.</summary>
    private void Play(TutorialStepVO step)
    {
        _playing = step;
        bool Moved() => StepMoved();
        // a tutorial that opens with its newspaper page starts its first step when the page is closed
        if (Until(() => Newspaper() != null || _mediator.CurrentObserver != null || Moved(), 300) && Newspaper() is { } page)
        {
            var close = page.rewardButton is { GameObject.ActiveInHierarchy: true } reward ? reward : page.continue1!;
            _host.RunFrames(10);
            Tap(close.GameObject);
        }
        Assert.True(Until(() => _mediator.CurrentObserver != null || Moved(), 1200),
            $"step {Name(step)} never starts watching (its screen '{step.contextName}' does not open)");
        if (Moved()) { _ended.Add(step.id?.ToString() ?? ""); return; }
        // a bubble shown at once or on the home screen comes before the action; the match's wait for their moment
        // a bubble for the home screen waits until the manager goes back there, as he would with nothing to do
        if (step.trigger == TutorialStepTrigger.isInHomeScreen && !Until(() => _shown.Contains(step) || Moved(), 120))
        {
            // a step that opens a screen of its own would show its bubble only once the manager has left it
            Assert.True(string.IsNullOrEmpty(step.contextName), $"step {Name(step)} opens '{step.contextName}' but keeps its bubble for the home screen");
            GoHome();
        }
        if (step.trigger is TutorialStepTrigger.none or TutorialStepTrigger.isInHomeScreen)
            Assert.True(Until(() => _shown.Contains(step) || Moved(), 600), $"step {Name(step)} shows no bubble (on {Shown()}, bubble {_view.tsRenderer?.Data?.id}, active {_view.tsRenderer?.GameObject.ActiveInHierarchy}, container {_view.stepContainer?.ActiveInHierarchy})");
        _host.RunFrames(10);
        if (Moved()) { _ended.Add(step.id?.ToString() ?? ""); return; }
        // once, a kill and a new start mid-chapter; the walk goes on from what the new start shows
        if (step.id?.ToString() == RestartAt && !_restarted)
        {
            _restarted = true;
            Restart();
            return;
        }
        Assert.True(Actions.TryGetValue(step.condition, out var act), $"the walk has no action for condition {step.condition} of step {step.id}");
        act!(step);
        Assert.True(Until(Moved, 1800), $"step {Name(step)} does not end after its action; on {Shown()} the controls: {ControlsShown()}; message: {GameObject.FindObjectsOfType<UiModalMessage>().Select(m => m.message?.Text).FirstOrDefault()}");
        _ended.Add(step.id?.ToString() ?? "");
    }
}
