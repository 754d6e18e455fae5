/*
 * Loads the tutorial content during login and files it by kind. The version asked for comes from
 * the progress that LoadTutorialInstanceCommand stored, so that command has to finish first. The
 * answer is a tree of chapters, sequences, tutorials and steps, which the nested loops spread over
 * the four models. The command is retained until the service answers.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>Start-up step: the tutorial content of the progress's version, registered in the four content models.</summary>
public class LoadTutorialsCommand : Command
{
    [Inject] public ITutorialModel tutorialInstanceModel { get; set; } = null!;
    [Inject] public ITutorialService tutorialService { get; set; } = null!;
    [Inject] public IModel<TutorialChapterVO> chapterModel { get; set; } = null!;
    [Inject] public IModel<TutorialSequenceVO> sequenceModel { get; set; } = null!;
    /// <summary>
    /// Holds tutorial content, not the progress; that is in tutorialInstanceModel, although the
    /// other tutorial commands call their progress model tutorialModel.
    /// </summary>
    [Inject] public IModel<TutorialVO> tutorialModel { get; set; } = null!;
    [Inject] public IModel<TutorialStepVO> stepModel { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        analyticsService.SendDesignEvent("login:step:loadTutorials", 1);
        loginStepStarted.Dispatch("login_step_load_tutorials", 12);
        // no progress loaded reads as version 0
        tutorialService.LoadAllTutorials(tutorialInstanceModel.tutorialInstance?.version ?? 0, chapters =>
        {
            foreach (var chapter in chapters)
            {
                chapterModel.Add(chapter);
                foreach (var sequence in chapter.sequences)
                {
                    sequenceModel.Add(sequence);
                    foreach (var tutorial in sequence.tutorials)
                    {
                        tutorialModel.Add(tutorial);
                        // Steps are the lowest level, so a tutorial's steps are added in one call.
                        stepModel.Add(tutorial.steps);
                    }
                }
            }
            // Released only when the whole tree is registered, so later steps do not meet
            // half-filled models.
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load Tutorials:");
            Fail();
        });
    }
}
