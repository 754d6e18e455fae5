using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>Collect the reached rung of this category (its id).</summary>
public class ConsumeAchievementRewardSignal : Signal<string>;
