namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>The moment from which a step's bubble may show.</summary>
public enum TutorialStepTrigger
{
    none = 0,
    liveMatchStarted = 1,
    liveMatchFinished = 2,
    isInHomeScreen = 3,
}
