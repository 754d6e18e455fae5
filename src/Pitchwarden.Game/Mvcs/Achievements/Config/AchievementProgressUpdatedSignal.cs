using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>The manager's progress changed.</summary>
public class AchievementProgressUpdatedSignal : Signal<AchievementProgressVO>;
