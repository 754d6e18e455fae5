using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Runs one tutorial step at a time: opens its screen, boots the observer of its condition and the trigger of its
/// bubble, shows the bubble when due and closes it all when the observer reports the step done. Advancing the
/// progress is the finishing command's work; this only follows the progress.
/// </summary>
public class TutorialStepMediator : Mediator
{
    [Inject] public StartTutorialStepSignal startStepSignal { get; set; } = null!;
    [Inject] public TutorialStepView view { get; set; } = null!;
    [Inject] public TutorialStepReadSignal closeStepSignal { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal menuChangeStartedSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal menuChangedSignal { get; set; } = null!;
    [Inject] public FinishTutorialStepSignal finishStepSignal { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public SystemMessageAvailableSignal systemMessageAvailableSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public MatchFinishedSignal? matchFinishedSignal { get; set; }

    private readonly Dictionary<TutorialStepCondition, ITutorialStepObserver> customObservers = new();
    private readonly Dictionary<TutorialStepTrigger, ITutorialStepTrigger> customTriggers = new();
    private ITutorialStepObserver? currentObserver;
    private ITutorialStepTrigger? currentTrigger;
    private TutorialStepVO? currentStep;
    private TutorialVO? currentTutorial;
    private bool menuChangeHeard;
    // the manager has left the stadium while a step of its match runs
    private bool away;
    private string? wayBack;

    public const string WayToRunningMatch = "HomeLiveMatch";
    public const string WayToFinishedMatch = "HomeLastMatch";

    public ITutorialStepObserver? CurrentObserver => currentObserver;

    public override void OnRegister()
    {
        InitCustomObservers();
        InitCustemTriggers();
        finishStepSignal.AddListener(OnFinishTutorialStep);
        menuChangeStartedSignal.AddListener(OnMemuChange);
        startStepSignal.AddListener(OnStartTutorial);
        view.stepClosedSignal.AddListener(OnCloseStep);
        updateSignal.AddListener(OnTutorialUpdate);
        systemMessageAvailableSignal.AddListener(OnSystemMessage);
        menuChangedSignal.AddListener(OnScreenShown);
        matchFinishedSignal?.AddListener(OnMatchFinished);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        currentObserver?.ShutDown();
        currentObserver = null;
        finishStepSignal.RemoveListener(OnFinishTutorialStep);
        menuChangeStartedSignal.RemoveListener(OnMemuChange);
        startStepSignal.RemoveListener(OnStartTutorial);
        view.stepClosedSignal.RemoveListener(OnCloseStep);
        updateSignal.RemoveListener(OnTutorialUpdate);
        systemMessageAvailableSignal.RemoveListener(OnSystemMessage);
        menuChangedSignal.RemoveListener(OnMenuChangeFinished);
        menuChangedSignal.RemoveListener(OnScreenShown);
        matchFinishedSignal?.RemoveListener(OnMatchFinished);
        ClearWayBack();
        base.OnRemove();
    }

    // The condition table (TutorialWaitingObservers); a condition without a row is completed by the bubble's
    // continue button.
    private void InitCustomObservers()
    {
        foreach (var (condition, observer) in TutorialWaitingObservers.Table(view)) customObservers[condition] = observer;
    }

    private void InitCustemTriggers()
    {
        foreach (var (trigger, instance) in TutorialWaitingObservers.Triggers()) customTriggers[trigger] = instance;
    }

    private void OnMemuChange(ContentChangedData data)
    {
        // only the first screen change after registration looks at the progress
        menuChangeStartedSignal.RemoveListener(OnMemuChange);
        if (menuChangeHeard) return;
        menuChangeHeard = true;
        if (tutorialModel.tutorialInstance is { } instance) OnTutorialUpdate(instance);
    }

    public void OnTutorialUpdate(TutorialInstanceVO instance)
    {
        if (instance.tutorial == null || string.IsNullOrEmpty(clubModel.HasMyClub ? clubModel.MyClub.name : null)) return;
        var tutorial = instance.tutorial;
        var atStart = tutorial.steps.Count == 0 || (tutorial.steps.Count > 0 && ReferenceEquals(instance.step, tutorial.steps[0]));
        if ((atStart && tutorial.news != null) || instance.isFinished)
        {
            // the newspaper page starts the step itself when it is closed
            view.BlockInterAction(instance);
            return;
        }
        OnStartTutorial(instance.step, tutorial);
    }

    public void OnStartTutorial(TutorialStepVO? step, TutorialVO? tutorial)
    {
        if (currentObserver != null)
        {
            try { OnFinishTutorialStep(false); }
            catch (Exception e) { Log.Warning("failed to abort prev step that hat not been finished: " + e.Message); }
        }
        currentStep = step;
        currentTutorial = tutorial;
        if (step == null || tutorial == null)
        {
            finishStepSignal.Dispatch(false);
            return;
        }
        if (!string.IsNullOrEmpty(step.contextName))
        {
            menuChangedSignal.AddListener(OnMenuChangeFinished);
            view.ChangeContentToStep(step);
            return;
        }
        Boot(step, tutorial);
    }

    private void OnMenuChangeFinished(ContentChangedData data)
    {
        // a step started while another screen was still opening (the home screen after a sequence starts) would
        // otherwise boot on that screen, before its own exists
        if (currentStep?.contextName is { Length: > 0 } wanted && data.menuObject is { } opened
            && !string.Equals(opened.Name, wanted, StringComparison.OrdinalIgnoreCase)) return;
        menuChangedSignal.RemoveListener(OnMenuChangeFinished);
        if (currentStep != null && currentTutorial != null) Boot(currentStep, currentTutorial);
    }

    private void Boot(TutorialStepVO step, TutorialVO tutorial)
    {
        if (PlayedInStadium(step) && !StadiumShows())
        {
            // begun away from the stadium (the whistle heard elsewhere, a restart mid-match): it waits for him there
            Log.Info($"tutorial step {step.id} waits for the manager in the stadium");
            if (step.condition != TutorialStepCondition.collectMatchReward) BootObserver(step, tutorial);
            GoAway(step);
            return;
        }
        BootObserver(step, tutorial);
        // set before it boots: a trigger may call back at once
        currentTrigger = GetTriggerByStep(step);
        currentTrigger.Boot(OnTrigger, injectionBinder, step, tutorial);
    }

    private void BootObserver(TutorialStepVO step, TutorialVO tutorial)
    {
        Log.Info($"tutorial step {step.id} waits for {step.condition}");
        currentObserver = GetObserverByStep(step);
        currentObserver.Boot(injectionBinder, step, tutorial);
    }

    // The match's steps are played in the stadium, which its back link may leave once the match runs. Elsewhere
    // such a step locks nothing and points the way back to the match; back in the stadium it goes on.
    private static bool PlayedInStadium(TutorialStepVO step) => step.condition is TutorialStepCondition.startLiveMatch
        or TutorialStepCondition.finishLiveMatch or TutorialStepCondition.collectMatchReward;

    private static bool StadiumShows() =>
        GameObject.FindObjectsOfType<LiveMatchBootstrap>().Any(b => b.GameObject.ActiveInHierarchy && b.GameObject.Name == LiveMatchScreen.TemplateName);

    public bool IsAway => away;

    private void OnScreenShown(ContentChangedData data)
    {
        if (currentStep is not { } step || currentTutorial is not { } tutorial || !PlayedInStadium(step)) return;
        if (!ReferenceEquals(tutorialModel.tutorialInstance?.step, step)) return;
        var inStadium = data.menuObject?.Name == LiveMatchScreen.TemplateName;
        if (!inStadium && !away && (currentObserver != null || currentTrigger != null)) Leave(step);
        else if (inStadium && away) Return(step, tutorial);
        else if (away) PointTheWayBack();
    }

    // the whistle heard away: the way back is now the finished match's
    private void OnMatchFinished(MatchVO match)
    {
        if (away) PointTheWayBack();
    }

    private void Leave(TutorialStepVO step)
    {
        Log.Info($"tutorial step {step.id} follows the manager out of the stadium");
        // the reward's lock would cover the screen he went to; the match's own steps go on hearing the match
        if (step.condition == TutorialStepCondition.collectMatchReward)
        {
            currentObserver?.ShutDown();
            currentObserver = null;
        }
        GoAway(step);
    }

    private void GoAway(TutorialStepVO step)
    {
        away = true;
        currentTrigger?.ShutDown();
        currentTrigger = null;
        view.StepAway(step);
        PointTheWayBack();
    }

    private void PointTheWayBack()
    {
        var way = TutorialMatchFinished() ? WayToFinishedMatch : WayToRunningMatch;
        if (way == wayBack) return;
        ClearWayBack();
        wayBack = way;
        UiTutorialPointer.SetIndicatorActive(way, true);
    }

    private void Return(TutorialStepVO step, TutorialVO tutorial)
    {
        Log.Info($"tutorial step {step.id} goes on in the stadium");
        away = false;
        ClearWayBack();
        if (currentObserver == null) BootObserver(step, tutorial);
        // a bubble that waits for the whistle already heard is due now
        if (step.trigger == TutorialStepTrigger.liveMatchFinished && TutorialMatchFinished())
        {
            OnTrigger(step, tutorial);
            return;
        }
        currentTrigger = GetTriggerByStep(step);
        currentTrigger.Boot(OnTrigger, injectionBinder, step, tutorial);
    }

    private bool TutorialMatchFinished() =>
        injectionBinder.GetInstance<IMatchModel>().GetAll().Any(m => TutorialMatchService.IsTutorialMatch(m) && m.isFinished);

    private void ClearWayBack()
    {
        if (wayBack != null) UiTutorialPointer.SetIndicatorActive(wayBack, false);
        wayBack = null;
    }

    private void OnTrigger(TutorialStepVO step, TutorialVO tutorial)
    {
        currentTrigger?.ShutDown();
        currentTrigger = null;
        Log.Info($"tutorial step {step.id} shows its bubble");
        view.ShowTutorialStepMessage(step, currentObserver?.HasFinishOption() ?? true);
    }

    // Runs before the finishing command: a signal calls its listeners first, so the step shown is still current.
    private void OnFinishTutorialStep(bool skipped)
    {
        away = false;
        ClearWayBack();
        if (currentObserver != null)
        {
            currentObserver.ShutDown();
            currentObserver = null;
        }
        // a trigger that has not fired goes with its step: firing later it would show that step's bubble over the
        // next step and shut the next step's trigger down instead
        currentTrigger?.ShutDown();
        currentTrigger = null;
        if (tutorialModel.tutorialInstance?.step is { } step) view.FinishStep(step, skipped);
    }

    private void OnCloseStep(TutorialStepVO step) => closeStepSignal.Dispatch(step);

    private void OnSystemMessage(SystemMessageVO message)
    {
        if (message.isBlocking) OnFinishTutorialStep(true);
    }

    private ITutorialStepObserver GetObserverByStep(TutorialStepVO step) =>
        customObservers.TryGetValue(step.condition, out var observer) ? observer : new DefaultStepObserver();

    private ITutorialStepTrigger GetTriggerByStep(TutorialStepVO step) =>
        customTriggers.TryGetValue(step.trigger, out var trigger) ? trigger : new DefaultTutorialStepTrigger();
}
