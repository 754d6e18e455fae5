/*
 * Turns tutorial progress into the state of one button. Progress updates and screen changes both
 * end in OnTutorialInstanceUpdate, which sets visibility, the step count and the enabled state,
 * and then asks WaitReason whether the next sequence is locked; Update repeats that question while
 * no sequence runs. A tap arrives through the view's signal in OnStartNextSequence, which runs the
 * validator of the sequence's condition, and OnValidated ends in a start, an offer or a refusal.
 * The validator table and the isInActiveContext flag are the state these paths share.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View.Validator;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Decides when the tutorial button shows and may be tapped, and on a tap finds the next sequence, checks its
/// precondition and starts it, offers it, says why it cannot start yet or offers to skip it.
/// </summary>
public class TutorialSequenceMediator : Mediator
{
    public const string NotAvailableHeadlineKey = "dialog_headline_tutorial_sequence_not_availeble";
    public const string SkipKey = "dialog_tutorial_skip_short";
    public const string LaterKey = "dialog_tutorial_later_short";

    [Inject] public TutorialSequenceView view { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal contentChangeSignal { get; set; } = null!;
    [Inject] public IModel<TutorialSequenceVO> model { get; set; } = null!;
    [Inject] public ITutorialModel tutorialInstanceModel { get; set; } = null!;
    [Inject] public StartTutorialSequenceSignal startSequenceSignal { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public FinishTutorialStepSignal finishStepSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal finishedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    /// <summary>How often the button asks again whether the next sequence has to wait.</summary>
    public const float WaitCheckSeconds = 1f;

    /// <summary>
    /// False until the first screen change is heard, so an update during registration cannot show
    /// the button.
    /// </summary>
    private bool isInActiveContext;
    /// <summary>
    /// Seconds until the wait is asked about again. CheckWaiting resets it, so a progress update
    /// also restarts the count.
    /// </summary>
    private float waitCheckIn;
    /// <summary>
    /// A condition without an entry counts as met: WaitReason finds no wait and ValidateCondition
    /// calls back without messages.
    /// </summary>
    private readonly Dictionary<TutorialSequenceCondition, ITutorialSequenceValidator> validators = new();

    public bool IsInActiveContext => isInActiveContext;

    public override void OnRegister()
    {
        updateSignal.AddListener(OnTutorialInstanceUpdate);
        contentChangeSignal.AddListener(OnContentChange);
        finishedSignal.AddListener(OnTutorialFinished);
        view.startNextSequenceSignal.AddListener(OnStartNextSequence);
        // The table has to be filled before the update on the next line, which already reads it
        // through CheckWaiting.
        InitValidators();
        OnTutorialInstanceUpdate(tutorialInstanceModel.tutorialInstance);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        updateSignal.RemoveListener(OnTutorialInstanceUpdate);
        contentChangeSignal.RemoveListener(OnContentChange);
        finishedSignal.RemoveListener(OnTutorialFinished);
        view.startNextSequenceSignal.RemoveListener(OnStartNextSequence);
        base.OnRemove();
    }

    private void InitValidators()
    {
        // Registering rebuilds the table, so a validator set through SetValidator lasts only if it
        // is set afterwards.
        validators.Clear();
        foreach (var (condition, validator) in TutorialSequenceValidators.Table(injectionBinder)) validators[condition] = validator;
    }

    /// <summary>Replaces a condition's validator (tests).</summary>
    public void SetValidator(TutorialSequenceCondition condition, ITutorialSequenceValidator validator) => validators[condition] = validator;

    private bool ClubNamed => clubModel.HasMyClub && !string.IsNullOrEmpty(clubModel.MyClub.name);

    private void OnContentChange(ContentChangedData data)
    {
        // Evaluated when the screen changes and then kept: a club named while the start menu stays
        // open counts from the next change on.
        isInActiveContext = data.isStartMenu && ClubNamed;
        OnTutorialInstanceUpdate(tutorialInstanceModel.tutorialInstance);
    }

    public void OnTutorialInstanceUpdate(TutorialInstanceVO? ti)
    {
        if (ti == null) return;
        TutorialSequenceVO? shown;
        // After a finished chapter the button previews the next chapter's first sequence;
        // otherwise it shows the instance's own sequence.
        if (ti.isChapterFinished)
        {
            shown = ti.chapter?.nextChapter?.sequences.FirstOrDefault();
            if (ti.chapter?.nextChapter == null)
            {
                view.GameObject.SetActive(false);
                // Called even for a hidden button, because the view's SetEnabled also gives back
                // the toasts it held while a sequence ran.
                view.SetEnabled(ti.isFinished);
                return;
            }
        }
        else shown = ti.sequence;

        if (shown == null) view.GameObject.SetActive(false);
        else
        {
            // Counts backwards to the chain's start and forwards to its end, with the shown
            // sequence in the second count. The third of five gives before 2 and length 3, so the
            // label reads 3/5. The 10000 limit ends the walk if the links form a loop.
            var before = 0;
            for (var prior = GetPriorSequence(shown); prior != null && before < 10000; prior = GetPriorSequence(prior)) before++;
            var length = 0;
            for (var s = shown; s != null && length < 10000; s = s.nextSequence) length++;
            view.SetProgress(before + 1, before + length);

            // Something is left to play while a sequence runs, when another follows it, or when a
            // finished chapter has a successor. Otherwise the button fades out even on the home
            // screen.
            var more = !ti.isFinished || ti.sequence?.nextSequence != null || (ti.isChapterFinished && ti.chapter?.nextChapter != null);
            if (isInActiveContext && more) view.GameObject.SetActive(true);
            else view.DeactivateAfterButtonTween();
        }
        // The enabled state goes first, because SetWaiting applies a changed reason by calling
        // SetEnabled again with the stored value.
        view.SetEnabled(ti.isFinished);
        CheckWaiting();
    }

    /// <summary>
    /// The sequence a tap would start, unlike the one whose progress is shown; null at the end of
    /// the chain or when the next chapter is missing or empty.
    /// </summary>
    private static TutorialSequenceVO? NextOf(TutorialInstanceVO ti) =>
        ti.isChapterFinished ? ti.chapter?.nextChapter?.sequences.FirstOrDefault() : ti.sequence?.nextSequence;

    /// <summary>Why the sequence the button would offer next cannot be played yet (time will lift it), or none.</summary>
    public string? WaitReason()
    {
        if (tutorialInstanceModel.tutorialInstance is not { isFinished: true } ti || NextOf(ti) is not { } next) return null;
        // Only a validator that also implements ITutorialSequenceWait can lock the button
        // beforehand; the others are asked on a tap.
        return validators.TryGetValue(next.condition, out var validator) && validator is ITutorialSequenceWait wait ? wait.WaitReason() : null;
    }

    private void CheckWaiting()
    {
        waitCheckIn = WaitCheckSeconds;
        view.SetWaiting(WaitReason());
    }

    // a lock before the match begins and ends on the clock, with no signal: the button asks again now and then
    protected override void Update()
    {
        if (tutorialInstanceModel.tutorialInstance is not { isFinished: true }) return;
        // Unscaled time keeps the check at its pace when game time is slowed or stopped.
        waitCheckIn -= Time.UnscaledDeltaTime;
        if (waitCheckIn <= 0) CheckWaiting();
    }

    /// <summary>The loaded sequence whose next is this very one, in the model's order.</summary>
    public TutorialSequenceVO? GetPriorSequence(TutorialSequenceVO sequence) =>
        model.GetAll().FirstOrDefault(s => ReferenceEquals(s.nextSequence, sequence));

    /// <summary>
    /// Reached by a tap, for which the view has already disabled the button, and directly after a
    /// skipped tutorial.
    /// </summary>
    public void OnStartNextSequence()
    {
        var ti = tutorialInstanceModel.tutorialInstance;
        if (ti == null) return;
        var next = NextOf(ti);
        if (next == null) return;
        // the offer after a skip waits as the button does
        if (WaitReason() is { } reason)
        {
            // Undoes the disabling done by the tap. SetWaiting alone would not, as it returns
            // early when the reason is unchanged.
            view.SetEnabled(true);
            view.SetWaiting(reason);
            return;
        }
        analyticsService.SendTutorialEvent("clickNewSequenceButton", next.tutorials.FirstOrDefault()?.id?.ToString() ?? "");
        view.StartLoading();
        // The answer may come later, so the spinner runs until the callback; the captured sequence
        // is the one acted on, even if progress has moved meanwhile.
        ValidateCondition(next.condition, (errorMessage, skipMessage) =>
        {
            view.FinishLoading();
            OnValidated(next, errorMessage, skipMessage);
        });
    }

    private void ValidateCondition(TutorialSequenceCondition condition, Action<string?, string?> callback)
    {
        if (validators.TryGetValue(condition, out var validator)) validator.Validate(callback);
        else callback(null, null);
    }

    private void OnValidated(TutorialSequenceVO next, string? errorMessage, string? skipMessage)
    {
        if (!string.IsNullOrEmpty(errorMessage))
        {
            // Both answers enable the button again; skipping also dispatches the finish signal
            // with its skipped flag set.
            ShowRefusal(errorMessage, skipMessage, () => view.SetEnabled(true), () =>
            {
                view.SetEnabled(true);
                finishStepSignal.Dispatch(true);
            });
            return;
        }
        // A sequence without a description has nothing to ask, so it starts at once.
        if (string.IsNullOrEmpty(next.descriptionKey))
        {
            startSequenceSignal.Dispatch(next);
            return;
        }
        // A key without a translation is shown as it stands. Declining enables the button again,
        // accepting leaves it disabled.
        var offer = UiMessageFactory.instance?.ShowTutorialDecision(Localization.Get(next.descriptionKey) ?? next.descriptionKey,
            Localization.Get(next.headlineKey ?? "") ?? next.headlineKey, () => startSequenceSignal.Dispatch(next), () => view.SetEnabled(true));
        if (offer == null)
        {
            // no dialog to ask with: the manager asked for it, so it starts
            startSequenceSignal.Dispatch(next);
            return;
        }
        offer.SetUseInitialTutorialInterface(next.useInitialTutorialInterface);
        offer.SetReward(OfferedReward(next));
        offer.SetCharacter(next.character);
    }

    /// <summary>Why the next sequence cannot start, or, with a skip text, the question to skip it or come later.</summary>
    public static void ShowRefusal(string errorMessage, string? skipMessage, Action onLater, Action onSkip)
    {
        var headline = Localization.Get(NotAvailableHeadlineKey);
        // With a skip text the question replaces the error message, which is then not shown;
        // without one, onSkip goes unused.
        if (string.IsNullOrEmpty(skipMessage)) UiMessageFactory.ShowDefaultErrorMessage(errorMessage, headline, onLater, false);
        else UiMessageFactory.ShowDefaultDecisionMessage(skipMessage, headline, SkipKey, LaterKey, onSkip, onLater, false);
    }

    /// <summary>The last reward, in tutorial order, that gives anything.</summary>
    public static RewardVO? OfferedReward(TutorialSequenceVO sequence) =>
        sequence.tutorials.Select(t => t.reward).LastOrDefault(r => r != null && (r.currency1 > 0 || r.currency2 >= 1));

    private void OnTutorialFinished(TutorialInstanceVO ti, bool skipped)
    {
        // Resets the pointer's delay to zero, so where the pointer is allowed it appears without
        // the usual first wait.
        view.ShowIndicator();
        view.SetEnabled(true);
        // A skip leads straight to the next sequence without a tap; a tutorial played to its end
        // leaves the choice to the button.
        if (skipped && ClubNamed) OnStartNextSequence();
    }
}
