/*
 * Stands in for the backend in an offline session by refusing both calls. The exception leaves the
 * call at once and neither callback runs, so a command that has already retained itself reaches
 * neither its release nor its failure.
 */
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Achievements.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Achievements.Service.Mock;

/// <summary>The offline session has no achievements.</summary>
public class MockAchievementsService : IAchievementsService
{
    public void LoadMyAchievements(Action<List<AchievementCategoryVO>, AchievementProgressVO> success, Action<GSData> error) =>
        throw new NotImplementedException("The offline session has no achievements");

    public void ConsumeMyAchievement(string category, Action success, Action<GSData> error) =>
        throw new NotImplementedException("The offline session has no achievements");
}
