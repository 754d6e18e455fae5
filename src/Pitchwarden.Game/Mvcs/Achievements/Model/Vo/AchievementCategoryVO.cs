using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Achievements.Model.Vo;

/// <summary>A category: its ladder from first to last and the manager's one progress object.</summary>
public class AchievementCategoryVO : BaseVO
{
    public List<AchievementVO> achievmentList = new();
    public AchievementProgressVO? achievementProgress;
}
