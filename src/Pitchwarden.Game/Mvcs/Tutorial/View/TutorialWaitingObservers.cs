using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The one place of what the step presenter waits for from the tutorial's steps on every screen: the condition
/// table's observers (every condition but none and noTrainerSelected, with their input locks), the two
/// live-match triggers (started and finished), the sequence button, the newspaper page and the chapter
/// dialog, the sequence validators. Until they come every step is completed by its bubble's continue button and
/// its bubble shows at once or on the home screen, so the content played now uses only those.
/// </summary>
public static class TutorialWaitingObservers
{
    public static IEnumerable<(TutorialStepCondition, ITutorialStepObserver)> Table(TutorialStepView view) => [];

    public static IEnumerable<(TutorialStepTrigger, ITutorialStepTrigger)> Triggers() => [(TutorialStepTrigger.isInHomeScreen, new IsInHomeScreenTrigger())];
}
