/*
 * Plays the backend in memory: the Levels table fills the model's level objects, and FirstLevels
 * says where each instance starts. Starting an upgrade writes its times into the instance and sets
 * a timer whose callback, Finish, moves the instance to its next level and dispatches the finished
 * signal. An instant purchase removes that timer and runs the same Finish. The instance operations
 * change the caller's own object and hand it back. LoadBuildings has to come before an upgrade,
 * since it fills the upgrades lists that the upgrade reads.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Service.Mock;

/// <summary>
/// The buildings of a session without a backend: ten fixed levels, five instances at their first level, upgrades
/// that end on a game-clock timer. It never fails and answers at once.
/// </summary>
public class MockBuildingService : IBuildingService
{
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public IBuildingSkinModel skinModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal buildingInstanceFinishedSignal { get; set; } = null!;

    /// <summary>
    /// Durations are milliseconds, so 300000 is five minutes and 3600000 an hour. Duration and
    /// costs belong to reaching the row's own level, while Upgrade names the level after it.
    /// </summary>
    private static readonly (string Id, string LocaKey, BuildingType Type, int Major, int Minor, int Display, long Duration, int Cost1, int Cost2, bool Requires, string? Upgrade)[] Levels =
    [
        ("Building_HEADQUARTER_1_0", "buildings_headquarter", BuildingType.HEADQUARTER, 1, 0, 1, 300000, 200000, 100, false, "Building_HEADQUARTER_2_0"),
        ("Building_HEADQUARTER_2_0", "buildings_headquarter", BuildingType.HEADQUARTER, 2, 0, 2, 30000, 5000000, 200, false, null),
        ("Building_STADIUM_1_0", "buildings_stadium", BuildingType.STADIUM, 1, 0, 1, 30000, 2000000, 0, true, "Building_STADIUM_1_1"),
        ("Building_STADIUM_1_1", "buildings_stadium", BuildingType.STADIUM, 1, 1, 2, 3600000, 100000, 200, true, "Building_STADIUM_2_0"),
        ("Building_TRAININGGROUND_1_0", "buildings_trainingGround", BuildingType.TRAININGGROUND, 1, 0, 1, 30000, 2000000, 0, true, "Building_TRAININGGROUND_1_1"),
        ("Building_TRAININGGROUND_1_1", "buildings_trainingGround", BuildingType.TRAININGGROUND, 1, 1, 2, 30000, 5000000, 0, true, "Building_TRAININGGROUND_2_0"),
        ("Building_ACADEMY_1_0", "buildings_academy", BuildingType.ACADEMY, 1, 0, 1, 30000, 5000000, 0, true, "Building_ACADEMY_1_1"),
        ("Building_ACADEMY_1_1", "buildings_academy", BuildingType.ACADEMY, 1, 1, 2, 30000, 20000000, 0, true, "Building_ACADEMY_2_0"),
        ("Building_MALL_1_0", "buildings_mall", BuildingType.MALL, 1, 0, 1, 30000, 2000000, 0, true, "Building_MALL_1_1"),
        ("Building_MALL_1_1", "buildings_mall", BuildingType.MALL, 1, 1, 2, 30000, 5000000, 0, true, "Building_MALL_2_0"),
    ];

    /// <summary>
    /// The position in this array becomes part of the instance id: the stadium, at index 1, is
    /// "buildingInstance1". A new order would give the buildings other ids.
    /// </summary>
    private static readonly string[] FirstLevels =
        ["Building_HEADQUARTER_1_0", "Building_STADIUM_1_0", "Building_TRAININGGROUND_1_0", "Building_ACADEMY_1_0", "Building_MALL_1_0"];

    public void LoadBuildings(Action<List<BuildingVO>> success, Action<GSData> error)
    {
        var levels = new List<BuildingVO>();
        foreach (var l in Levels)
        {
            // The model's object is filled in place and not replaced, so references to a level,
            // such as those in upgrades and instances, see the values.
            var level = buildingModel.GetById(l.Id)!;
            level.locaKey = l.LocaKey;
            level.type = level.slot = l.Type;
            level.major = l.Major;
            level.minor = l.Minor;
            level.displayLevel = l.Display;
            level.duration = l.Duration;
            level.upgradeCost1 = l.Cost1;
            level.upgradeCost2 = l.Cost2;
            level.runningCost1 = level.runningCost2 = 0;
            level.asset = l.Type + "_DEFAULT_ASSET";
            // A row with Requires set asks for headquarter 1.0, the level at which the headquarter
            // instance starts.
            level.requirements = l.Requires ? [new BuildingRequirementVO { type = BuildingType.HEADQUARTER, major = 1, minor = 0 }] : [];
            // The next level may not be filled yet, as its row comes later: Building_STADIUM_1_0
            // already points to Building_STADIUM_1_1, whose values follow in the next pass.
            level.upgrades = l.Upgrade != null ? [buildingModel.GetById(l.Upgrade)!] : [];
            levels.Add(level);
        }
        success(levels);
    }

    public void LoadBuildingInstances(Action<List<BuildingInstanceVO>> success, Action<GSData> error)
    {
        var instances = new List<BuildingInstanceVO>();
        // Each call makes new instances at their first level, so loading again does not return the
        // progress made on earlier ones.
        for (var i = 0; i < FirstLevels.Length; i++)
            instances.Add(new BuildingInstanceVO
            {
                id = "buildingInstance" + i, building = buildingModel.GetById(FirstLevels[i]), player = playerModel.MyPlayer,
                updateTimeStamp = GameTimer.Now,
            });
        success(instances);
    }

    public void LoadBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error) => success(instance);

    public void UpgradeBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error)
    {
        // Without a building or a next level the call succeeds with the instance unchanged and
        // sets no timer.
        if (instance.building?.upgrades is not { Count: > 0 } upgrades) { success(instance); return; }
        instance.startTime = GameTimer.Now;
        // The time is that of the level being reached: from Building_STADIUM_1_0 the upgrade lasts
        // the 3600000 ms of Building_STADIUM_1_1, not its own 30000.
        instance.endTime = GameTimer.Now + upgrades[0].duration;
        instance.isRunning = true;
        // End time and instance together are what BuyBuildingUpgradeInstant later removes the
        // timer by, so endTime must keep this value while the upgrade runs.
        GameTimer.AddTimer(instance.endTime, Finish, instance);
        success(instance);
    }

    public void BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice, Action<BuildingInstanceVO> success, Action<GSData> error)
    {
        // The timer goes before the upgrade is finished. Left in place, it could fire during the
        // next upgrade and end that one early, because Finish checks only isRunning and not the
        // time.
        GameTimer.RemoveTimer(instance.endTime, instance);
        Finish(instance);
        success(instance);
    }

    public void LoadBuildingSkins(Action<List<BuildingSkinVO>> success, Action<GSData> error) => success([]);

    public void SetBuildingSkin(BuildingInstanceVO instance, string skinId, Action<BuildingInstanceVO> success, Action<GSData> error)
    {
        instance.currentSkin = string.IsNullOrEmpty(skinId) ? null : skinModel.GetById(skinId);
        success(instance);
    }

    /// <summary>
    /// Reached from the timer and from an instant purchase. The guard lets only a running upgrade
    /// through, so a second call for the same end changes nothing and sends no signal.
    /// </summary>
    private void Finish(BuildingInstanceVO instance)
    {
        if (!instance.isRunning || instance.building?.upgrades is not { Count: > 0 } upgrades) return;
        instance.building = upgrades[0];
        instance.isRunning = false;
        // Dispatched after the level and isRunning are set, so listeners see the finished state.
        // On an instant purchase they run before the success callback.
        buildingInstanceFinishedSignal.Dispatch(instance);
    }
}
