using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Api;

/// <summary>The manager's tutorial progress, shared by every context of the session. Steps advance here, on the client alone.</summary>
public interface ITutorialModel
{
    /// <summary>None until the progress is loaded.</summary>
    TutorialInstanceVO? tutorialInstance { get; set; }

    /// <summary>Puts the progress at the first step of the sequence's first tutorial, running.</summary>
    void StartSequence(TutorialInstanceVO tutorialInstance, TutorialSequenceVO? sequence);

    /// <summary>One step on, to the next tutorial, or to the end of the sequence; a skip ends it (or passes over the next one).</summary>
    void FinishStep(TutorialInstanceVO instance, bool skip);
}
