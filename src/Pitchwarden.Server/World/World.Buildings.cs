using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The managers' buildings: one document per slot in "buildingInstances", in the record the client reads, with
/// the manager, the slot and whether an upgrade runs as look-up keys. The levels are the property "buildings". An
/// upgrade whose end has passed counts as finished wherever it is read, and is settled (stored at its new level)
/// by the requests and the task that touch it.
/// </summary>
/// <remarks>
/// Effects of the levels: ticket revenue per home match, the stadium's home advantage, the club's ranking value, the
/// training ground's bonus on trainings, and for each season the marketing revenue and the running costs that open
/// its budget.
/// </remarks>
public sealed partial class World
{
    public const string BuildingsProperty = "buildings";
    public const string BuildingSkinsProperty = "BuildingSkins";
    public const string BuildingFinishedMessage = "buildingInstanceFinished";

    /// <summary>The slots a manager builds on, in the city's order; the statue belongs to nobody.</summary>
    public static readonly string[] BuildingSlots = ["HEADQUARTER", "STADIUM", "TRAININGGROUND", "ACADEMY", "MALL"];

    private static readonly string[] BuildingTypeNames = ["NONE", "HEADQUARTER", "STADIUM", "TRAININGGROUND", "ACADEMY", "MALL", "STATUE"];
    private const int MaxBuildingsRead = 50;
    private const int MaxRunningUpgradesRead = 10_000;

    internal DocumentCollection BuildingInstances { get; }

    private GSData? BuildingContent => _library.Property(BuildingsProperty);

    /// <summary>A level record of the property, or none.</summary>
    public GSData? BuildingLevel(string? levelId) => levelId == null ? null : BuildingContent?.GetGSData(levelId);

    /// <summary>The level an upgrade of the level builds, or none at the last level.</summary>
    public GSData? NextBuildingLevel(GSData? level, out string? nextId)
    {
        nextId = level?.GetStringList("upgrades") is { Count: > 0 } upgrades ? upgrades[0] : null;
        return BuildingLevel(nextId);
    }

    /// <summary>A type or slot given by number or by name, as its name; none when it is neither.</summary>
    public static string? BuildingTypeName(GSData record, string key)
    {
        if (record.GetInt(key) is { } number) return number >= 0 && number < BuildingTypeNames.Length ? BuildingTypeNames[number] : null;
        return record.GetString(key) is { } name && Array.IndexOf(BuildingTypeNames, name) >= 0 ? name : null;
    }

    /// <summary>
    /// The manager's instances in the city's order, the five at their first level made at his first call. Upgrades
    /// whose end has passed are settled; their records are added to <paramref name="finished"/>.
    /// </summary>
    public List<GSData> BuildingInstancesOf(string userId, long nowMs, List<GSData> finished) => Op(() =>
    {
        var docs = BuildingDocs(userId);
        if (docs.Count == 0) docs = CreateBuildingInstances(userId, nowMs);
        var result = new List<GSData>();
        foreach (var (id, doc) in docs)
        {
            if (SettleBuilding(id, doc, nowMs)) finished.Add(Out(doc)!);
            result.Add(Out(doc)!);
        }
        return result;
    });

    /// <summary>One of the manager's instances, settled; refused when it is someone else's.</summary>
    public (string Id, GSData Doc) OwnBuildingInstance(string userId, string instanceId, long nowMs, List<GSData> finished)
    {
        var doc = BuildingInstances.Get(instanceId);
        if (doc == null || doc.GetString("_player") != userId) throw BackendException.Error("This is not your building");
        if (SettleBuilding(instanceId, doc, nowMs)) finished.Add(Out(doc)!);
        return (instanceId, doc);
    }

    /// <summary>The manager's instances as stored, in the city's order (the slots).</summary>
    public List<(string Id, GSData Doc)> BuildingDocs(string userId) =>
        BuildingInstances.Find("_player", userId, MaxBuildingsRead)
            .OrderBy(d => Array.IndexOf(BuildingSlots, d.Doc.GetString("_slot"))).ToList();

    public void PutBuildingInstance(string id, GSData doc)
    {
        doc.Set("_running", doc.GetBoolean("isRunning") == true ? 1L : 0L);
        BuildingInstances.Put(id, doc);
    }

    /// <summary>Finishes every upgrade whose end has passed; gives each owner with the record of his building.</summary>
    public List<(string UserId, GSData Instance)> FinishEndedUpgrades(long nowMs) => Op(() =>
    {
        var finished = new List<(string, GSData)>();
        foreach (var (id, doc) in BuildingInstances.Find("_running", 1L, MaxRunningUpgradesRead))
            if (SettleBuilding(id, doc, nowMs)) finished.Add((doc.GetString("_player")!, Out(doc)!));
        return finished;
    });

    /// <summary>The upgrade's end has passed: the instance moves to the next level. Answers whether it did.</summary>
    public bool SettleBuilding(string id, GSData doc, long nowMs)
    {
        if (doc.GetBoolean("isRunning") != true || (doc.GetLong("endTime") ?? 0) > nowMs) return false;
        FinishUpgrade(id, doc, nowMs);
        return true;
    }

    /// <summary>The instance moves to its next level at once (an ended or an instantly finished upgrade).</summary>
    public void FinishUpgrade(string id, GSData doc, long nowMs)
    {
        var next = NextBuildingLevel(BuildingLevel(doc.GetString("buildingId")), out var nextId);
        if (nextId != null) doc.Set("buildingId", nextId);
        doc.Set("isRunning", false);
        PutBuildingInstance(id, doc);
        if (doc.GetString("_player") is not { } userId || ClubIdOfManager(userId) is not { } clubId) return;
        // a higher level counts in the club's ranking
        UpdateSquadValue(clubId);
        // and the realm hears of it; the pushes go out with the answer that finished it
        if (next == null || Clubs.Get(clubId) is not { } club) return;
        var pushes = new List<WorldPush>();
        AddRumour(Id(club, "realmId"), userId, BuildingUpgradedRumour, [club.GetString("name"), BuildingTypeName(next, "type")], nowMs, pushes);
        foreach (var push in pushes) _pushes.Add((push.UserId, push.ExtCode, push.Data));
    }

    /// <summary>The level each of the manager's buildings stands at now, counting ended upgrades as finished.</summary>
    public List<GSData> CurrentBuildingLevels(string userId, long nowMs)
    {
        var levels = new List<GSData>();
        // the buildings read in place, in BuildingDocs' order: the levels are the content's records
        var buildings = BuildingInstances.FindLook("_player", userId, MaxBuildingsRead,
                (_, d) => (Slot: d.GetString("_slot"), Level: d.GetString("buildingId"), Done: d.GetBoolean("isRunning") == true && (d.GetLong("endTime") ?? 0) <= nowMs))
            .OrderBy(d => Array.IndexOf(BuildingSlots, d.Slot));
        foreach (var (_, levelId, done) in buildings)
        {
            var level = BuildingLevel(levelId);
            if (done) level = NextBuildingLevel(level, out _) ?? level;
            if (level != null) levels.Add(level);
        }
        return levels;
    }

    /// <summary>The rank values of the manager's buildings at their current levels, summed: his club's buildings ranking.</summary>
    public long BuildingRankValue(string userId, long nowMs)
    {
        long sum = 0;
        foreach (var level in CurrentBuildingLevels(userId, nowMs)) sum += level.GetGSData("properties")?.GetInt("rankValue") ?? 0;
        return sum;
    }

    /// <summary>Every building's ticket revenue of the manager's club per home match, summed in 64 bits.</summary>
    public long BuildingTicketRevenue(string? userId, long nowMs)
    {
        if (userId == null) return 0;
        long sum = 0;
        foreach (var level in CurrentBuildingLevels(userId, nowMs)) sum += level.GetGSData("properties")?.GetInt("ticketRevenue") ?? 0;
        return sum;
    }

    /// <summary>
    /// A home side's boost: its stadium's home advantage ÷ 100 in single precision; a club without a manager's
    /// stadium keeps the standard boost.
    /// </summary>
    public float HomeBoostOf(string clubId, long atMs)
    {
        if (Clubs.Look(clubId, c => c.GetString("playerId")) is not { Length: > 0 } userId) return HomeBoost;
        foreach (var level in CurrentBuildingLevels(userId, atMs))
            if (BuildingTypeName(level, "type") == "STADIUM" && level.GetGSData("properties")?.GetInt("homeCourtAdvantage") is { } advantage)
                return (float)advantage / 100f;
        return HomeBoost;
    }

    private List<(string Id, GSData Doc)> CreateBuildingInstances(string userId, long nowMs)
    {
        var content = BuildingContent;
        var docs = new List<(string, GSData)>();
        if (content == null) return docs;
        foreach (var slot in BuildingSlots)
        {
            var first = content.Keys.FirstOrDefault(k => content.GetGSData(k) is { } level && BuildingTypeName(level, "slot") == slot);
            if (first == null) continue;
            var id = Draw("buildingInstance").NewId(Utc(nowMs));
            var doc = new GSData()
                .Set("_id", ObjectIds.Ref(id))
                .Set("buildingId", first)
                .Set("playerId", userId)
                .Set("startTime", 0L)
                .Set("endTime", 0L)
                .Set("isRunning", false)
                .Set("skinId", "")
                .Set("_player", userId)
                .Set("_slot", slot);
            PutBuildingInstance(id, doc);
            docs.Add((id, doc));
        }
        return docs;
    }
}
