using System.Text.RegularExpressions;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

/// <summary>
/// One collection of JSON documents keyed by id. Every value reaches SQL as a parameter. Records read or written are
/// kept parsed (a known missing one as null); every caller gets its own copy, and a stored record is a copy of what
/// was put, so a record changed after <see cref="Put"/> or after a read changes nothing kept.
/// </summary>
public sealed partial class DocumentCollection
{
    private readonly DocumentStore _store;
    private readonly string _table;
    // each kept record with the length of its text, in the store's order of keeping (see DocumentStore.Kept)
    private readonly Dictionary<string, KeptEntry> _kept = new(StringComparer.Ordinal);

    internal sealed class KeptEntry(DocumentCollection collection, string id)
    {
        public readonly DocumentCollection Collection = collection;
        public readonly string Id = id;
        public GSData? Doc;
        // a record written in the running transaction counts what its text is guessed to be until it is written
        public long Size;
        // read since the budget last looked at it: it gets another round before it is dropped
        public bool Used;
        // its neighbours in the store's order of keeping, older and newer
        public KeptEntry? Older, Newer;
    }

    internal DocumentCollection(DocumentStore store, string name)
    {
        _store = store;
        Name = name;
        _table = "\"c_" + name + "\"";
    }

    public string Name { get; }

    /// <summary>
    /// Whether a record written here is kept parsed (true, the default). A collection of large records written once
    /// and seldom read again (the frozen match snapshots) keeps none it writes: copying each would cost more than the
    /// rare read that parses it again, and they would push the hot records out of the budget. A read keeps a record
    /// as any read does.
    /// </summary>
    public bool KeepsWritten { get; set; } = true;

    /// <summary>
    /// Whether records are written in the compressed form (see <see cref="StoredText"/>), for a collection of large
    /// records read back by id only (the frozen match snapshots). Rows of either form read alike, so rows written
    /// plain before stay as they are. SQL cannot read inside a compressed row: such a collection refuses every
    /// search by a field.
    /// </summary>
    public bool StoresCompressed { get; set; }

    private void Searchable(string field)
    {
        if (StoresCompressed)
            throw new InvalidOperationException($"The collection '{Name}' is stored compressed and cannot be searched by the field '{field}'");
    }

    public GSData? Get(string id)
    {
        using var held = _store.Enter();
        return KeptDoc(id)?.DeepCopy();
    }

    // The kept record itself (null for a missing one), read and parsed only when it is not kept.
    private GSData? KeptDoc(string id)
    {
        if (_kept.TryGetValue(id, out var kept))
        {
            kept.Used = true;
            return kept.Doc;
        }
        // beside the transaction's thread the pending writes are looked at under the shared reads' gate
        if (_store.SharedReads) return ReadShared(id);
        // dropped by the budget before its text reached the file: the file holds an older one
        if (_pending.TryGetValue(id, out var written))
        {
            Keep(id, written, GuessedText);
            return written;
        }
        var cmd = _store.Prepared($"SELECT doc FROM {_table} WHERE id = $id;");
        cmd.Parameters.AddWithValue("$id", id);
        var stored = cmd.ExecuteScalar();
        var doc = stored == null ? null : Parse(id, stored);
        Keep(id, doc, StoredText.TextLength(stored));
        return doc;
    }

    private void Keep(string id, GSData? doc, long size)
    {
        // kept again: the same entry, counted anew as the newest
        if (_kept.TryGetValue(id, out var kept)) _store.Released(kept);
        else _kept[id] = kept = new KeptEntry(this, id);
        kept.Doc = doc;
        kept.Size = size + id.Length + KeptOverhead;
        kept.Used = false;
        _store.Kept(kept);
    }

    // what a kept entry costs beyond its text, counted so that many small (or missing) records count too
    private const int KeptOverhead = 64;

    /// <summary>The store's budget dropped the record (it is counted out already).</summary>
    internal void Dropped(KeptEntry kept) => _kept.Remove(kept.Id);

    internal int KeptCount => _kept.Count;

    /// <summary>
    /// What <paramref name="read"/> takes from the kept record without copying it, or the default for a missing one.
    /// The record is shared: <paramref name="read"/> only reads, and returns values (texts, numbers, flags), never the
    /// record or a record or list inside it.
    /// </summary>
    internal T? Look<T>(string id, Func<GSData, T> read)
    {
        var kept = KeptDoc(id);
        return kept == null ? default : read(kept);
    }

    /// <summary>The ids that <see cref="Find"/> would read, without reading their records.</summary>
    internal List<string> Ids(string field, object value, int limit)
    {
        Searchable(field);
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        using var gate = _store.SharedGate();
        return IndexedIds(field, value).Take(limit).ToList();
    }

    // the index's ids of the value, read as the caller goes (not while the store's reads are shared)
    private IEnumerable<string> IndexedIds(string field, object value)
    {
        var expression = Extract(field);
        // answered from memory alone: an index in the file would make every write of the record read its field out
        // of the old and the new text, and no query of the store reads it
        return FieldIndex.Key(value) is { } key ? Indexed(field, expression).Ids(key) : [];
    }

    /// <summary>Stores the document; one nested deeper than the reader reads is refused, so nothing unreadable is written.</summary>
    /// <remarks>
    /// In a transaction, a collection that keeps its writes writes the kept copy's text to the file later: when the
    /// transaction ends, or before anything reads this collection from the file. A record written again meanwhile
    /// reaches the file once, as last written.
    /// </remarks>
    public void Put(string id, GSData doc)
    {
        _store.RefuseReader();
        using var held = _store.Enter();
        if (KeepsWritten && _store.InTransactionNow)
        {
            PutLater(id, doc);
            return;
        }
        var text = Text(id, doc);
        _store.Touched(this, id);
        var length = text.Length;
        _store.Write(Upsert, id, StoresCompressed ? StoredText.Compress(text) : text, blob: StoresCompressed);
        Written(id, doc, length);
    }

    private string Upsert => $"INSERT INTO {_table} (id, doc) VALUES (?1, ?2) ON CONFLICT(id) DO UPDATE SET doc = excluded.doc;";

    /// <summary>
    /// Stores the documents as <see cref="Put"/> would one by one; when they are many and large (a slot's match
    /// snapshots), their texts are made on several threads first. Each is written before this returns, so a record
    /// changed afterwards changes nothing stored.
    /// </summary>
    public void PutAll(IReadOnlyList<(string Id, GSData Doc)> docs)
    {
        _store.RefuseReader();
        using var held = _store.Enter();
        if (KeepsWritten && _store.InTransactionNow)
        {
            foreach (var (id, doc) in docs) PutLater(id, doc);
            return;
        }
        var ids = new string[docs.Count];
        var records = new GSData[docs.Count];
        for (var i = 0; i < docs.Count; i++) (ids[i], records[i]) = docs[i];
        _store.WriteAll(Upsert, Name, ids, records, docs.Count * GuessedText, StoresCompressed, (i, length) => Stored(ids[i], records[i], length));
    }

    // what follows a record's write to the file: the transaction learns of it, the text's length counts towards the
    // guess, and the record is kept as written
    private void Stored(string id, GSData doc, int length)
    {
        _store.Touched(this, id);
        _textTotal += length;
        _textCount++;
        Written(id, doc, length);
    }

    // what the store keeps of a record just written to the file
    private void Written(string id, GSData doc, long length)
    {
        // before the kept record takes it: a caller's record sharing nested ones with it reads as written only till then
        DerivedWritten(id, doc, _store.InTransactionNow);
        // a record kept already is changed in place: most writes change a few values of a long-kept record, and
        // a whole new copy of it would be garbage collected again and again
        if (!KeepsWritten) Forget(id);
        else if (_kept.TryGetValue(id, out var kept) && kept.Doc != null)
        {
            kept.Doc.AssignFrom(doc);
            Keep(id, kept.Doc, length);
        }
        else Keep(id, doc.DeepCopy(), length);
        IndexWritten(id, doc, _store.InTransactionNow);
    }

    // the records written in the running transaction whose text is not in the file yet: each one's kept copy, which
    // is what was last written (a kept record is changed only by writes)
    private readonly Dictionary<string, GSData> _pending = new(StringComparer.Ordinal);
    // the average length of this collection's texts, the guess for a record not written yet
    private long _textTotal, _textCount;

    private long GuessedText => _textCount == 0 ? 256 : _textTotal / _textCount;

    private void PutLater(string id, GSData doc)
    {
        // refused here as the writing would refuse it, so the caller learns at its own write
        if (doc.NestsDeeperThan(GSData.MaxDepth)) throw new InvalidOperationException($"The record '{id}' of the collection '{Name}' is nested deeper than {GSData.MaxDepth} levels and is not stored");
        _store.Touched(this, id);
        DerivedWritten(id, doc, inTransaction: true);
        GSData copy;
        long guess;
        if (_kept.TryGetValue(id, out var kept) && kept.Doc != null)
        {
            // changed in place: most writes change a few values of a long-kept record
            kept.Doc.AssignFrom(doc);
            copy = kept.Doc;
            guess = kept.Size - id.Length - KeptOverhead;
        }
        else if (_pending.TryGetValue(id, out var written))
        {
            written.AssignFrom(doc);
            copy = written;
            guess = GuessedText;
        }
        else
        {
            copy = doc.DeepCopy();
            guess = GuessedText;
        }
        Keep(id, copy, guess);
        if (_pending.Count == 0) _store.Pending(this);
        _pending[id] = copy;
        IndexWritten(id, doc, inTransaction: true);
    }

    // the in-memory indexes take the record's fields as written
    private void IndexWritten(string id, GSData doc, bool inTransaction)
    {
        foreach (var (field, index) in _fields) index.Set(id, doc.TryGetValue(field, out var value) ? FieldIndex.Key(value) : null, inTransaction);
        foreach (var (field, order) in _orders) order.Set(id, OrderIndex.Key(doc, field), inTransaction);
    }

    /// <summary>
    /// Writes the records put since the last time to the file, in one pass, their texts made on several threads when
    /// there are many. A failure throws the database's error and leaves them to write.
    /// </summary>
    internal void Flush()
    {
        // beside the transaction's thread (a first search of a field while the reads are shared) it writes under
        // the shared reads' gate, which their look at the pending writes takes too
        using var gate = _store.SharedGate();
        if (_pending.Count == 0) return;
        _store.RefuseReader();
        var ids = _pending.Keys.ToArray();
        // in key order: neighbours share the file's pages
        Array.Sort(ids, StringComparer.Ordinal);
        var docs = new GSData[ids.Length];
        for (var i = 0; i < ids.Length; i++) docs[i] = _pending[ids[i]];
        var lengths = _store.WriteAll(Upsert, Name, ids, docs, ids.Length * GuessedText, StoresCompressed);
        for (var i = 0; i < ids.Length; i++)
        {
            _textTotal += lengths[i];
            _textCount++;
            // the budget counts the text as written now
            if (_kept.TryGetValue(ids[i], out var kept) && ReferenceEquals(kept.Doc, docs[i]))
            {
                var size = lengths[i] + ids[i].Length + KeptOverhead;
                _store.Resized(size - kept.Size);
                kept.Size = size;
            }
        }
        _pending.Clear();
    }

    public bool Delete(string id)
    {
        _store.RefuseReader();
        using var held = _store.Enter();
        _store.Touched(this, id);
        var written = _pending.Remove(id);
        var cmd = _store.Prepared($"DELETE FROM {_table} WHERE id = $id;");
        cmd.Parameters.AddWithValue("$id", id);
        // one only written in this transaction is not in the file yet
        var deleted = cmd.ExecuteNonQuery() > 0 || written;
        Keep(id, null, 0);
        foreach (var index in _fields.Values) index.Set(id, null, _store.InTransactionNow);
        foreach (var order in _orders.Values) order.Set(id, null, _store.InTransactionNow);
        DerivedWritten(id, null, _store.InTransactionNow);
        return deleted;
    }

    /// <summary>Drops the kept record, so the next read takes it from the file (after a rollback).</summary>
    internal void Forget(string id)
    {
        if (_kept.Remove(id, out var kept)) _store.Released(kept);
    }

    /// <summary>The end of a transaction that wrote here: the field indexes keep its changes or return to before it.</summary>
    internal void Ended(bool committed)
    {
        // an index built inside the transaction read its writes, which a rollback takes back: it is built again
        if (!committed)
        {
            _pending.Clear();
            foreach (var field in _builtInTransaction) _fields.Remove(field);
            foreach (var field in _orderedInTransaction) _orders.Remove(field);
        }
        _builtInTransaction.Clear();
        _orderedInTransaction.Clear();
        foreach (var index in _fields.Values) index.Ended(committed);
        foreach (var order in _orders.Values) order.Ended(committed);
        DerivedEnded(committed);
    }

    /// <summary>
    /// At most <paramref name="limit"/> documents (by id) whose top-level <paramref name="field"/> equals
    /// <paramref name="value"/> (a text or number). The caller states the limit: a query that may match more must
    /// say how many it can take. The field is indexed on first use.
    /// </summary>
    public List<(string Id, GSData Doc)> Find(string field, object value, int limit)
    {
        using var held = _store.Enter();
        Searchable(field);
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        var result = new List<(string, GSData)>();
        // shared reads take the ids through their gate
        foreach (var id in _store.SharedReads ? Ids(field, value, int.MaxValue) : IndexedIds(field, value))
        {
            if (result.Count == limit) break;
            if (Get(id) is { } doc) result.Add((id, doc));
        }
        return result;
    }

    /// <summary>
    /// What <see cref="Find"/> would find, each record passed to <paramref name="read"/> as kept, without a copy. As
    /// with <see cref="Look{T}"/>, <paramref name="read"/> only reads and returns values or records of its own.
    /// </summary>
    internal List<T> FindLook<T>(string field, object value, int limit, Func<string, GSData, T> read)
    {
        var result = new List<T>();
        foreach (var id in Ids(field, value, int.MaxValue))
        {
            if (result.Count == limit) break;
            if (KeptDoc(id) is { } kept) result.Add(read(id, kept));
        }
        return result;
    }

    /// <summary>
    /// Documents one at a time in descending order of the numeric top-level <paramref name="orderField"/> (missing
    /// counts as 0), then by id, so a caller can stop once it has enough; only those whose top-level
    /// <paramref name="whereField"/> equals <paramref name="value"/> when one is given. Indexed on first use. Read it
    /// to its end or dispose of it within the transaction.
    /// </summary>
    public IEnumerable<(string Id, GSData Doc)> Descending(string orderField, string? whereField = null, object? value = null) =>
        DescendingLook(orderField, whereField, value, (id, kept) => (id, kept.DeepCopy()));

    /// <summary>
    /// What <see cref="Descending"/> goes through, each record passed to <paramref name="read"/> as kept, without a
    /// copy. As with <see cref="Look{T}"/>, <paramref name="read"/> only reads and returns values or records of its own.
    /// </summary>
    internal IEnumerable<T> DescendingLook<T>(string orderField, string? whereField, object? value, Func<string, GSData, T> read)
    {
        // refused at the call, not at the first record
        Searchable(orderField);
        return DescendingRows(orderField, whereField, value, read);
    }

    private IEnumerable<T> DescendingRows<T>(string orderField, string? whereField, object? value, Func<string, GSData, T> read)
    {
        var order = $"COALESCE({Extract(orderField)}, 0)";
        string sql;
        if (whereField == null)
        {
            Index(orderField, order);
            sql = $"SELECT id, doc FROM {_table} ORDER BY {order} DESC, id;";
        }
        else
        {
            var where = Extract(whereField);
            Index(whereField + "_" + orderField, $"{where}, {order}");
            sql = $"SELECT id, doc FROM {_table} WHERE {where} = $value ORDER BY {order} DESC, id;";
        }
        // while the reads are shared the connection is this reader's until it stops (the gate is taken again by
        // the same thread in between, which a monitor allows)
        var gate = _store.SharedReads ? _store.SharedGateObject : null;
        if (gate != null) Monitor.Enter(gate);
        try
        {
            Flush();
            using var cmd = _store.Command(sql);
            if (whereField != null) cmd.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            using var r = cmd.ExecuteReader();
            while (r.Read())
            {
                var id = r.GetString(0);
                yield return read(id, KeptInPlace(id, r));
            }
        }
        finally
        {
            if (gate != null) Monitor.Exit(gate);
        }
    }

    /// <summary>
    /// The document with the smallest numeric top-level <paramref name="field"/> (missing counts as 0), the first by id
    /// among equals; with the field's value. Indexed on first use.
    /// </summary>
    public (string Id, long Value)? Lowest(string field)
    {
        using var held = _store.Enter();
        Searchable(field);
        var expression = $"COALESCE({Extract(field)}, 0)";
        Index(field, expression);
        // every request asks for the market's next end: the order is kept in memory, and only a table whose records
        // hold no number there but something else (a text) is asked, as the database orders texts
        var order = Ordered(field, expression);
        if (order.Lowest() is { } lowest) return lowest;
        if (!order.HasOthers) return null;
        using var gate = _store.SharedGate();
        Flush();
        var cmd = _store.Prepared($"SELECT id, {expression} FROM {_table} ORDER BY {expression}, id LIMIT 1;");
        using var r = cmd.ExecuteReader();
        return r.Read() ? (r.GetString(0), r.GetInt64(1)) : null;
    }

    // the fields ordered by Lowest, each read from one pass over the table
    private readonly Dictionary<string, OrderIndex> _orders = new(StringComparer.Ordinal);
    private readonly HashSet<string> _orderedInTransaction = new(StringComparer.Ordinal);

    private OrderIndex Ordered(string field, string expression)
    {
        if (_orders.TryGetValue(field, out var order)) return order;
        _store.RefuseReader();
        Flush();
        order = new OrderIndex();
        using (var cmd = _store.Command($"SELECT id, {expression}, json_type(doc, '$.{field}') FROM {_table};"))
        using (var r = cmd.ExecuteReader())
            while (r.Read())
            {
                var key = r.IsDBNull(2) ? 0L : r.GetString(2) switch
                {
                    "null" or "false" => 0L,
                    "true" => 1L,
                    "integer" => r.GetInt64(1),
                    "real" => r.GetDouble(1),
                    _ => OrderIndex.Other,
                };
                order.Set(r.GetString(0), key, inTransaction: false);
            }
        _orders[field] = order;
        if (_store.InTransactionNow) _orderedInTransaction.Add(field);
        return order;
    }

    // the fields searched by Find, each indexed in memory from one pass over the table
    private readonly Dictionary<string, FieldIndex> _fields = new(StringComparer.Ordinal);
    private readonly HashSet<string> _builtInTransaction = new(StringComparer.Ordinal);

    private FieldIndex Indexed(string field, string expression)
    {
        if (_fields.TryGetValue(field, out var index)) return index;
        _store.RefuseReader();
        Flush();
        index = new FieldIndex();
        using (var cmd = _store.Command($"SELECT id, {expression}, json_type(doc, '$.{field}') FROM {_table};"))
        using (var r = cmd.ExecuteReader())
            while (r.Read())
            {
                // a record or list never equals a searched text or number
                if (r.IsDBNull(1) || r.GetString(2) is "object" or "array") continue;
                index.Set(r.GetString(0), FieldIndex.Key(r.GetValue(1)), inTransaction: false);
            }
        _fields[field] = index;
        if (_store.InTransactionNow) _builtInTransaction.Add(field);
        return index;
    }

    /// <summary>The record's JSON text as UTF-8 in the store's buffer, valid until the next record is written.</summary>
    private ReadOnlySpan<byte> Text(string id, GSData doc)
    {
        DocumentStore.WriteText(_store.TextWriter(), Name, id, doc);
        _textTotal += _store.WrittenText.Length;
        _textCount++;
        return _store.WrittenText;
    }

    // Field names pass the pattern, so they may stand in the SQL text; an index needs the query's very expression.
    private static string Extract(string field) =>
        FieldName().IsMatch(field) ? $"json_extract(doc, '$.{field}')" : throw new ArgumentException($"'{field}' is not a valid field name", nameof(field));

    private void Index(string suffix, string expressions)
    {
        var index = $"\"ix_{Name}_{suffix}\"";
        _store.EnsureIndex(index, $"CREATE INDEX IF NOT EXISTS {index} ON {_table} ({expressions});");
    }

    /// <summary>
    /// At most <paramref name="limit"/> documents whose id sorts after <paramref name="after"/> (when given) and before
    /// <paramref name="bound"/>, by id. Ids that begin with their creation time come oldest first, so a caller pages
    /// through what was made before a moment on the primary key alone.
    /// </summary>
    public List<(string Id, GSData Doc)> Before(string bound, string? after, int limit)
    {
        using var held = _store.Enter();
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        using var gate = _store.SharedGate();
        Flush();
        using var cmd = _store.Command($"SELECT id, doc FROM {_table} WHERE id < $bound AND id > $after ORDER BY id LIMIT $limit;");
        cmd.Parameters.AddWithValue("$bound", bound);
        cmd.Parameters.AddWithValue("$after", after ?? "");
        cmd.Parameters.AddWithValue("$limit", limit);
        return Read(cmd);
    }

    public (string Id, GSData Doc)? FindOne(string field, object value) =>
        Find(field, value, 1) is [var first, ..] ? first : null;

    public List<(string Id, GSData Doc)> All()
    {
        using var held = _store.Enter();
        using var gate = _store.SharedGate();
        Flush();
        var cmd = _store.Prepared($"SELECT id, doc FROM {_table} ORDER BY id;");
        return Read(cmd);
    }

    /// <summary>Every id, in the order of <see cref="All"/>, without reading a record.</summary>
    internal List<string> AllIds()
    {
        using var gate = _store.SharedGate();
        Flush();
        var cmd = _store.Prepared($"SELECT id FROM {_table} ORDER BY id;");
        var ids = new List<string>();
        using var r = cmd.ExecuteReader();
        while (r.Read()) ids.Add(r.GetString(0));
        return ids;
    }

    public long Count()
    {
        using var held = _store.Enter();
        using var gate = _store.SharedGate();
        Flush();
        var cmd = _store.Prepared($"SELECT COUNT(*) FROM {_table};");
        return (long)cmd.ExecuteScalar()!;
    }

    private List<(string, GSData)> Read(Microsoft.Data.Sqlite.SqliteCommand cmd)
    {
        var result = new List<(string, GSData)>();
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var id = r.GetString(0);
            result.Add((id, Kept(id, r)));
        }
        return result;
    }

    // The row's record as kept, its text read and parsed only the first time; column 1 holds the text.
    private GSData Kept(string id, Microsoft.Data.Sqlite.SqliteDataReader row)
    {
        return KeptInPlace(id, row).DeepCopy();
    }

    // The same, the kept record itself: for a reader that only reads.
    private GSData KeptInPlace(string id, Microsoft.Data.Sqlite.SqliteDataReader row)
    {
        if (_kept.TryGetValue(id, out var kept) && kept.Doc != null)
        {
            kept.Used = true;
            return kept.Doc;
        }
        var stored = row.GetValue(1);
        if (_store.SharedReads)
        {
            // kept once the shared reads are over, as the record read first (see ReadShared)
            if (_store.SharedRead(this, id, out var read) && read != null) return read;
            return _store.SharedMissed(this, id, Parse(id, stored), StoredText.TextLength(stored))!;
        }
        var doc = Parse(id, stored);
        Keep(id, doc, StoredText.TextLength(stored));
        return doc;
    }

    // A record the start's check let through (or one broken since) is named rather than reported as a parser message.
    private GSData Parse(string id, object stored)
    {
        try { return GSData.FromJson(StoredText.Json(stored)); }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException or ArgumentException or InvalidDataException)
        {
            throw new DamagedRecordException(Name, id, e);
        }
    }

    [GeneratedRegex("^[a-zA-Z_][a-zA-Z0-9_]{0,62}$")]
    private static partial Regex FieldName();

    /// <summary>
    /// Ids by the value of one top-level field, compared as the database compares a read field with a searched value:
    /// texts with texts, numbers with numbers whatever their kind (3 equals 3.0), true and false as 1 and 0; a
    /// missing field, null, a record or a list matches nothing. Changes in a transaction are undone with it.
    /// </summary>
    private sealed class FieldIndex
    {
        private readonly Dictionary<object, SortedSet<string>> _byKey = new();
        private readonly Dictionary<string, object> _keyOf = new(StringComparer.Ordinal);
        // each id's key before the running transaction first changed it (null: it had none)
        private readonly Dictionary<string, object?> _before = new(StringComparer.Ordinal);

        public static object? Key(object? value) => value switch
        {
            string s => s,
            bool b => b ? 1L : 0L,
            long l => l,
            double d when double.IsFinite(d) && Math.Floor(d) == d && d >= long.MinValue && d < long.MaxValue => (long)d,
            double d when double.IsFinite(d) => d,
            float or short or byte or int or uint or ulong or decimal or Enum => Key(Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture)),
            _ => null,
        };

        public IEnumerable<string> Ids(object key) => _byKey.TryGetValue(key, out var ids) ? ids : [];

        public void Set(string id, object? key, bool inTransaction)
        {
            var had = _keyOf.TryGetValue(id, out var old);
            if (inTransaction) _before.TryAdd(id, had ? old : null);
            if (had)
            {
                if (Equals(old, key)) return;
                if (_byKey.TryGetValue(old!, out var ids) && ids.Remove(id) && ids.Count == 0) _byKey.Remove(old!);
                _keyOf.Remove(id);
            }
            if (key == null) return;
            _keyOf[id] = key;
            if (!_byKey.TryGetValue(key, out var set)) _byKey[key] = set = new SortedSet<string>(StringComparer.Ordinal);
            set.Add(id);
        }

        public void Ended(bool committed)
        {
            if (!committed)
                foreach (var (id, key) in _before.ToList()) Set(id, key, inTransaction: false);
            _before.Clear();
        }
    }

    /// <summary>
    /// Ids in the order the database gives <c>COALESCE(json_extract(doc, field), 0)</c>, then by id: numbers by value
    /// whatever their kind, a missing field or null as 0, true and false as 1 and 0. A record holding anything else
    /// there (a text, a record, a list) sorts after every number; such records are only counted. Changes in a
    /// transaction are undone with it.
    /// </summary>
    private sealed class OrderIndex
    {
        /// <summary>The key of a value that is no number: it sorts after the numbers.</summary>
        public static readonly object Other = new();

        private readonly SortedSet<(object Value, string Id)> _numbers = new(Comparer<(object Value, string Id)>.Create(Compare));
        private readonly Dictionary<string, object> _keyOf = new(StringComparer.Ordinal);
        private readonly Dictionary<string, object?> _before = new(StringComparer.Ordinal);
        private int _others;

        public bool HasOthers => _others > 0;

        public static object Key(GSData doc, string field) => !doc.TryGetValue(field, out var value) ? 0L : value switch
        {
            null => 0L,
            bool b => b ? 1L : 0L,
            long l => l,
            double d => d,
            _ => Other,
        };

        public (string Id, long Value)? Lowest()
        {
            if (_numbers.Count == 0) return null;
            var (value, id) = _numbers.Min;
            // as the database reads a real as an integer: cut towards zero, held at the ends
            return (id, value is long l ? l : (long)(double)value);
        }

        public void Set(string id, object? key, bool inTransaction)
        {
            var had = _keyOf.TryGetValue(id, out var old);
            if (inTransaction) _before.TryAdd(id, had ? old : null);
            if (had)
            {
                if (ReferenceEquals(old, Other)) _others--;
                else _numbers.Remove((old!, id));
                _keyOf.Remove(id);
            }
            if (key == null) return;
            _keyOf[id] = key;
            if (ReferenceEquals(key, Other)) _others++;
            else _numbers.Add((key, id));
        }

        public void Ended(bool committed)
        {
            if (!committed)
                foreach (var (id, key) in _before.ToList()) Set(id, key, inTransaction: false);
            _before.Clear();
        }

        private static int Compare((object Value, string Id) a, (object Value, string Id) b)
        {
            var byValue = a.Value is long x && b.Value is long y ? x.CompareTo(y) : Number(a.Value).CompareTo(Number(b.Value));
            return byValue != 0 ? byValue : string.CompareOrdinal(a.Id, b.Id);
        }

        private static double Number(object value) => value is long l ? l : (double)value;
    }
}
