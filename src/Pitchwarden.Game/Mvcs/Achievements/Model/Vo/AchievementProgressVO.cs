using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Achievements.Model.Vo;

/// <summary>The manager's progress over all categories: rungs reached and waiting to be collected, and each counter.</summary>
public class AchievementProgressVO : BaseVO
{
    public List<string>? unlockedAchievements;
    public Dictionary<string, int> achievementsProgress = new();
}
