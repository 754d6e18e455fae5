/*
 * Both calls answer through callbacks: success with the result, or error with the backend's error
 * data, never through a return value.
 */
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Achievements.Service.Api;

/// <summary>The manager's achievements on the backend.</summary>
public interface IAchievementsService
{
    void LoadMyAchievements(Action<List<AchievementCategoryVO>, AchievementProgressVO> success, Action<GSData> error);

    void ConsumeMyAchievement(string category, Action success, Action<GSData> error);
}
