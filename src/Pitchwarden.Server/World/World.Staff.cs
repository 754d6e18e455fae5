using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Hired staff: one document per contract in "employerInstances", in the record the client reads, with the
/// manager, club and category as look-up keys, so the squad dynamic can count a club's staff. A contract that has
/// ended is left in the store and simply no longer counts.
/// </summary>
public sealed partial class World
{
    // far above the four categories a manager can fill at once, for contracts that ran out and stay stored
    private const int MaxStaffRead = 1000;

    internal DocumentCollection EmployerInstances { get; }

    /// <summary>The manager's contracts that still run at <paramref name="nowMs"/>, oldest first.</summary>
    public List<GSData> RunningEmployerInstances(string userId, long nowMs) =>
        RunningStaffDocs("_player", userId, nowMs).Select(d => Out(d)!).ToList();

    /// <summary>The staff still under contract with a club: what its squad dynamic counts.</summary>
    public List<GSData> RunningEmployerInstancesOfClub(string clubId, long nowMs) =>
        RunningStaffDocs("_club", clubId, nowMs).Select(d => Out(d)!).ToList();

    /// <summary>How many of <see cref="RunningEmployerInstancesOfClub"/> there are, counted in place.</summary>
    internal int RunningStaffCountOfClub(string clubId, long nowMs) =>
        EmployerInstances.FindLook("_club", clubId, MaxStaffRead, (_, d) => Running(d, nowMs)).Count(running => running);

    /// <summary>Whether the manager has a running contract in the category.</summary>
    public bool HasRunningEmployer(string userId, string category, long nowMs) =>
        RunningStaffDocs("_player", userId, nowMs).Any(d => d.GetString("_category") == category);

    /// <summary>Stores a new contract for the catalogue entry, from now for its days; gives the client's record.</summary>
    public GSData HireEmployer(string userId, GSData entry, string category, DateTime now)
    {
        var nowMs = Ms(now);
        var id = NewEmployerInstanceId(now);
        var days = entry.GetLong("contractDuration") ?? 0;
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("shortCode", entry.GetString("shortCode"))
            .Set("playerId", userId)
            .Set("startTime", nowMs)
            .Set("endTime", nowMs + days * 86_400_000L)
            .Set("properties", entry.GetGSData("properties") ?? new GSData())
            .Set("_player", userId)
            .Set("_category", category);
        if (Clubs.FindOne("playerId", userId) is { } club) doc.Set("_club", club.Id);
        EmployerInstances.Put(id, doc);
        return Out(doc)!;
    }

    private string NewEmployerInstanceId(DateTime now) => Op(() => Draw("employerInstance").NewId(now));

    private IEnumerable<GSData> RunningStaffDocs(string key, string value, long nowMs) =>
        EmployerInstances.Find(key, value, MaxStaffRead).Select(d => d.Doc)
            .Where(d => Running(d, nowMs))
            .OrderBy(d => d.GetLong("startTime") ?? 0);

    private static bool Running(GSData contract, long nowMs) => (contract.GetLong("endTime") ?? 0) > nowMs;
}
