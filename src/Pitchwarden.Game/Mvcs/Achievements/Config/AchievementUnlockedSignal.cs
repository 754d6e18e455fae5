using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>A rung was listed among the unlocked ones; bound for the features that want to hear of it.</summary>
public class AchievementUnlockedSignal : Signal<AchievementVO>;
