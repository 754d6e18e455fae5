using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>A collected rung is earned.</summary>
public class AchievementEarnedSignal : Signal<AchievementVO>;
