/*
 * Reports a finished tutorial chapter to the backend and takes the answer as the new progress. The
 * command is retained during the call, so both callbacks must end it: Release after an answer,
 * Fail after an error, which leaves the held progress as it was.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>Tells the backend a chapter is done; its answer replaces the progress.</summary>
public class FinishTutorialChapterCommand : Command
{
    [Inject] public TutorialChapterVO chapter { get; set; } = null!;
    [Inject] public ITutorialService tutorialService { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        tutorialService.FinishTutorialChapter(chapter, answer =>
        {
            // Stored before the signal, so listeners find the new progress in the model. A null
            // answer clears it unannounced.
            tutorialModel.tutorialInstance = answer;
            if (answer != null) updateSignal.Dispatch(answer);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot finish tutorial chapter " + chapter.id?.ToString());
            Fail();
        });
    }
}
