using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Kick-off snapshots and computed results. A snapshot is frozen once, at the first request after kick-off or when
/// the world computes the match, from the state at kick-off: lineups, tactic choices, club preparations, squad
/// dynamics, squads, isNpc, home boost and live boost.
/// </summary>
public sealed partial class World
{
    public const float HomeBoost = 0.05f;
    public const float LiveBoost = 0f;

    /// <summary>The frozen snapshot of a started match; refused before kick-off.</summary>
    public GSData Snapshot(string matchId, long nowMs) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if ((match.GetLong("startTime") ?? long.MaxValue) > nowMs) throw BackendException.Error("The match has not started");
        return Freeze(matchId, match);
    });

    /// <summary>
    /// The game's calculation of a match from its bundle (match record, frozen snapshot): the score, or none when
    /// it cannot be computed. Set by the match events; without it over matches get the stand-in draw.
    /// </summary>
    internal Func<GSData, GSData, (int Home, int Guest)?>? ComputeResult { get; set; }

    /// <summary>The squad dynamic record of a club at a time, frozen into snapshots; set by the match events.</summary>
    internal Func<string, long, GSData?>? SquadDynamicOf { get; set; }

    /// <summary>The catalogue's first club preparation, which a club that never prepared starts with.</summary>
    internal Func<string?>? FirstPreparationId { get; set; }

    private GSData Freeze(string matchId, GSData match)
    {
        if (Snapshots.Get(matchId) is { } frozen) return frozen;
        var snapshot = new GSData()
            .Set("_id", ObjectIds.Ref(matchId))
            .Set("matchId", ObjectIds.Ref(matchId))
            .Set("drawPossible", true)
            .Set("includeRawDataOnResultSend", false)
            .Set("clubHome", Side(Id(match, "clubHome")!, matchId, true, match.GetLong("startTime") ?? 0))
            .Set("clubGuest", Side(Id(match, "clubGuest")!, matchId, false, match.GetLong("startTime") ?? 0));
        Snapshots.Put(matchId, snapshot);
        return snapshot;
    }

    private GSData Side(string clubId, string matchId, bool home, long kickOff)
    {
        var lineup = Out(Lineups.FindOne("_club", clubId)?.Doc) ?? new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("slots", new List<object?>());
        lineup.Set("isSnapshot", true);
        var players = Players.Find("_club", clubId, MaxSquadRead).Select(p => (object?)Out(p.Doc)!.Set("isSnapshot", true)).ToList();
        var settings = new GSData();
        var stored = TacticInstances.Get(matchId + clubId)?.GetGSData("settings");
        foreach (var (id, options) in Content.TacticSettings)
        {
            var index = stored?.GetInt(id) ?? 0;
            settings.Set(id, index >= 0 && index < options.Count ? index : 0);
        }
        var tactics = new GSData().Set("isSnapshot", true).Set("clubId", ObjectIds.Ref(clubId)).Set("matchId", ObjectIds.Ref(matchId)).Set("settings", settings);
        var side = new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("tacticSettings", tactics);
        if (FirstPreparationId?.Invoke() is { } first) side.Set("preparation", Out(PreparationDoc(clubId, first, kickOff))!.Set("isSnapshot", true));
        if (SquadDynamicOf?.Invoke(clubId, kickOff) is { } dynamic) side.Set("squadDynamic", dynamic);
        return side
            .Set("isNpc", Clubs.Get(clubId)?.GetBoolean("isNpc") == true)
            .Set("homeBoost", home ? HomeBoost : 0f)
            .Set("liveBoost", LiveBoost)
            .Set("fieldPlayers", players)
            .Set("lineup", lineup);
    }

    /// <summary>
    /// Makes a verified score the match's result: the match, the table and the players' statistics. False when
    /// the match is already finished (another result was first).
    /// </summary>
    public bool ApplyResult(string matchId, int goalsHome, int goalsGuest) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (match.GetBoolean("isFinished") == true) return false;
        Finish(matchId, match, goalsHome, goalsGuest);
        return true;
    });
}
