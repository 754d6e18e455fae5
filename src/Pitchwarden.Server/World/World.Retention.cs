using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>
    /// The first id a record made since the last season began may have, or none while there is no last season. Ids
    /// begin with their creation time, and the last season was made when the one before it ended.
    /// </summary>
    private string? RetentionBound()
    {
        var current = _current.GetString("seasonId");
        var older = Seasons.All().Where(s => s.Id != current).OrderByDescending(s => s.Doc.GetInt("_number") ?? 0).ThenByDescending(s => s.Id, StringComparer.Ordinal)
            .ToList();
        // the oldest season kept besides the current one
        if (older.Count < RetentionRules.SeasonsKept - 1) return null;
        var (id, doc) = older[RetentionRules.SeasonsKept - 2];
        // a world made in the middle of a season books that season's earlier slots at their own times, before the
        // season's record was made: its start bounds what is kept too
        var made = id[..8];
        if (doc.GetLong("startTime") is { } start && start >= 0)
        {
            var started = ((uint)Math.Clamp(start / 1000, 0, uint.MaxValue)).ToString("x8");
            if (string.CompareOrdinal(started, made) < 0) made = started;
        }
        return made + new string('0', 16);
    }

    /// <summary>Whether the rules have pruned what was made with this id.</summary>
    private bool IsPruned(string id) => RetentionBound() is { } bound && string.CompareOrdinal(id, bound) < 0;

    /// <summary>Deletes what the retention rules no longer keep; runs at a season's end, inside its transaction.</summary>
    private void PruneStorage(long nowMs)
    {
        if (RetentionBound() is not { } bound) return;
        Prune(Negotiations, bound, (_, n) => n.GetBoolean("_open") == true);
        // a snapshot has its match's id
        Prune(Snapshots, bound, (id, _) => Matches.Get(id) is { } match && match.GetBoolean("isFinished") != true);
        Prune(BudgetTransactions, bound, (_, _) => false);
        Prune(Rumours, bound, (_, _) => false);
        Prune(TrainingDocs, bound, (_, t) => t.GetBoolean("isFinished") != true || (t.GetLong("unlockTime") ?? 0) > nowMs);
        Prune(ScoutingInstances, bound, (_, _) => false);
        // a player's statistics are one per competition, made when he first played in it: they go with its season
        var current = _current.GetString("seasonId");
        foreach (var (seasonId, _) in Seasons.All().Where(s => s.Id != current && string.CompareOrdinal(s.Id, bound) < 0))
        {
            foreach (var (leagueId, _) in Leagues.Find("_season", seasonId, 100_000)) DeleteAll(Statistics, "_league", leagueId);
            foreach (var (cupId, _) in Tournaments.Find("_season", seasonId, 100)) DeleteAll(Statistics, "_tournament", cupId);
        }
        PruneScoutedPlayers();
    }

    private static void Prune(DocumentCollection collection, string bound, Func<string, GSData, bool> keep)
    {
        string? after = null;
        while (true)
        {
            var batch = collection.Before(bound, after, RetentionRules.PruneBatch);
            foreach (var (id, doc) in batch)
                if (!keep(id, doc)) collection.Delete(id);
            if (batch.Count < RetentionRules.PruneBatch) return;
            after = batch[^1].Id;
        }
    }

    private static void DeleteAll(DocumentCollection collection, string field, string value)
    {
        List<(string Id, GSData Doc)> batch;
        do
        {
            batch = collection.Find(field, value, RetentionRules.PruneBatch);
            foreach (var (id, _) in batch) collection.Delete(id);
        } while (batch.Count == RetentionRules.PruneBatch);
    }

    /// <summary>Scouting-list players who left every list unsigned (a save may hold them from before they were pruned).</summary>
    private void PruneScoutedPlayers()
    {
        var listed = ScoutingLists.All().SelectMany(l => l.Doc.GetGSDataList("scoutings") ?? new List<GSData>())
            .Select(e => e.GetString("fieldPlayerId")).OfType<string>().ToHashSet();
        foreach (var (pid, _) in Players.Find("origin", "scouting", 100_000))
            if (!listed.Contains(pid)) RemoveUnsignedScoutedPlayer(pid);
    }

    /// <summary>A scouting-list player who is nobody's goes with his scoutings; one who signed stays.</summary>
    private void RemoveUnsignedScoutedPlayer(string pid)
    {
        if (Players.Get(pid) is not { } player || player.GetString("origin") != "scouting" || player.GetString("_club") != null
            || player.GetString("_loanedFrom") != null) return;
        DeletePlayer(pid, null);
        DeleteAll(ScoutingInstances, "_fieldPlayer", pid);
    }
}
