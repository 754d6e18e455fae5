using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;

public class TutorialModel : ITutorialModel
{
    public TutorialInstanceVO? tutorialInstance { get; set; }

    public void StartSequence(TutorialInstanceVO tutorialInstance, TutorialSequenceVO? sequence)
    {
        if (sequence == null) throw new ArgumentException("invalid sequence null");
        tutorialInstance.isFinished = false;
        tutorialInstance.sequence = sequence;
        // the flag told that the chapter of the last sequence was done; the one now running is not, and a flag
        // kept would make the button count the chapter after it
        if (!ReferenceEquals(tutorialInstance.chapter, sequence.chapter)) tutorialInstance.isChapterFinished = false;
        tutorialInstance.chapter = sequence.chapter;
        tutorialInstance.tutorial = GetFirst(sequence.tutorials);
        tutorialInstance.step = GetFirst(tutorialInstance.tutorial?.steps);
    }

    public void FinishStep(TutorialInstanceVO instance, bool skip)
    {
        if (skip)
        {
            if (instance.isFinished && instance.sequence?.nextSequence is { } next)
            {
                instance.tutorial = GetFirst(next.tutorials);
                instance.step = GetFirst(instance.tutorial?.steps);
                instance.sequence = next;
            }
            instance.isFinished = true;
            instance.isFirstSequenceFinished = true;
            return;
        }
        if (instance.step?.nextStep is { } nextStep)
        {
            instance.step = nextStep;
            instance.isFinished = false;
            return;
        }
        if (instance.tutorial?.nextTutorial is { } nextTutorial)
        {
            instance.tutorial = nextTutorial;
            instance.isFinished = false;
            instance.step = GetFirst(nextTutorial.steps);
            return;
        }
        // the sequence is over; the position stays on its last step
        instance.isFinished = true;
        instance.isFirstSequenceFinished = true;
    }

    private static T? GetFirst<T>(List<T>? list) where T : class => list is { Count: > 0 } ? list[0] : null;
}
