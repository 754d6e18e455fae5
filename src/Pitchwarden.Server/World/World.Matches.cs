using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Kick-off snapshots and computed results. A snapshot is frozen once, at the first request after kick-off, from
/// what exists then: lineups, tactic choices, squads, isNpc, home boost and live boost. Preparation and squad
/// dynamic records are not frozen until their stores exist; the reader then takes the snapshot without them.
/// </summary>
public sealed partial class World
{
    public const float HomeBoost = 0.05f;
    public const float LiveBoost = 0f;

    public GSData? MatchRecord(string matchId) => Out(Matches.Get(matchId));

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

    private GSData Freeze(string matchId, GSData match)
    {
        if (Snapshots.Get(matchId) is { } frozen) return frozen;
        var snapshot = new GSData()
            .Set("_id", ObjectIds.Ref(matchId))
            .Set("matchId", ObjectIds.Ref(matchId))
            .Set("drawPossible", true)
            .Set("includeRawDataOnResultSend", false)
            .Set("clubHome", Side(Id(match, "clubHome")!, matchId, true))
            .Set("clubGuest", Side(Id(match, "clubGuest")!, matchId, false));
        Snapshots.Put(matchId, snapshot);
        return snapshot;
    }

    private GSData Side(string clubId, string matchId, bool home)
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
        return new GSData()
            .Set("clubId", ObjectIds.Ref(clubId))
            .Set("tacticSettings", tactics)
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

    /// <summary>League matches of one league, for the client's lists.</summary>
    public List<GSData> MatchesOfLeague(string leagueId) => Fixtures(leagueId);
}
