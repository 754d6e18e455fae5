using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>The categories were read.</summary>
public class AchievementCategoriesUpdatedSignal : Signal<List<AchievementCategoryVO>>;
