using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>The backend reports a rung reached.</summary>
public class UnlockAchievementSignal : Signal<AchievementVO>;
