using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>A tutorial: an optional newspaper page, then its steps in order.</summary>
public class TutorialVO : BaseVO
{
    public NewsContentVO? news;
    public List<TutorialStepVO> steps = new();
    public TutorialVO? nextTutorial;
    public TutorialSequenceVO? sequence;
    public RewardVO? reward;
}
