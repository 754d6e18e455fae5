using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Building.Model.Vo;

/// <summary>The club's building in one slot: its current level and, while an upgrade runs, its times (server clock, ms).</summary>
public class BuildingInstanceVO : BaseVO
{
    public PlayerVO? player;
    public BuildingVO? building;
    public long startTime;
    public long endTime;
    /// <summary>An upgrade to building.upgrades[0] runs.</summary>
    public bool isRunning;
    /// <summary>None for the default look.</summary>
    public BuildingSkinVO? currentSkin;
    /// <summary>Client-side only: the running upgrade's notification is scheduled.</summary>
    public bool isNotificationScheduled;
    /// <summary>Client-side only: the level whose finished toast was shown, so a second report of one end shows none.</summary>
    public BuildingVO? finishedToastLevel;
}
