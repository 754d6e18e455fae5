using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Rumours: short news of a realm ("rumours", one document each) that every manager of the realm hears: a completed
/// transfer, a signing from the scouting list and a finished building upgrade. "playerId" is the manager who acted, as a plain string.
/// </summary>
public sealed partial class World
{
    public const string ContractSignedRumour = "roumor_fieldplayer_contract_signed";
    public const string ScoutedRumour = "roumor_fieldplayer_scouted";
    public const string BuildingUpgradedRumour = "roumor_building_upgraded";
    public const string RumourMessage = "roumorRecieved";
    public const int RumoursRead = 20;

    internal DocumentCollection Rumours { get; }

    /// <summary>The realm's newest rumours, newest first.</summary>
    public List<GSData> RumoursOf(string realmId) =>
        Rumours.Find("_realm", realmId, 100_000).Select(r => r.Doc).OrderByDescending(d => d.GetLong("timeStamp") ?? 0)
            .Take(RumoursRead).Select(d => Out(d)!).ToList();

    /// <summary>Stores a rumour of the realm and adds its push to each of the realm's managers.</summary>
    private void AddRumour(string? realmId, string? managerId, string type, IEnumerable<string?> parameters, long nowMs, List<WorldPush> pushes)
    {
        if (realmId == null) return;
        var id = Draw("rumour").NewId(DateTimeOffset.FromUnixTimeMilliseconds(nowMs).UtcDateTime);
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("realmId", ObjectIds.Ref(realmId))
            .Set("timeStamp", nowMs)
            .Set("playerId", managerId ?? "")
            .Set("type", type)
            .Set("parameters", parameters.Select(p => (object?)(p ?? "")).ToList())
            .Set("_realm", realmId);
        Rumours.Put(id, doc);
        var record = Out(doc)!;
        foreach (var manager in RealmManagers(realmId)) pushes.Add(new WorldPush(manager, RumourMessage, record));
    }

    /// <summary>The parameters of a rumour about a player joining a club: the club, the player and his position.</summary>
    private string?[] JoinedParameters(string clubId, GSData player) =>
        [Clubs.Get(clubId)?.GetString("name"), PlayerName(player), player.GetString("bestPosition")];

    private static string PlayerName(GSData player) => ((player.GetString("firstName") ?? "") + " " + (player.GetString("lastName") ?? "")).Trim();
}
