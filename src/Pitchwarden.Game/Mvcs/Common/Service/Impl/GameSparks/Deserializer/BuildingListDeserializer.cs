/*
 * Reads the building catalogue, a record whose keys are level ids. Deserialize walks the keys and
 * hands each level record to DeserializeBuilding, which fills the shared level from the building
 * model and links its upgrades. Because links are shared objects, the order of the keys affects
 * only the returned list, not whether an upgrade gets its data. Plain values and properties merge
 * into what is there, while requirements and upgrades are replaced.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The property "buildings": level ids to level records, read in the record's key order (the levels' order). An
/// upgrade may name a level listed later; both resolve to the one shared level, which its own key fills.
/// </summary>
public class BuildingListDeserializer : BaseDeserializer, IDeserializer<GSData, List<BuildingVO>>
{
    private readonly IBuildingModel buildingModel;

    public BuildingListDeserializer(IBuildingModel buildingModel) => this.buildingModel = buildingModel;

    public List<BuildingVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var levels = new List<BuildingVO>();
        foreach (var key in data.Keys)
        {
            // A key whose value is not a record is skipped, so the result can be shorter than the
            // key list.
            if (data.GetGSData(key) is not { } record) continue;
            levels.Add(DeserializeBuilding(key, record));
        }
        return levels;
    }

    /// <summary>
    /// The id comes from the key, not from the record, so a caller reading a single level must
    /// supply it.
    /// </summary>
    public BuildingVO DeserializeBuilding(string key, GSData data)
    {
        var level = buildingModel.GetById(key) ?? throw new FormatException("A building level has no id");
        DeserializeValue(data.GetString("asset"), ref level.asset);
        DeserializeValue(data.GetString("locaKey"), ref level.locaKey);
        DeserializeValue(data.GetInt("major"), ref level.major);
        DeserializeValue(data.GetInt("minor"), ref level.minor);
        DeserializeValue(data.GetInt("displayLevel"), ref level.displayLevel);
        DeserializeValue(data.GetInt("upgradeCost1"), ref level.upgradeCost1);
        DeserializeValue(data.GetInt("upgradeCost2"), ref level.upgradeCost2);
        DeserializeValue(data.GetInt("runningCost1"), ref level.runningCost1);
        DeserializeValue(data.GetInt("runningCost2"), ref level.runningCost2);
        DeserializeValue(data.GetLong("duration"), ref level.duration);
        // Type and slot may come as a number or a member name; an unknown name is logged and the
        // old value stays.
        DeserializeEnum(data, "type", ref level.type);
        DeserializeEnum(data, "slot", ref level.slot);
        if (data.GetGSData("properties") is { } properties)
        {
            // An existing properties object is reused, so properties missing from the record keep
            // their earlier values; without a "properties" record the object is not touched at
            // all.
            var target = level.properties ??= new BuildingProperties();
            DeserializeValue(properties.GetInt("ticketRevenue"), ref target.ticketRevenue);
            DeserializeValue(properties.GetInt("marketingRevenue"), ref target.marketingRevenue);
            DeserializeValue(properties.GetInt("rankValue"), ref target.rankValue);
            if (properties.GetInt("homeCourtAdvantage") is { } advantage) target.homeCourtAdvantage = advantage;
        }
        // both lists are replaced: a second read of a level must not append to them
        level.requirements = new List<BuildingRequirementVO>();
        foreach (var requirement in data.GetGSDataList("requirements") ?? [])
        {
            var r = new BuildingRequirementVO();
            // A requirement starts as a new object, so an absent or unknown type leaves the enum's
            // initial value.
            DeserializeEnum(requirement, "type", ref r.type);
            DeserializeValue(requirement.GetInt("major"), ref r.major);
            DeserializeValue(requirement.GetInt("minor"), ref r.minor);
            level.requirements.Add(r);
        }
        level.upgrades = new List<BuildingVO>();
        // If level "a" lists "b" before "b" has been read, the model's object for "b" is added now
        // and filled when its key comes up. Ids the model does not resolve are left out, and
        // without the key the list is empty.
        foreach (var id in data.GetStringList("upgrades") ?? [])
            if (buildingModel.GetById(id) is { } next) level.upgrades.Add(next);
        level.updateTimeStamp = GameTimer.Now;
        return level;
    }

    public GSData? Serialize(List<BuildingVO>? obj) => throw ReadOnlyFormat();
}
