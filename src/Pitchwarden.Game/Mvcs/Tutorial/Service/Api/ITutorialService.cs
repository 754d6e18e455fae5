/*
 * Each call reports through its callbacks and returns nothing. The two loading calls require an
 * error callback, while the calls that change progress take null for it, and a failure then goes
 * unreported.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Tutorial.Service.Api;

/// <summary>The tutorial's road to the backend: its content and the manager's progress. Every answer is the whole new progress.</summary>
public interface ITutorialService
{
    void LoadAllTutorials(int version, Action<List<TutorialChapterVO>> success, Action<GSData> error);
    void LoadTutorialInstance(Action<TutorialInstanceVO> success, Action<GSData> error);
    void FinishTutoralStep(TutorialStepVO? step, TutorialVO? tutorial, TutorialSequenceVO? sequence, TutorialChapterVO? chapter, bool skip,
        Action<TutorialInstanceVO> success, Action<GSData>? error);
    void StartTutorialSequence(TutorialSequenceVO sequence, Action<TutorialInstanceVO> success, Action<GSData>? error);
    /// <summary>
    /// The success value may be null here, as the mock's is, so check it before storing it as the
    /// progress.
    /// </summary>
    void FinishTutorialChapter(TutorialChapterVO chapter, Action<TutorialInstanceVO?> success, Action<GSData>? error);
    void ResetMyTutorialInstance(LetterVO letter, Action<TutorialInstanceVO> success, Action<GSData>? error);
}
