using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

/// <summary>
/// The server's state: JSON documents in SQLite, one table per collection. A file database runs in WAL mode; without
/// a path the database lives in memory (tests). Work happens inside <see cref="InTransaction"/>, so a request that
/// fails leaves nothing behind.
/// </summary>
/// <remarks>
/// Each collection keeps the records it has read or written, parsed, so a record is read from the file once and
/// written through on every change. The store is the only writer of its file while it is open; a rollback drops what
/// its transaction touched from the kept records, so they are read again as committed.
/// </remarks>
public sealed partial class DocumentStore : IDisposable
{
    /// <summary>SQLite's result code for "database or disk is full".</summary>
    public const int SqliteFull = 13;

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, DocumentCollection> _collections = new();
    // indexes known to exist; a rollback may undo one made in its transaction, so it empties this
    private readonly HashSet<string> _indexes = new(StringComparer.Ordinal);
    private SqliteTransaction? _transaction;
    private readonly Checkpoints? _checkpoints;

    /// <summary>The thread copying the log behind the commits, for a file database that could open one.</summary>
    internal Checkpoints? CheckpointThread => _checkpoints;
    // prepared once per text: preparing costs more than most of the statements themselves
    private readonly Dictionary<string, SqliteCommand> _prepared = new(StringComparer.Ordinal);
    // the records the running transaction wrote, by collection
    private readonly HashSet<(DocumentCollection Collection, string Id)> _touched = new();

    public DocumentStore(string? path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path ?? ":memory:",
            Mode = path == null ? SqliteOpenMode.Memory : SqliteOpenMode.ReadWriteCreate,
            // No pooling, so disposing the store really closes the file and a new server can open it.
            Pooling = false,
        };
        if (path != null)
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        _connection = new SqliteConnection(builder.ToString());
        _connection.Open();
        if (path != null) Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA foreign_keys=ON;");
        if (path != null) DropFieldIndexes();
        if (path != null && Checkpoints.Open(builder.ToString()) is { } checkpoints)
        {
            _checkpoints = checkpoints;
            Execute($"PRAGMA wal_autocheckpoint={Checkpoints.FallbackPages};");
        }
    }

    /// <summary>
    /// Drops the indexes earlier versions made in the file for <see cref="DocumentCollection.Find"/>, one field each.
    /// The store answers those from memory; kept in the file, each would cost every write of its collection two
    /// reads of the field out of the record's text. The ordered indexes its queries read stay. A version that wants
    /// one makes it again.
    /// </summary>
    private void DropFieldIndexes()
    {
        var names = new List<string>();
        using (var cmd = Command("SELECT name, tbl_name, sql FROM sqlite_master WHERE type = 'index' AND sql IS NOT NULL;"))
        using (var r = cmd.ExecuteReader())
            while (r.Read())
                if (FieldIndexSql().Match(r.GetString(2)) is { Success: true } m && m.Groups["table"].Value == r.GetString(1) &&
                    r.GetString(0) == "ix_" + m.Groups["table"].Value[2..] + "_" + m.Groups["field"].Value)
                    names.Add(r.GetString(0));
        if (names.Count == 0) return;
        try
        {
            using var drop = _connection.BeginTransaction();
            foreach (var name in names)
            {
                using var cmd = _connection.CreateCommand();
                cmd.Transaction = drop;
                cmd.CommandText = $"DROP INDEX \"{name}\";";
                cmd.ExecuteNonQuery();
            }
            drop.Commit();
        }
        catch (SqliteException e)
        {
            // they only cost time: the file stays as it was
            Pitchwarden.Platform.Engine.Log.Warning($"The field indexes of the database stay ({e.Message})");
        }
    }

    /// <summary>The collection of this name, its table created on first use. Names come from code, never from requests.</summary>
    public DocumentCollection Collection(string name)
    {
        if (_collections.TryGetValue(name, out var c)) return c;
        RefuseReader();
        if (!CollectionName().IsMatch(name)) throw new ArgumentException($"'{name}' is not a valid collection name", nameof(name));
        Execute($"CREATE TABLE IF NOT EXISTS \"c_{name}\" (id TEXT PRIMARY KEY NOT NULL, doc TEXT NOT NULL);");
        c = new DocumentCollection(this, name);
        _collections[name] = c;
        return c;
    }

    /// <summary>
    /// Held by a transaction for its whole length and by a collection's read or write outside one: the connection
    /// has one transaction, so a reader on another thread (a tool, a test looking at the world) waits for it instead
    /// of running into it.
    /// </summary>
    /// <remarks>
    /// Taken exclusively; requests that only read take it shared, side by side (see <see cref="ReadOnly"/>).
    /// </remarks>
    internal readonly ReaderWriterLockSlim Sync = new(LockRecursionPolicy.SupportsRecursion);

    // the managed thread running the transaction: its own reads and writes skip taking the lock again, which costs
    // more than most kept reads (a slot makes about a million of them)
    private int _owner;

    /// <summary>Takes <see cref="Sync"/> unless this thread runs the transaction, until the scope is disposed.</summary>
    internal Held Enter()
    {
        if (_owner == Environment.CurrentManagedThreadId || IsSharedReader) return default;
        Sync.EnterWriteLock();
        return new Held(Sync);
    }

    internal readonly ref struct Held
    {
        private readonly object? _taken;

        internal Held(object taken) => _taken = taken;

        public void Dispose()
        {
            if (_taken is ReaderWriterLockSlim store) store.ExitWriteLock();
            else if (_taken != null) Monitor.Exit(_taken);
        }
    }

    /// <summary>Runs <paramref name="work"/> in one transaction: committed when it returns, rolled back when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        RefuseReader();
        Sync.EnterWriteLock();
        try { return InTransactionLocked(work); }
        finally { Sync.ExitWriteLock(); }
    }

    private T InTransactionLocked<T>(Func<T> work)
    {
        if (_transaction != null) return work();
        _transaction = _connection.BeginTransaction();
        _owner = Environment.CurrentManagedThreadId;
        try
        {
            var result = work();
            FlushAll();
            _transaction.Commit();
            // only a commit that wrote adds to the log
            if (_touched.Count > 0) _checkpoints?.Committed();
            foreach (var collection in _touched.Select(t => t.Collection).Distinct()) collection.Ended(committed: true);
            return result;
        }
        catch
        {
            try { _transaction.Rollback(); }
            finally
            {
                _indexes.Clear();
                foreach (var (collection, id) in _touched) collection.Forget(id);
                foreach (var collection in _touched.Select(t => t.Collection).Distinct()) collection.Ended(committed: false);
            }
            throw;
        }
        finally
        {
            _owner = 0;
            _touched.Clear();
            _pendingIn.Clear();
            _transaction.Dispose();
            _transaction = null;
        }
    }

    /// <summary>
    /// How much JSON text the records kept parsed may stand for, all collections together (their parsed form takes a
    /// few times more). Past it the records kept longest ago and not read since are dropped, and read again from the
    /// file when asked for, so a long-running world keeps its hot records parsed without holding every snapshot it
    /// ever froze.
    /// </summary>
    public long KeptTextBudget { get; set; } = 96L << 20;

    private long _keptText;
    private int _keptLive;
    // the kept records of all collections, each linked to its neighbours, from the one kept longest ago to the one
    // kept last: keeping, keeping again and dropping a record each take a few steps, however many are kept
    private DocumentCollection.KeptEntry? _oldest, _newest;

    /// <summary>Counts a record now kept (or kept again) as the newest; drops the oldest kept records while over the budget.</summary>
    internal void Kept(DocumentCollection.KeptEntry kept)
    {
        Link(kept);
        Trim(kept);
    }

    /// <summary>Counts a kept record out: it is dropped, or about to be kept again.</summary>
    internal void Released(DocumentCollection.KeptEntry kept)
    {
        _keptText -= kept.Size;
        _keptLive--;
        if (kept.Older != null) kept.Older.Newer = kept.Newer;
        else _oldest = kept.Newer;
        if (kept.Newer != null) kept.Newer.Older = kept.Older;
        else _newest = kept.Older;
        kept.Older = kept.Newer = null;
    }

    private void Link(DocumentCollection.KeptEntry kept)
    {
        _keptText += kept.Size;
        _keptLive++;
        kept.Older = _newest;
        if (_newest != null) _newest.Newer = kept;
        else _oldest = kept;
        _newest = kept;
    }

    // Drops the oldest kept records while over the budget, all but the one given.
    private void Trim(DocumentCollection.KeptEntry? spared)
    {
        // oldest first; one read since its last turn goes to the newest end once more (its turn clears that), so two
        // rounds drop all but the one spared
        var turns = 2 * _keptLive;
        while (_keptText > KeptTextBudget && turns-- > 0 && _oldest is { } oldest)
        {
            Released(oldest);
            if (oldest == spared) Link(oldest);
            else if (oldest.Used)
            {
                oldest.Used = false;
                Link(oldest);
            }
            else oldest.Collection.Dropped(oldest);
        }
    }

    /// <summary>A kept record's text turned out longer (or shorter) than it was counted when it was written.</summary>
    internal void Resized(long change) => _keptText += change;

    /// <summary>The JSON text the kept records stand for (see <see cref="KeptTextBudget"/>).</summary>
    internal long KeptText => _keptText;

    // the collections holding writes not in the file yet
    private readonly List<DocumentCollection> _pendingIn = new();

    /// <summary>Notes a collection that now holds writes not in the file yet.</summary>
    internal void Pending(DocumentCollection collection)
    {
        // a collection written again after a read wrote its records is listed once
        if (!_pendingIn.Contains(collection)) _pendingIn.Add(collection);
    }

    /// <summary>Writes every collection's records not in the file yet.</summary>
    internal void FlushAll()
    {
        foreach (var collection in _pendingIn) collection.Flush();
        _pendingIn.Clear();
        // their texts are counted as written now
        Trim(null);
    }

    /// <summary>
    /// Every collection's rows as text, in a fixed order; for comparing states. A compressed row shows its JSON text,
    /// so states compare alike whichever form their rows are stored in.
    /// </summary>
    public string Dump()
    {
        using var held = Enter();
        FlushAll();
        var sb = new System.Text.StringBuilder();
        var tables = new List<string>();
        using (var cmd = Command("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name;"))
        using (var r = cmd.ExecuteReader())
            while (r.Read()) tables.Add(r.GetString(0));
        foreach (var t in tables)
        {
            sb.Append('[').Append(t).Append("]\n");
            using var cmd = Command($"SELECT * FROM \"{t.Replace("\"", "\"\"")}\" ORDER BY 1;");
            using var r = cmd.ExecuteReader();
            while (r.Read())
            {
                for (var i = 0; i < r.FieldCount; i++)
                {
                    var value = r.IsDBNull(i) ? null : r.GetValue(i);
                    sb.Append(value == null ? "null" : StoredText.IsCompressed(value) ? StoredText.TryJson(value) ?? "(damaged compressed record)" : value.ToString()).Append('\t');
                }
                sb.Append('\n');
            }
        }
        return sb.ToString();
    }

    /// <summary>Creates the named index once; later calls cost nothing. The SQL comes from code, never from requests.</summary>
    internal void EnsureIndex(string name, string createSql)
    {
        if (_indexes.Contains(name)) return;
        RefuseReader();
        Execute(createSql);
        _indexes.Add(name);
    }

    /// <summary>Notes a record written in the running transaction, so a rollback drops it from the kept records.</summary>
    internal void Touched(DocumentCollection collection, string id)
    {
        if (_transaction != null) _touched.Add((collection, id));
    }

    internal bool InTransactionNow => _transaction != null;

    /// <summary>
    /// A command prepared once for this text, its parameters cleared. Only for statements run to their end before
    /// the next use of the same text (not for a reader handed out to a caller).
    /// </summary>
    internal SqliteCommand Prepared(string sql)
    {
        if (!_prepared.TryGetValue(sql, out var cmd))
        {
            cmd = _connection.CreateCommand();
            cmd.CommandText = sql;
            _prepared[sql] = cmd;
        }
        cmd.Parameters.Clear();
        cmd.Transaction = _transaction;
        return cmd;
    }

    // one buffer for the text of every record written, handed to the file as the writer's bytes (no UTF-16 copy)
    private readonly System.Buffers.ArrayBufferWriter<byte> _text = new(64 * 1024);
    private System.Text.Json.Utf8JsonWriter? _textWriter;
    // statements of the write path, prepared once on the connection and bound with UTF-8 directly
    private readonly Dictionary<string, SQLitePCL.sqlite3_stmt> _writes = new(StringComparer.Ordinal);

    /// <summary>A JSON writer on the store's empty text buffer; what it wrote is <see cref="WrittenText"/>.</summary>
    internal System.Text.Json.Utf8JsonWriter TextWriter()
    {
        _text.ResetWrittenCount();
        if (_textWriter == null) _textWriter = new System.Text.Json.Utf8JsonWriter(_text, new System.Text.Json.JsonWriterOptions { MaxDepth = GSData.MaxDepth });
        else _textWriter.Reset(_text);
        return _textWriter;
    }

    internal ReadOnlySpan<byte> WrittenText => _text.WrittenSpan;

    /// <summary>
    /// Runs a statement of two parameters, a text and UTF-8 text (or a BLOB), in the running transaction. The SQL
    /// comes from code; the values are bound, never spliced into it. A failure throws the database's error, as a
    /// command does.
    /// </summary>
    internal void Write(string sql, string first, ReadOnlySpan<byte> second, bool blob = false)
    {
        var db = _connection.Handle!;
        if (!_writes.TryGetValue(sql, out var stmt))
        {
            var prepared = SQLitePCL.raw.sqlite3_prepare_v2(db, sql, out stmt);
            if (prepared != SQLitePCL.raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(prepared, db);
            _writes[sql] = stmt;
        }
        try
        {
            Check(SQLitePCL.raw.sqlite3_bind_text(stmt, 1, first), db);
            Check(blob ? SQLitePCL.raw.sqlite3_bind_blob(stmt, 2, second) : SQLitePCL.raw.sqlite3_bind_text(stmt, 2, second), db);
            var rc = SQLitePCL.raw.sqlite3_step(stmt);
            if (rc != SQLitePCL.raw.SQLITE_DONE) SqliteException.ThrowExceptionForRC(rc, db);
        }
        finally
        {
            SQLitePCL.raw.sqlite3_reset(stmt);
            SQLitePCL.raw.sqlite3_clear_bindings(stmt);
        }
    }

    // Where the texts of a share of a flush's records are made: a buffer and its writer, where each record's text
    // ends, for a compressed collection also the compressed rows and where each ends, and what refused the share.
    private sealed class Share : IDisposable
    {
        public readonly System.Buffers.ArrayBufferWriter<byte> Text = new(64 * 1024);
        public readonly System.Text.Json.Utf8JsonWriter Writer;
        public readonly int[] Ends = new int[TextsPerThread];
        public readonly System.Buffers.ArrayBufferWriter<byte> Packed = new(16 * 1024);
        public readonly int[] PackedEnds = new int[TextsPerThread];
        public readonly ManualResetEventSlim Made = new(false);
        public (int At, Exception Error)? Refused;

        public Share() => Writer = new System.Text.Json.Utf8JsonWriter(Text, new System.Text.Json.JsonWriterOptions { MaxDepth = GSData.MaxDepth });

        public void Dispose()
        {
            Writer.Dispose();
            Made.Dispose();
        }
    }

    // the shares of a flush, reused: twice as many as the threads making them, so they make the next ones while the
    // transaction's thread writes the last ones
    private Share[] _shares = [];
    // records a thread makes the texts of at a time in a flush
    private const int TextsPerThread = 128;

    // texts of about this much in all are worth making on several threads, this much on each at a time
    private const long ManyTexts = 256 * 1024;
    private const long ShareText = 192 * 1024;

    /// <summary>
    /// Writes each record's text with the upsert <paramref name="sql"/> (two parameters, the id and the text), in the
    /// order given, in the running transaction; when they come to about <paramref name="guessedText"/> bytes or more,
    /// their texts are made on several threads, a share of them at a time, while this thread writes those made
    /// already. Returns each text's length; each record written is passed to <paramref name="written"/> with it, at
    /// once. A record nested too deep throws when its turn comes, those before it written; a failure of the file
    /// throws the database's error, as a command does. Either way no thread is still reading the records when this
    /// returns or throws. With <paramref name="compressed"/> each row is written in the compressed form (see
    /// <see cref="StoredText"/>), made where its text is.
    /// </summary>
    internal int[] WriteAll(string sql, string collection, string[] ids, GSData[] docs, long guessedText, bool compressed = false, Action<int, int>? written = null)
    {
        var lengths = new int[ids.Length];
        var threads = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);
        if (guessedText < ManyTexts || ids.Length < 2 * threads || threads == 1)
        {
            for (var i = 0; i < ids.Length; i++)
            {
                var writer = TextWriter();
                WriteText(writer, collection, ids[i], docs[i]);
                lengths[i] = WrittenText.Length;
                Write(sql, ids[i], compressed ? StoredText.Compress(WrittenText) : WrittenText, blob: compressed);
                written?.Invoke(i, lengths[i]);
            }
            return lengths;
        }
        // a share's texts fit its buffer, which stays as large as the largest share was
        var perRecord = Math.Max(1, guessedText / ids.Length);
        var perShare = (int)Math.Clamp(Math.Min((ids.Length + threads - 1) / threads, ShareText / perRecord), 1, TextsPerThread);
        var count = (ids.Length + perShare - 1) / perShare;
        var ring = Math.Min(count, 2 * threads);
        if (_shares.Length < ring)
        {
            var grown = new Share[ring];
            _shares.CopyTo(grown, 0);
            for (var i = _shares.Length; i < ring; i++) grown[i] = new Share();
            _shares = grown;
        }
        // share k is made in place k % ring once share k - ring is written: the free places are counted, and taken in
        // the order they are freed
        using var free = new SemaphoreSlim(ring);
        var next = -1;
        var stop = false;
        void Make()
        {
            while (true)
            {
                free.Wait();
                // checked before a share is taken: a share taken is always made, or the writer, which waits for every
                // share up to the refused one in order, would wait for one given up
                if (Volatile.Read(ref stop)) return;
                var k = Interlocked.Increment(ref next);
                if (k >= count) return;
                var share = _shares[k % ring];
                share.Refused = null;
                share.Text.ResetWrittenCount();
                share.Packed.ResetWrittenCount();
                var from = k * perShare;
                var i = from;
                try
                {
                    for (; i < Math.Min(from + perShare, ids.Length); i++)
                    {
                        share.Writer.Reset(share.Text);
                        var begin = share.Text.WrittenCount;
                        WriteText(share.Writer, collection, ids[i], docs[i]);
                        share.Ends[i - from] = share.Text.WrittenCount;
                        if (!compressed) continue;
                        var row = StoredText.Compress(share.Text.WrittenSpan[begin..]);
                        row.CopyTo(share.Packed.GetSpan(row.Length));
                        share.Packed.Advance(row.Length);
                        share.PackedEnds[i - from] = share.Packed.WrittenCount;
                    }
                }
                catch (Exception e)
                {
                    share.Refused = (i, e);
                    // the ones after it are not written
                    Volatile.Write(ref stop, true);
                }
                share.Made.Set();
            }
        }
        var makers = new Task[Math.Min(threads, count)];
        for (var t = 0; t < makers.Length; t++) makers[t] = Task.Run(Make);
        try
        {
            for (var k = 0; k < count; k++)
            {
                var share = _shares[k % ring];
                share.Made.Wait();
                share.Made.Reset();
                var from = k * perShare;
                var begin = 0;
                var packedBegin = 0;
                // as one by one: those before the first refused are written, then it throws
                for (var i = from; i < Math.Min(from + perShare, ids.Length); i++)
                {
                    if (share.Refused is { } f && i == f.At) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(f.Error);
                    var end = share.Ends[i - from];
                    lengths[i] = end - begin;
                    if (compressed)
                    {
                        Write(sql, ids[i], share.Packed.WrittenSpan[packedBegin..share.PackedEnds[i - from]], blob: true);
                        packedBegin = share.PackedEnds[i - from];
                    }
                    else Write(sql, ids[i], share.Text.WrittenSpan[begin..end]);
                    written?.Invoke(i, lengths[i]);
                    begin = end;
                }
                free.Release();
            }
        }
        finally
        {
            // no thread goes on making texts, nor reads a record, once this returns or throws
            Volatile.Write(ref stop, true);
            free.Release(makers.Length);
            Task.WaitAll(makers);
            foreach (var share in _shares) share.Made.Reset();
        }
        return lengths;
    }

    // The record's JSON text; one nested deeper than the reader reads is refused.
    internal static void WriteText(System.Text.Json.Utf8JsonWriter writer, string collection, string id, GSData doc)
    {
        try
        {
            doc.WriteTo(writer);
            writer.Flush();
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException($"The record '{id}' of the collection '{collection}' is nested deeper than {GSData.MaxDepth} levels and is not stored", e);
        }
    }

    private static void Check(int rc, SQLitePCL.sqlite3 db)
    {
        if (rc != SQLitePCL.raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, db);
    }

    internal SqliteCommand Command(string sql)
    {
        var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = _transaction;
        return cmd;
    }

    private void Execute(string sql)
    {
        using var cmd = Command(sql);
        cmd.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var cmd in _prepared.Values) cmd.Dispose();
        _prepared.Clear();
        foreach (var stmt in _writes.Values) stmt.Dispose();
        _writes.Clear();
        _textWriter?.Dispose();
        foreach (var share in _shares) share.Dispose();
        _transaction?.Dispose();
        // stopped first: the store's connection, the last to close, copies the whole log and removes it
        _checkpoints?.Dispose();
        _connection.Dispose();
    }

    [GeneratedRegex("^[a-zA-Z][a-zA-Z0-9_]{0,62}$")]
    internal static partial Regex CollectionName();

    // what Find made: CREATE INDEX "ix_NAME_FIELD" ON "c_NAME" (json_extract(doc, '$.FIELD'))
    [GeneratedRegex("""^CREATE INDEX "ix_[a-zA-Z0-9_]+" ON "(?<table>c_[a-zA-Z][a-zA-Z0-9_]*)" \(json_extract\(doc, '\$\.(?<field>[a-zA-Z_][a-zA-Z0-9_]*)'\)\)$""")]
    private static partial Regex FieldIndexSql();
}
