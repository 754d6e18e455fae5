using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>One speech bubble of a tutorial, with what completes it and when it may show.</summary>
public class TutorialStepVO : BaseVO
{
    public string? locaKey;
    public TutorialStepVO? nextStep;
    public TutorialVO? tutorial;
    /// <summary>The screen template the step opens, if any.</summary>
    public string? contextName;
    public string? subScreen;
    public TutorialStepSide side;
    /// <summary>Id of the indicator the pointer shows at.</summary>
    public string? pointer;
    /// <summary>Id of the indicator that is highlighted.</summary>
    public string? highlight;
    public TutorialStepCondition condition;
    public TutorialStepTrigger trigger;
    /// <summary>The player may touch the screen beside the step's targets; otherwise a blocker covers it.</summary>
    public bool allowInteraction;
    /// <summary>This step's character; empty takes the sequence's.</summary>
    public string? character;
    public bool showCharacter;

    public override string ToString() =>
        $"[TutorialStepVO]: locaKey = {locaKey}, tutorial = {tutorial?.id}, contextName = {contextName}, subScreen = {subScreen}, " +
        $"condition = {condition}, trigger {trigger}, nextStep = {nextStep}";
}
