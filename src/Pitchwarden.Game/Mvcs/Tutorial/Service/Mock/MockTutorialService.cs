/*
 * Calls the success callback before each method returns, so a caller's callback runs inside its
 * own call. The arguments do not affect the answers, and the error callbacks stay unused.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Tutorial.Service.Mock;

/// <summary>Answers at once, without the backend: no content, and a progress that is through.</summary>
public class MockTutorialService : ITutorialService
{
    public void LoadAllTutorials(int version, Action<List<TutorialChapterVO>> success, Action<GSData> error) => success(new List<TutorialChapterVO>());

    public void LoadTutorialInstance(Action<TutorialInstanceVO> success, Action<GSData> error) => success(Finished());

    public void FinishTutoralStep(TutorialStepVO? step, TutorialVO? tutorial, TutorialSequenceVO? sequence, TutorialChapterVO? chapter, bool skip,
        Action<TutorialInstanceVO> success, Action<GSData>? error) => success(Finished());

    /// <summary>
    /// The record carries no sequence, so once StartNextTutorialSequenceCommand has stored it, a
    /// further run finds no successor and stops.
    /// </summary>
    public void StartTutorialSequence(TutorialSequenceVO sequence, Action<TutorialInstanceVO> success, Action<GSData>? error) => success(Finished());

    /// <summary>
    /// Null is allowed by the callback's type and means that no new progress came with the answer.
    /// </summary>
    public void FinishTutorialChapter(TutorialChapterVO chapter, Action<TutorialInstanceVO?> success, Action<GSData>? error) => success(null);

    public void ResetMyTutorialInstance(LetterVO letter, Action<TutorialInstanceVO> success, Action<GSData>? error) => success(Finished());

    /// <summary>
    /// Makes a new object for each answer, so a caller that changes its record does not alter
    /// another one's.
    /// </summary>
    private static TutorialInstanceVO Finished() => new() { isFinished = true, isFirstSequenceFinished = true };
}
