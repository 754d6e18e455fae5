using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>The tutorial's analytics events: ids as their text, a tutorial without steps with the empty step.</summary>
internal static class TutorialEvents
{
    public static void StartSequence(IAnalyticsService analytics, TutorialVO? tutorial) =>
        analytics.SendTutorialEvent("startSequence", tutorial?.id?.ToString() ?? "", FirstStepId(tutorial));

    public static void FinishedStep(IAnalyticsService analytics, TutorialVO? tutorial, TutorialStepVO step) =>
        analytics.SendTutorialEvent("finishedStep", tutorial?.id?.ToString() ?? "", step.id?.ToString() ?? "");

    private static string FirstStepId(TutorialVO? tutorial) => tutorial?.steps is { Count: > 0 } steps ? steps[0].id?.ToString() ?? "" : "";
}
