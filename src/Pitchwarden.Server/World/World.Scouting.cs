using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Scouting: each realm lists <see cref="ScoutingListSize"/> clubless players ("scoutingLists", one document per
/// realm), each for one to three periods of 24 game hours; at each renewal every player's periods go down by one,
/// those at none leave the list and new ones fill it up. A manager's scoutings are kept in "scoutingInstances".
/// </summary>
public sealed partial class World
{
    public const int ScoutingListSize = 8;
    public const int ScoutingSlots = 2;
    public const int MaxScoutingLevel = 6;
    public const int ScoutingRunning = 6001;
    public const string ScoutingRemovedMessage = "scoutingFieldPlayerRemoved";
    private const long ScoutingHourMs = 3_600_000L;
    public const int ScoutedPlayerGone = 5101;
    public const int ScoutedContractSeasons = 3;

    /// <summary>The signing prices by remaining periods 0, 1 and 2.</summary>
    public static readonly (long Amount, string Currency)[] ScoutingPrices = [(500_000, "currency1"), (1_000_000, "currency1"), (25, "currency2")];

    internal DocumentCollection ScoutingLists { get; }
    internal DocumentCollection ScoutingInstances { get; }

    /// <summary>The realm's list, renewed first when it is due, and the pushes of the players who left it.</summary>
    public (GSData List, List<WorldPush> Pushes) ScoutingListOf(string realmId, long nowMs) => Op(() =>
    {
        var pushes = new List<WorldPush>();
        var doc = RenewedScoutingList(realmId, nowMs, pushes);
        return (ScoutingRecord(doc), pushes);
    });

    /// <summary>The manager's latest scouting of each player on the list.</summary>
    public List<GSData> ScoutingInstancesOf(string userId, GSData list)
    {
        var listed = (list.GetGSDataList("scoutings") ?? new List<GSData>())
            .Select(e => ObjectIds.FromRef(e.GetGSData("fieldPlayer")?.GetGSData("_id"))).OfType<string>().ToHashSet();
        return InstanceDocs(userId).Where(d => listed.Contains(d.GetString("_fieldPlayer") ?? ""))
            .GroupBy(d => d.GetString("_fieldPlayer")).Select(g => g.OrderBy(d => d.GetLong("finishTimeStamp") ?? 0).Last())
            .Select(d => Out(d)!).ToList();
    }

    /// <summary>
    /// Starts a scouting of a listed player: two levels more than the manager's last one, up to the level the
    /// scouts leave room for; 2 game hours per level gained; finishing at once costs coins by its whole hours.
    /// </summary>
    public GSData ScoutFieldPlayer(string userId, string realmId, string fieldPlayerId, int baseLevel, int skipCosts, long nowMs) => Op(() =>
    {
        var list = RenewedScoutingList(realmId, nowMs, new List<WorldPush>());
        var entries = list.GetGSDataList("scoutings") ?? new List<GSData>();
        var entry = entries.FirstOrDefault(e => e.GetString("fieldPlayerId") == fieldPlayerId)
            ?? throw BackendException.Error("The player is not on the scouting list");
        var running = InstanceDocs(userId).Where(d => (d.GetLong("finishTimeStamp") ?? 0) > nowMs).ToList();
        if (running.Any(d => d.GetString("_fieldPlayer") == fieldPlayerId)) throw BackendException.Error("The player is being scouted", ScoutingRunning);
        if (running.Count >= ScoutingSlots) throw BackendException.Error("Every scouting slot is busy", LimitReached);
        var last = InstanceDocs(userId).Where(d => d.GetString("_fieldPlayer") == fieldPlayerId).Select(d => d.GetInt("level") ?? 0).DefaultIfEmpty(0).Max();
        var level = Math.Min(last + 2, MaxScoutingLevel - Math.Max(0, baseLevel));
        if (level <= last) throw BackendException.Error("The player is scouted as far as the scouts can go");
        var durationMs = (long)Content.ApplyGameSpeed((level - last) * 2 * ScoutingHourMs);
        var hours = Math.Max(1, (int)Math.Ceiling(durationMs / (double)ScoutingHourMs));
        var id = Draw("scoutingInstance").NewId(DateTimeOffset.FromUnixTimeMilliseconds(nowMs).UtcDateTime);
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("fieldPlayerId", ObjectIds.Ref(fieldPlayerId))
            .Set("level", level)
            .Set("finishTimeStamp", nowMs + durationMs)
            .Set("finishInstantCost", Math.Max(1, skipCosts) * hours)
            .Set("_player", userId)
            .Set("_fieldPlayer", fieldPlayerId);
        ScoutingInstances.Put(id, doc);
        entry.Set("interrestLevel", (entry.GetInt("interrestLevel") ?? 0) + level);
        ScoutingLists.Put(realmId, list.Set("scoutings", entries.Cast<object?>().ToList()));
        return Out(doc)!;
    });

    /// <summary>The manager's running scouting and what finishing it now costs.</summary>
    public (GSData Instance, int Cost) RunningScouting(string userId, string instanceId, long nowMs)
    {
        var doc = ScoutingInstances.Get(instanceId);
        if (doc == null || doc.GetString("_player") != userId) throw BackendException.Error("The scouting is not the manager's");
        if ((doc.GetLong("finishTimeStamp") ?? 0) <= nowMs) throw BackendException.Error("The scouting has finished");
        return (doc, doc.GetInt("finishInstantCost") ?? 0);
    }

    public GSData FinishScouting(string instanceId, long nowMs) => Op(() =>
    {
        var doc = ScoutingInstances.Get(instanceId)!;
        ScoutingInstances.Put(instanceId, doc.Set("finishTimeStamp", nowMs));
        return Out(doc)!;
    });

    /// <summary>
    /// Signs a listed player of the caller's realm for his price at his remaining periods: club money must cover the
    /// rest of the season's salary plus a club-money price (9001), coins a coin price (9002), and the squad needs room
    /// (1301); a player no longer listed is gone (5101). He joins for three seasons and leaves the list; the realm's
    /// managers hear of it. The caller charges the price given back.
    /// </summary>
    public ScoutingSigning SignScoutedPlayer(string userId, string realmId, string fieldPlayerId, long money, long coins, long nowMs) => Op(() =>
    {
        var pushes = new List<WorldPush>();
        var list = RenewedScoutingList(realmId, nowMs, pushes);
        var entries = list.GetGSDataList("scoutings") ?? new List<GSData>();
        var entry = entries.FirstOrDefault(e => e.GetString("fieldPlayerId") == fieldPlayerId);
        var player = Players.Get(fieldPlayerId);
        if (entry == null || player == null || player.GetString("_club") != null) throw BackendException.Error("The player is no longer on the list", ScoutedPlayerGone);
        var (clubId, club) = ManagedClub(userId);
        var (amount, currency) = ScoutingPrices[Math.Clamp(entry.GetInt("remainingTicks") ?? 0, 0, ScoutingPrices.Length - 1)];
        var season = CurrentSeason();
        var salary = Pitchwarden.Game.Util.FieldPlayerUtil.CalculateParitalSalary(season?.GetLong("startTime") ?? 0, season?.GetLong("endTime") ?? 0,
            player.GetLong("salary") ?? 0, nowMs);
        var inMoney = currency == "currency1" ? amount : 0;
        if (money < salary + inMoney) throw BackendException.Error("Not enough money", InsufficientCredit1Error);
        if (currency == "currency2" && coins < amount) throw BackendException.Error("Not enough coins", Events.ScoutingEvents.InsufficientCredit2);
        if (SquadDocs(clubId).Count >= (club.GetInt("maxFieldPlayerCount") ?? Content.MaxSquad)) throw BackendException.Error("The squad is full", SquadFullError);

        var history = player.GetList("clubHistory") ?? new List<object?>();
        history.Add(ObjectIds.Ref(clubId));
        player.Set("clubId", ObjectIds.Ref(clubId)).Set("_club", clubId).Set("playerId", userId).Set("clubHistory", history).Set("isSellable", true)
            .Set("realmId", club.GetGSData("realmId")).Set("contractDuration", ScoutedContractSeasons).Set("contractRemainingDuration", ScoutedContractSeasons);
        PutPlayer(fieldPlayerId, player);
        UpdateSquadValue(clubId);
        entries.Remove(entry);
        ScoutingLists.Put(realmId, list.Set("scoutings", entries.Cast<object?>().ToList()));
        foreach (var manager in ManagersOfRealm(realmId))
            pushes.Add(new WorldPush(manager, ScoutingRemovedMessage, new GSData().Set("fieldPlayerId", ObjectIds.Ref(fieldPlayerId))));
        var entities = OwnEntities(userId, clubId);
        if (FieldPlayerEntity(fieldPlayerId, player) is { } entity) entities.Set("fieldPlayer", entity);
        WriteLetter(userId, "ScoutingFieldplayerJoined", SystemSender("Board"), entities, new GSData());
        AddRumour(realmId, userId, ScoutedRumour, JoinedParameters(clubId, player), nowMs, pushes);
        var record = Out(Players.Get(fieldPlayerId))!;
        // his new squad takes him in as it takes a bought player
        pushes.Add(new WorldPush(userId, "fieldPlayerBought", record));
        return new ScoutingSigning(record, amount, currency, pushes);
    });

    /// <summary>The scouts' level of the manager's club: what every listed player is known at.</summary>
    public int ScoutingBaseLevelOf(string userId, long nowMs) => ClubIdOfManager(userId) is { } club ? ScoutingLevelOf(club, nowMs) : 0;

    private List<GSData> InstanceDocs(string userId) => ScoutingInstances.Find("_player", userId, 10_000).Select(d => d.Doc).ToList();

    private GSData RenewedScoutingList(string realmId, long nowMs, List<WorldPush> pushes)
    {
        var interval = Content.DayMs;
        var stored = ScoutingLists.Get(realmId);
        var doc = stored ?? new GSData().Set("realmId", ObjectIds.Ref(realmId)).Set("nextUpdateTimestamp", nowMs + interval)
            .Set("scoutings", new List<object?>());
        var entries = doc.GetGSDataList("scoutings") ?? new List<GSData>();
        var next = doc.GetLong("nextUpdateTimestamp") ?? nowMs + interval;
        // a signed player's place stays empty until the renewal
        var changed = stored == null;
        while (next <= nowMs)
        {
            foreach (var entry in entries) entry.Set("remainingTicks", (entry.GetInt("remainingTicks") ?? 0) - 1);
            foreach (var gone in entries.Where(e => (e.GetInt("remainingTicks") ?? 0) < 0).ToList())
            {
                entries.Remove(gone);
                RemoveUnsignedScoutedPlayer(gone.GetString("fieldPlayerId") ?? "");
                foreach (var manager in ManagersOfRealm(realmId))
                    pushes.Add(new WorldPush(manager, ScoutingRemovedMessage, new GSData().Set("fieldPlayerId", ObjectIds.Ref(gone.GetString("fieldPlayerId")!))));
            }
            next += interval;
            changed = true;
        }
        var now = DateTimeOffset.FromUnixTimeMilliseconds(nowMs).UtcDateTime;
        while (changed && entries.Count < ScoutingListSize)
        {
            var rng = Draw("scoutingEntry");
            var positions = Content.PositionGroups.ToList();
            var (group, options) = positions[rng.Next(0, positions.Count - 1)];
            var player = NewPlayerDoc(null, Content.Entry, null, group, rng.Pick(options), now, (17, 21), out var id);
            // a signing is for the seasons his contract shows
            player.Set("origin", "scouting").Set("realmId", ObjectIds.Ref(realmId))
                .Set("contractDuration", ScoutedContractSeasons).Set("contractRemainingDuration", ScoutedContractSeasons);
            PutPlayer(id, player);
            entries.Add(new GSData().Set("fieldPlayerId", id).Set("remainingTicks", rng.Next(0, 2)).Set("interrestLevel", 0));
        }
        if (changed) ScoutingLists.Put(realmId, doc.Set("scoutings", entries.Cast<object?>().ToList()).Set("nextUpdateTimestamp", next));
        return doc;
    }

    private GSData ScoutingRecord(GSData doc) => new GSData()
        .Set("pricing", ScoutingPrices.Select(p => (object?)new GSData().Set("amount", p.Amount).Set("currency", p.Currency)).ToList())
        .Set("scoutings", (doc.GetGSDataList("scoutings") ?? new List<GSData>()).Select(e => (object?)new GSData()
            .Set("fieldPlayer", FieldPlayer(e.GetString("fieldPlayerId")!))
            .Set("remainingTicks", e.GetInt("remainingTicks") ?? 0)
            .Set("interrestLevel", e.GetInt("interrestLevel") ?? 0)).ToList())
        .Set("realmId", doc.GetGSData("realmId"))
        .Set("slotCount", ScoutingSlots)
        .Set("nextUpdateTimestamp", doc.GetLong("nextUpdateTimestamp") ?? 0)
        .Set("scoutingIntervalLength", Content.DayMs);

    private IEnumerable<string> ManagersOfRealm(string realmId) =>
        Clubs.All().Where(c => ObjectIds.FromRef(c.Doc.GetGSData("realmId")) == realmId && c.Doc.GetBoolean("isNpc") != true)
            .Select(c => c.Doc.GetString("playerId")).OfType<string>().Where(m => m.Length > 0);
}
