/*
 * Reads the shared progress record and takes one of three ways: stop, announce what is running, or
 * ask the backend for the next sequence. Only the last is asynchronous, so the command retains
 * itself and one of the two callbacks ends it, with Release after success or Fail after an error.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>
/// Last of the club-creation and clean-up chains: a running sequence is announced again; a finished one with a
/// successor starts that on the backend.
/// </summary>
public class StartNextTutorialSequenceCommand : Command
{
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public ITutorialService tutorialService { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        var instance = tutorialModel.tutorialInstance;
        if (instance == null) return;
        if (!instance.isFinished)
        {
            updateSignal.Dispatch(instance);
            return;
        }
        if (instance.sequence?.nextSequence is not { } next) return;
        Retain();
        tutorialService.StartTutorialSequence(next, answer =>
        {
            // The answer is a whole new record, so it replaces the model's one before the signal
            // goes out; a listener that reads the model then finds the same instance it was
            // handed.
            tutorialModel.tutorialInstance = answer;
            TutorialEvents.StartSequence(analyticsService, answer.tutorial);
            updateSignal.Dispatch(answer);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot start next tutorial sequence");
            Fail();
        });
    }
}
