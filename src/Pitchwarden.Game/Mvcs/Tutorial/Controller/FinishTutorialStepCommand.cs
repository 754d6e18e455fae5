using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>
/// A step is done, or the sequence skipped. Within a sequence the progress moves on the client alone; the end of a
/// sequence (or a skip) goes to the backend, whose answer replaces the progress.
/// </summary>
public class FinishTutorialStepCommand : Command
{
    [Inject] public bool skipTutorial { get; set; }
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public ITutorialService tutorialService { get; set; } = null!;
    [Inject] public TutorialFinishedSignal finishedSignal { get; set; } = null!;
    [Inject] public CleanupTutorialSignal cleanUpSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        var instance = tutorialModel.tutorialInstance;
        if (instance == null) return;
        // what the backend hears is the position before this step moved it
        var step = instance.step;
        var tutorial = instance.tutorial;
        var sequence = instance.sequence;
        var chapter = instance.chapter;
        var wasFinished = instance.isFinished;
        var firstWasFinished = instance.isFirstSequenceFinished;

        tutorialModel.FinishStep(instance, skipTutorial);
        if (!instance.isFinished)
        {
            if (step != null) TutorialEvents.FinishedStep(analyticsService, tutorial, step);
            updateSignal.Dispatch(instance);
            return;
        }

        Retain();
        tutorialService.FinishTutoralStep(step, tutorial, sequence, chapter, skipTutorial, answer =>
        {
            tutorialModel.tutorialInstance = answer;
            updateSignal.Dispatch(answer);
            if (step != null) TutorialEvents.FinishedStep(analyticsService, tutorial, step);
            if ((!wasFinished && answer.isFinished) || skipTutorial) finishedSignal.Dispatch(answer, skipTutorial);
            if (answer.isFirstSequenceFinished && !firstWasFinished) cleanUpSignal.Dispatch();
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot finish tutorial step");
            // the screens must not stay locked on a step that is gone: they redraw from the progress held
            updateSignal.Dispatch(instance);
            Fail();
        });
    }
}
