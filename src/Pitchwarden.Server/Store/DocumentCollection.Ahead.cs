using System.Collections.Concurrent;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

public sealed partial class DocumentCollection
{
    // fewer than this are read one by one as they are asked for
    private const int FewAhead = 64;

    /// <summary>
    /// Keeps the records of <paramref name="ids"/> that are not kept yet, read from the file in one pass and parsed on
    /// several threads, as a read of each would keep it (a missing one as missing). For work about to read many cold
    /// records on many threads (a slot's squads), which would otherwise take the one connection by turns. Records
    /// past the kept budget, and one that does not parse, are left to their own reads (which report a damaged one).
    /// Does nothing while the store's reads are shared.
    /// </summary>
    internal void KeepAhead(IEnumerable<string> ids)
    {
        if (_store.SharedReads || _store.IsRequestReader) return;
        using var held = _store.Enter();
        var wanted = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // one written in this transaction but not in the file yet is kept already, or read from what was written
        foreach (var id in ids)
            if (!_kept.ContainsKey(id) && !_pending.ContainsKey(id) && seen.Add(id)) wanted.Add(id);
        if (wanted.Count < FewAhead) return;
        var rows = new List<(string Id, object Stored)>(wanted.Count);
        var cmd = _store.Prepared($"SELECT id, doc FROM {_table} WHERE id IN (SELECT value FROM json_each($ids));");
        cmd.Parameters.AddWithValue("$ids", System.Text.Json.JsonSerializer.Serialize(wanted));
        using (var r = cmd.ExecuteReader())
            while (r.Read())
                // a text is taken as its UTF-8 bytes and parsed from them; another value (a compressed row) as a read takes it
                rows.Add((r.GetString(0), r.GetFieldType(1) == typeof(string) ? new Utf8Text(r.GetFieldValue<byte[]>(1)) : r.GetValue(1)));
        var docs = new GSData?[rows.Count];
        var threads = Math.Clamp(Environment.ProcessorCount, 1, 16);
        if (rows.Count > 0)
            Parallel.ForEach(Partitioner.Create(0, rows.Count, Math.Max(16, rows.Count / (4 * threads) + 1)), new ParallelOptions { MaxDegreeOfParallelism = threads }, range =>
            {
                for (var i = range.Item1; i < range.Item2; i++)
                {
                    try { docs[i] = rows[i].Stored is Utf8Text text ? ParseUtf8(rows[i].Id, text.Bytes) : Parse(rows[i].Id, rows[i].Stored); }
                    catch (DamagedRecordException) { }
                }
            });
        var found = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Count; i++)
        {
            var (id, stored) = rows[i];
            found.Add(id);
            if (docs[i] is not { } doc) continue;
            var size = stored is Utf8Text text ? text.Bytes.Length : StoredText.TextLength(stored);
            // kept ahead only while it fits: past the budget each would push out one kept before
            if (_store.KeptText + size + id.Length + KeptOverhead > _store.KeptTextBudget) return;
            Keep(id, doc, size);
        }
        foreach (var id in wanted)
            if (!found.Contains(id)) Keep(id, null, 0);
    }

    private sealed record Utf8Text(byte[] Bytes);

    private GSData ParseUtf8(string id, byte[] text)
    {
        try { return GSData.FromJson(text); }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new DamagedRecordException(Name, id, e);
        }
    }
}
