using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>A category row's collect button was pressed (the category id); the row list merges them.</summary>
public class CollectAchievementListSignal : Signal<string>;
