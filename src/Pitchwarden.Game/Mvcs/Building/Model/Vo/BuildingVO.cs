using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Building.Model.Vo;

/// <summary>One level of one building ("Building_STADIUM_1_1"), shared by id.</summary>
public class BuildingVO : BaseVO
{
    public string? locaKey;
    public BuildingType type;
    public BuildingType slot;
    public int major;
    /// <summary>0 marks a major step.</summary>
    public int minor;
    public int displayLevel;
    /// <summary>Upgrade time to reach this level, milliseconds.</summary>
    public long duration;
    /// <summary>Club money to start the upgrade to this level.</summary>
    public int upgradeCost1;
    /// <summary>Coins of an instant finish at the start of the upgrade.</summary>
    public int upgradeCost2;
    public int runningCost1;
    public int runningCost2;
    public List<BuildingRequirementVO> requirements = new();
    public string? asset;
    /// <summary>The next level first; empty at the last level.</summary>
    public List<BuildingVO> upgrades = new();
    /// <summary>The club's instance of this slot, set when instances are loaded.</summary>
    public BuildingInstanceVO? instance;
    public BuildingProperties? properties;
}
