/*
 * Tests how tutorial progress moves through steps, tutorials and sequences, and when the backend
 * is involved. The constructor links a small graph of two sequences and records three signals as
 * text, so a test can check their order. Commands are built by hand with the shared model, a fake
 * service and a recording analytics service, then run to completion at once. Within a sequence the
 * held progress object is changed in place; at its end the backend's answer takes its place in the
 * model.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Controller;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The progress moving on the client, and what goes to the backend, in which order, with which ids.</summary>
public sealed class TutorialProgressTests
{
    // two sequences: s1 (t1: a, b; t2: c), s2 (t3: d)
    private readonly TutorialSequenceVO _s1 = new() { id = "s1" }, _s2 = new() { id = "s2" };
    private readonly TutorialVO _t1 = new() { id = "t1" }, _t2 = new() { id = "t2" }, _t3 = new() { id = "t3" };
    private readonly TutorialStepVO _a = new() { id = "a" }, _b = new() { id = "b" }, _c = new() { id = "c" }, _d = new() { id = "d" };
    private readonly TutorialModel _model = new();
    private readonly FakeService _service = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly TutorialInstanceUpdatdedSiganl _updated = new();
    private readonly TutorialFinishedSignal _finished = new();
    private readonly CleanupTutorialSignal _cleanup = new();
    private readonly List<string> _signals = new();

    /// <summary>
    /// The links left unset matter as much as those set: b has no next step, t2 no next tutorial
    /// and s2 no next sequence, and these gaps are the ends the commands have to recognise.
    /// </summary>
    public TutorialProgressTests()
    {
        Engine.Reset(new FakeDeviceClock());
        _s1.tutorials = [_t1, _t2];
        _s1.nextSequence = _s2;
        _s2.tutorials = [_t3];
        _t1.steps = [_a, _b];
        _t1.nextTutorial = _t2;
        _t2.steps = [_c];
        _t3.steps = [_d];
        _a.nextStep = _b;
        foreach (var t in new[] { _t1, _t2 }) t.sequence = _s1;
        _t3.sequence = _s2;
        // The entry ends with the id of the current step, so progress without a step is recorded
        // as "updated " with nothing after the space.
        _updated.AddListener(i => _signals.Add("updated " + i.step?.id?.ToString()));
        _finished.AddListener((i, skipped) => _signals.Add("finished " + skipped));
        _cleanup.AddListener(() => _signals.Add("cleanup"));
    }

    /// <summary>
    /// Takes the sequence from the tutorial's back reference, which the constructor must have set.
    /// The returned object is the one in the model, so tests can check whether it was kept or
    /// replaced.
    /// </summary>
    private TutorialInstanceVO Running(TutorialStepVO step, TutorialVO tutorial, bool firstDone = false) =>
        _model.tutorialInstance = new TutorialInstanceVO { sequence = tutorial.sequence, tutorial = tutorial, step = step, isFinished = false, isFirstSequenceFinished = firstDone };

    /// <summary>
    /// The result stays null if the command never calls its release callback, and both Assert.True
    /// and Assert.False fail on null. Checking the value therefore also checks that the command was
    /// released.
    /// </summary>
    private bool? Finish(bool skip)
    {
        bool? released = null;
        new FinishTutorialStepCommand
        {
            skipTutorial = skip, updateSignal = _updated, tutorialModel = _model, tutorialService = _service, finishedSignal = _finished,
            cleanUpSignal = _cleanup, analyticsService = _analytics,
        }.Run(r => released = r);
        return released;
    }

    [Fact]
    public void Steps_and_tutorials_advance_on_the_client_with_the_same_progress_object()
    {
        // From a the progress moves to b; b has no next step, so the second finish moves on to t2
        // and its first step c. Neither move reaches the backend.
        var held = Running(_a, _t1);
        Assert.True(Finish(false));
        Assert.Same(held, _model.tutorialInstance);
        Assert.Equal((_b, false), (held.step, held.isFinished));
        Assert.True(Finish(false));
        Assert.Equal((_t2, _c), (held.tutorial, held.step));
        Assert.Empty(_service.Calls);
        Assert.Equal(["updated b", "updated c"], _signals);
        // The event names the step that was finished, t1 and a, and not the step the progress has
        // moved to.
        Assert.Contains("SendTutorialEvent tutorial:finishedStep:t1:a", _analytics.Calls);
    }

    [Fact]
    public void The_last_step_goes_to_the_backend_whose_answer_replaces_the_progress_and_cleans_up_once()
    {
        // c is the last step of the last tutorial in s1, so there is nowhere left to advance on
        // the client. The trailing 0 in the recorded call means that it was not a skip.
        Running(_c, _t2);
        _service.Answer = new TutorialInstanceVO { sequence = _s1, isFinished = true, isFirstSequenceFinished = true };
        Assert.True(Finish(false));
        Assert.Equal("finishTutorialStep c t2 s1 0", Assert.Single(_service.Calls));
        Assert.Same(_service.Answer, _model.tutorialInstance);
        Assert.Equal(["updated ", "finished False", "cleanup"], _signals);

        // a later end does not clean up again
        _signals.Clear();
        // Here the first sequence already counts as finished before the command runs. The cleanup
        // belongs to the moment that flag changes, so it stays out although the answer carries the
        // flag again.
        Running(_d, _t3, firstDone: true);
        _service.Answer = new TutorialInstanceVO { sequence = _s2, isFinished = true, isFirstSequenceFinished = true };
        Finish(false);
        Assert.Equal(["updated ", "finished False"], _signals);
    }

    [Fact]
    public void A_skip_sends_the_ids_held_before_it_and_always_reports_the_end()
    {
        Running(_a, _t1);
        // The answer says the progress is not finished, and the finished signal still has to go
        // out, with true for skipped.
        _service.Answer = new TutorialInstanceVO { sequence = _s1, isFinished = false };
        Finish(true);
        Assert.Equal("finishTutorialStep a t1 s1 1", Assert.Single(_service.Calls));
        Assert.Contains("finished True", _signals);

        // skipping while finished passes over the next sequence here, yet the event names the one held before
        _service.Calls.Clear();
        // The local variable keeps hold of the progress held before the command. That object is
        // moved on to s2, t3 and d, while the call was recorded with c, t2 and s1.
        var finished = _model.tutorialInstance = new TutorialInstanceVO { sequence = _s1, tutorial = _t2, step = _c, isFinished = true };
        _service.Answer = new TutorialInstanceVO { sequence = _s2, isFinished = true };
        Finish(true);
        Assert.Equal("finishTutorialStep c t2 s1 1", Assert.Single(_service.Calls));
        Assert.Equal((_s2, _t3, _d), (finished.sequence, finished.tutorial, finished.step));
    }

    [Fact]
    public void A_refused_end_fails_but_redraws_the_held_progress_so_no_screen_stays_locked()
    {
        var held = Running(_c, _t2);
        // The refusal runs the command's error path: the held object is marked finished and
        // announced with its old step c, but neither the finished nor the cleanup signal follows.
        _service.Refuse = true;
        Assert.False(Finish(false));
        Assert.Same(held, _model.tutorialInstance);
        Assert.True(held.isFinished);
        Assert.Equal(["updated c"], _signals);
    }

    [Fact]
    public void Starting_sequences_on_the_client_and_through_the_backend()
    {
        // Assert.Throws wants exactly this type, so a derived exception such as
        // ArgumentNullException would fail the test.
        Assert.Throws<ArgumentException>(() => _model.StartSequence(new TutorialInstanceVO(), null));
        // The starting values are chosen to tell what a client start resets from what it keeps:
        // isFinished falls back to false, while isFirstSequenceFinished and version 7 survive.
        var held = _model.tutorialInstance = new TutorialInstanceVO { isFinished = true, isFirstSequenceFinished = true, version = 7 };
        new StartTutorialSequenceCommand { sequence = _s2, updateSignal = _updated, tutorialModel = _model, analyticsService = _analytics }.Run(_ => { });
        Assert.Equal((_s2, _t3, _d, false, true, 7), (held.sequence, held.tutorial, held.step, held.isFinished, held.isFirstSequenceFinished, held.version));
        Assert.Contains("SendTutorialEvent tutorial:startSequence:t3:d", _analytics.Calls);
        Assert.Empty(_service.Calls);

        // As in Finish, a null result means that the command never released.
        bool? Next()
        {
            bool? released = null;
            new StartNextTutorialSequenceCommand { tutorialModel = _model, tutorialService = _service, updateSignal = _updated, analyticsService = _analytics }
                .Run(r => released = r);
            return released;
        }
        // running: only announced again
        _signals.Clear();
        Assert.True(Next());
        Assert.Equal(["updated d"], _signals);
        // finished without a successor: nothing
        held.isFinished = true;
        _signals.Clear();
        Assert.True(Next());
        Assert.Empty(_signals);
        Assert.Empty(_service.Calls);
        // finished with one: the backend starts it
        _model.tutorialInstance = new TutorialInstanceVO { sequence = _s1, isFinished = true };
        _service.Answer = new TutorialInstanceVO { sequence = _s2, tutorial = _t3, step = _d, isFinished = false };
        Assert.True(Next());
        Assert.Equal("startTutorialSequence s2", Assert.Single(_service.Calls));
        Assert.Same(_service.Answer, _model.tutorialInstance);
    }

    /// <summary>
    /// Answers inside the call itself, so a command has finished by the time Run returns. Finishing
    /// a step and starting a sequence are written to Calls; the other methods answer without
    /// leaving an entry.
    /// </summary>
    private sealed class FakeService : ITutorialService
    {
        public readonly List<string> Calls = new();
        public TutorialInstanceVO Answer = new();
        public bool Refuse;

        public void LoadAllTutorials(int version, Action<List<TutorialChapterVO>> success, Action<GSData> error) => success(new List<TutorialChapterVO>());
        public void LoadTutorialInstance(Action<TutorialInstanceVO> success, Action<GSData> error) => success(Answer);

        /// <summary>
        /// Records the ids in the order step, tutorial, sequence, then 1 for a skip or 0. A missing
        /// object leaves its place blank, and the chapter is not recorded.
        /// </summary>
        public void FinishTutoralStep(TutorialStepVO? step, TutorialVO? tutorial, TutorialSequenceVO? sequence, TutorialChapterVO? chapter, bool skip,
            Action<TutorialInstanceVO> success, Action<GSData>? error)
        {
            Calls.Add($"finishTutorialStep {step?.id} {tutorial?.id} {sequence?.id} {(skip ? 1 : 0)}");
            if (Refuse) error?.Invoke(new GSData().Set("error", "refused"));
            else success(Answer);
        }

        /// <summary>
        /// Refuse has no effect here, so starting a sequence succeeds even when finishing a step is
        /// set to be refused.
        /// </summary>
        public void StartTutorialSequence(TutorialSequenceVO sequence, Action<TutorialInstanceVO> success, Action<GSData>? error)
        {
            Calls.Add($"startTutorialSequence {sequence.id}");
            success(Answer);
        }

        public void FinishTutorialChapter(TutorialChapterVO chapter, Action<TutorialInstanceVO?> success, Action<GSData>? error) => success(Answer);
        public void ResetMyTutorialInstance(LetterVO letter, Action<TutorialInstanceVO> success, Action<GSData>? error) => success(Answer);
    }
}
