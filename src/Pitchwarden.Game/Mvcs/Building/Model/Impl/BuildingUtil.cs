using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Building.Model.Impl;

/// <summary>The rules over one level and the club's instance of its slot.</summary>
public static class BuildingUtil
{
    public const string TypeKeyPrefix = "property_building_type_";

    /// <summary>Reached: the instance's current level is at or beyond the level by (major, minor).</summary>
    public static bool IsBought(BuildingVO? level)
    {
        var current = level?.instance?.building;
        if (level == null || current == null) return false;
        return current.major > level.major || (current.major == level.major && current.minor >= level.minor);
    }

    /// <summary>The level is one of the current level's upgrades.</summary>
    public static bool IsNextStep(BuildingVO? level) =>
        level?.instance?.building is { } current && current.upgrades.Contains(level);

    /// <summary>The coins an instant finish of the upgrade to <paramref name="level"/> costs now.</summary>
    public static long CalculatePrice(BuildingVO level) =>
        CalculatePrice(level.upgradeCost2, level.duration, GameTimer.Now - (level.instance?.startTime ?? GameTimer.Now));

    /// <summary>
    /// The instant price after <paramref name="elapsed"/> ms of an upgrade of <paramref name="duration"/> ms: in single
    /// precision c − c × (elapsed ÷ duration), rounded up. The client and the server both price with this, so they
    /// agree to the coin. After the end it would go below 0; it stays at 0 there (and for an upgrade without a
    /// duration).
    /// </summary>
    public static long CalculatePrice(int upgradeCost2, long duration, long elapsed)
    {
        if (duration <= 0) return 0;
        float c = upgradeCost2;
        float ratio = (float)elapsed / (float)duration;
        float price = c - c * ratio;
        var whole = (long)MathF.Ceiling(price);
        return whole < 0 ? 0 : whole;
    }

    public static string GetLocalizationKeyForBuildingType(BuildingType type) => TypeKeyPrefix + type.ToString().ToLowerInvariant();

    public static string GetLocalizationKeyForBuildingType(BuildingVO? building) => GetLocalizationKeyForBuildingType(building?.type ?? BuildingType.NONE);

    /// <summary>The level an upgrade of the instance builds, or none at the last level.</summary>
    public static BuildingVO? NextLevel(BuildingInstanceVO? instance) =>
        instance?.building?.upgrades is { Count: > 0 } upgrades ? upgrades[0] : null;
}
