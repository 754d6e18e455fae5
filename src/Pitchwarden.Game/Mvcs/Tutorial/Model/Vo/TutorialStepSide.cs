namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>Which bubble layout a step uses.</summary>
public enum TutorialStepSide
{
    left = 0,
    right = 1,
}
