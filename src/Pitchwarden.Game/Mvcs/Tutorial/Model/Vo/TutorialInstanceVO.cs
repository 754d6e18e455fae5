namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>
/// Where the manager stands in the tutorial. A new record comes with every backend answer about the progress; it
/// has no id of its own and lives in no identity map.
/// </summary>
public class TutorialInstanceVO
{
    public TutorialChapterVO? chapter;
    /// <summary>The running sequence, or the last one played when none runs.</summary>
    public TutorialSequenceVO? sequence;
    public TutorialVO? tutorial;
    public TutorialStepVO? step;

    /// <summary>No sequence is running: the current one has been finished or skipped.</summary>
    public bool isFinished = true;

    /// <summary>At least one sequence has been finished or skipped.</summary>
    public bool isFirstSequenceFinished;

    /// <summary>The content version the backend gives this manager.</summary>
    public int version;

    public bool isChapterFinished;
}
