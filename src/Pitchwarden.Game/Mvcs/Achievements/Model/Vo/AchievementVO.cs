using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Achievements.Model.Vo;

/// <summary>One rung of a category's ladder; its id is its short code.</summary>
public class AchievementVO : BaseVO
{
    public string? name;
    public string? description;
    /// <summary>Its reward has been collected.</summary>
    public bool earned;
    public RewardVO reward = new();
    /// <summary>The category counter it needs.</summary>
    public int limit;
}
