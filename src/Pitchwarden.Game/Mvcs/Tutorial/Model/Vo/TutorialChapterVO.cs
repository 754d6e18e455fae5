using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>A chapter of the tutorial content; its id is the chapter's name in the chapter order.</summary>
public class TutorialChapterVO : BaseVO
{
    public TutorialChapterVO? nextChapter;
    public List<TutorialSequenceVO> sequences = new();
    public RewardVO? reward;
}
