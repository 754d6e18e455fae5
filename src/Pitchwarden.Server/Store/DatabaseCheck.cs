using System.Globalization;
using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Store;

/// <summary>
/// The start of a server on a database file: the file must be writable, pass SQLite's quick check and hold only
/// documents the server's own reader reads. A damaged file is moved aside with its "-wal" and "-shm" (never overwritten, never deleted)
/// and the start ends in a <see cref="StartProblem"/>; a file that passes is copied once per start to
/// "backend.db.backup", the last good copy a damaged file can be replaced by (kept beside the damaged file too).
/// </summary>
public static class DatabaseCheck
{
    public const string BackupSuffix = ".backup";
    public const string DamagedMarker = ".damaged-";

    // SQLite's primary result codes this check tells apart
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteReadOnly = 8;
    private const int SqliteCantOpen = 14;
    private const int SqlitePermission = 3;

    private static readonly string[] Companions = ["-wal", "-shm"];

    public static string BackupPath(string databasePath) => databasePath + BackupSuffix;

    /// <summary>Checks the file; true when it passed, false when there is none yet.</summary>
    /// <exception cref="StartProblem">the file is damaged (and now moved aside), cannot be written, or the disk is full</exception>
    /// <param name="readAhead">
    /// what <see cref="ReadAhead"/> found on the same file meanwhile: when it read every document and the check mends
    /// nothing, the documents are not read again
    /// </param>
    public static bool Run(string path, DateTime utcNow, Task<bool>? readAhead = null)
    {
        path = Path.GetFullPath(path);
        // the read ahead ends first: nothing else holds the file while it is checked, mended or moved aside
        var readAll = ReadAll(readAhead);
        if (!File.Exists(path))
        {
            MoveOrphansAside(path, utcNow);
            return false;
        }
        CheckWritable(path);
        string? damage;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            using var connection = Open(path);
            var opened = watch.ElapsedMilliseconds;
            damage = QuickCheck(connection);
            var quick = watch.ElapsedMilliseconds;
            if (damage == null)
            {
                // a mend stands only in a file that then passes: a damaged one is moved aside as it was found
                Execute(connection, "SAVEPOINT mend;");
                var mended = RepairKnownFaults(connection);
                damage = mended == 0 && readAll ? null : FirstBrokenDocument(connection);
                Execute(connection, damage == null ? "RELEASE mend;" : "ROLLBACK TO mend; RELEASE mend;");
                if (damage == null && mended > 0)
                    Log.Warning($"The stored result record of the tutorial's match was dropped from {mended} account(s); its goals stay");
            }
            Log.Info($"Database check of {path} ({new FileInfo(path).Length / 1024} KB): {damage ?? "ok"}; opening {opened} ms, " +
                     $"quick check {quick - opened} ms, documents {watch.ElapsedMilliseconds - quick} ms");
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            damage = e.SqliteErrorCode == SqliteNotADatabase ? "it is not a database file" : "its contents are malformed";
        }
        catch (SqliteException e) when (e.SqliteErrorCode == DocumentStore.SqliteFull)
        {
            throw DiskFull(path, e);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteReadOnly or SqliteCantOpen or SqlitePermission)
        {
            throw Unwritable(path, e.Message, e);
        }
        if (damage != null) throw Damaged(path, damage, utcNow);
        return true;
    }

    /// <summary>
    /// Reads every document of the file on a connection that can only read (it changes nothing, not even the
    /// journal), so it may run beside the start's other checks: true when the server's reader read them all. False
    /// when it did not, or could not open the file; <see cref="Run"/> then reads them itself and names the fault.
    /// </summary>
    public static bool ReadAhead(string path)
    {
        try
        {
            path = Path.GetFullPath(path);
            if (!File.Exists(path)) return false;
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false,
            }.ToString());
            connection.Open();
            // one snapshot of the whole file
            Execute(connection, "BEGIN;");
            return FirstBrokenDocument(connection) == null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool ReadAll(Task<bool>? readAhead)
    {
        if (readAhead == null) return false;
        try { return readAhead.GetAwaiter().GetResult(); }
        catch (Exception) { return false; }
    }

    /// <summary>
    /// Loads and readies the database engine and the document reader without touching any file, so the check of a
    /// start that does this beforehand on a spare core runs on code that is already loaded. Never fails.
    /// </summary>
    public static void WarmUp()
    {
        try
        {
            using var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
            connection.Open();
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "SELECT json_valid('{}');";
            cmd.ExecuteScalar();
            Platform.Backend.GSData.TryFromJson("{\"a\":[1,2.5,true,null,{\"b\":\"c\"}]}", out _);
        }
        catch (Exception e)
        {
            // the check itself meets whatever this met, and reports it there
            Log.Debug($"The database engine could not be readied ahead: {e.Message}");
        }
    }

    /// <summary>
    /// Copies a file that passed its check to the last good copy in the background, off the start: a read of its
    /// own, so the game may write meanwhile. Started once the store has the file open (it sets the journal mode);
    /// the task is for the server to wait for when it stops, and never fails.
    /// </summary>
    public static Task KeepLastGoodCopy(string path) => Task.Run(() => KeepBackup(Path.GetFullPath(path)));

    /// <summary>
    /// Puts a last good copy in place of the database, which must be gone (moved aside); false when there is no
    /// such copy. The copy itself stays.
    /// </summary>
    public static bool RestoreLastGoodCopy(string path, string backup)
    {
        path = Path.GetFullPath(path);
        if (!File.Exists(backup)) return false;
        if (File.Exists(path)) throw new InvalidOperationException($"{path} is still there; move it aside first");
        foreach (var suffix in Companions) File.Delete(path + suffix);
        AtomicFile.Write(path, File.ReadAllBytes(backup));
        Log.Info($"The last good copy {backup} is back in place of {path}");
        return true;
    }

    /// <summary>
    /// Moves the file and its "-wal" and "-shm" to "NAME.damaged-UTCTIME" (a counter is added when that name is
    /// taken); returns the new name of the file.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = path + DamagedMarker + stamp;
        for (var n = 2; Taken(target); n++) target = path + DamagedMarker + stamp + "-" + n;
        File.Move(path, target);
        foreach (var suffix in Companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        return target;

        static bool Taken(string name) => File.Exists(name) || Companions.Any(s => File.Exists(name + s));
    }

    // A "-wal" without its database (a stop between the moves of a damaged file) would be read into the new one.
    private static void MoveOrphansAside(string path, DateTime utcNow)
    {
        if (!Companions.Any(s => File.Exists(path + s))) return;
        try
        {
            var stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
            foreach (var suffix in Companions.Where(s => File.Exists(path + s)))
            {
                var target = path + DamagedMarker + stamp + suffix;
                for (var n = 2; File.Exists(target); n++) target = path + DamagedMarker + stamp + "-" + n + suffix;
                File.Move(path + suffix, target);
                Log.Warning($"{path + suffix} was left without its database; moved aside to {target}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path, "its left-over journal could not be moved aside: " + e.Message, e);
        }
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    // "ok", or what the check found first (it reports up to a hundred faults, one per row)
    private static string? QuickCheck(SqliteConnection connection)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check;";
        using var r = cmd.ExecuteReader();
        var found = new List<string>();
        while (r.Read() && found.Count < 3) found.Add(r.IsDBNull(0) ? "" : r.GetString(0));
        return found is ["ok"] ? null : "the database check found: " + string.Join("; ", found);
    }

    /// <summary>
    /// Faults earlier versions wrote into saved games, mended where the mend loses nothing the game reads: the
    /// tutorial's match kept the client's result record as sent, which may nest deeper than the reader reads. Its
    /// goals are kept beside it, and nothing reads it.
    /// </summary>
    private static int RepairKnownFaults(SqliteConnection connection)
    {
        using var exists = connection.CreateCommand();
        exists.CommandText = "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'c_accounts';";
        if (exists.ExecuteScalar() == null) return 0;
        using var cmd = connection.CreateCommand();
        // SQLite reads JSON far deeper than the server does, so it reaches the record the server cannot
        cmd.CommandText = "UPDATE \"c_accounts\" SET doc = json_remove(doc, '$.tutorialMatch.match.result') " +
                          "WHERE typeof(doc) = 'text' AND CASE WHEN json_valid(doc) THEN json_type(doc, '$.tutorialMatch.match.result') END IS NOT NULL;";
        return cmd.ExecuteNonQuery();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    // Every document must be one the server reads, through the very reader it uses: a record it cannot read would
    // fail each request that meets it.
    private static string? FirstBrokenDocument(SqliteConnection connection)
    {
        var tables = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name LIKE 'c\\_%' ESCAPE '\\' ORDER BY name;";
            using var r = cmd.ExecuteReader();
            while (r.Read()) tables.Add(r.GetString(0));
        }
        // the rows of every collection are parsed together, a batch at a time: most collections are small, and one
        // parallel pass over many rows beats one per collection
        var batch = new List<(string Id, object? Doc)>(CheckBatch);
        var owners = new List<string>(CheckBatch);
        long chars = 0;
        foreach (var table in tables)
        {
            var collection = table[2..];
            if (!DocumentStore.CollectionName().IsMatch(collection)) continue;
            using var cmd = connection.CreateCommand();
            // a text or a compressed BLOB, each read as the store reads it (anything else is unreadable)
            cmd.CommandText = $"SELECT id, CASE WHEN typeof(doc) IN ('text', 'blob') THEN doc END FROM \"{table}\";";
            using var r = cmd.ExecuteReader();
            while (r.Read())
            {
                var doc = r.IsDBNull(1) ? null : r.GetValue(1);
                batch.Add((r.IsDBNull(0) ? "" : r.GetValue(0).ToString() ?? "", doc));
                owners.Add(collection);
                chars += StoredText.TextLength(doc);
                if ((batch.Count >= CheckBatch || chars >= CheckBatchChars) && Flush() is { } broken) return broken;
            }
        }
        return Flush();

        string? Flush()
        {
            var at = FirstUnreadableAt(batch);
            var found = at is { } i ? $"the record '{batch[i].Id}' of the collection '{owners[i]}' cannot be read" : null;
            batch.Clear();
            owners.Clear();
            chars = 0;
            return found;
        }
    }

    // Rows read ahead and parsed at once: the parsing is most of the check, the order of the rows is kept for the
    // report.
    private const int CheckBatch = 2048;
    private const long CheckBatchChars = 8 << 20;

    /// <summary>The id of the first row in the list that the server's reader cannot read, or null.</summary>
    internal static string? FirstUnreadable(IReadOnlyList<(string Id, object? Doc)> rows) =>
        FirstUnreadableAt(rows) is { } at ? rows[at].Id : null;

    private static int? FirstUnreadableAt(IReadOnlyList<(string Id, object? Doc)> rows)
    {
        if (rows.Count == 0) return null;
        if (rows.Count < 8)
        {
            for (var i = 0; i < rows.Count; i++)
                if (!Readable(rows[i].Doc)) return i;
            return null;
        }
        // a break lets every lower row finish, so the lowest break is the first unreadable row
        var result = Parallel.For(0, rows.Count, (i, loop) =>
        {
            if (!Readable(rows[i].Doc)) loop.Break();
        });
        return result.LowestBreakIteration is { } first ? (int)first : null;

        // a compressed row is decoded here too, on the parallel side
        static bool Readable(object? doc) => StoredText.TryJson(doc) is { } json && Platform.Backend.GSData.TryFromJson(json, out _);
    }

    internal const int BackupBusyTimeoutMs = 10_000;

    // SQLite's online backup into a temporary file, then renamed: a failed copy never replaces the last good one.
    private static void KeepBackup(string path)
    {
        var backup = BackupPath(path);
        var tmp = backup + ".tmp";
        var watch = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            // what a stop in the middle of an earlier copy left
            TryDelete(tmp);
            TryDelete(tmp + "-journal");
            using var connection = Open(path);
            // the copy's read waits for a lock another connection holds for a moment (the store closing at a quick
            // stop checkpoints the log under an exclusive lock) instead of giving up at once
            Execute(connection, $"PRAGMA busy_timeout={BackupBusyTimeoutMs};");
            using (var target = new SqliteConnection(new SqliteConnectionStringBuilder
                   {
                       DataSource = tmp, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false,
                   }.ToString()))
            {
                target.Open();
                connection.BackupDatabase(target);
            }
            File.Move(tmp, backup, overwrite: true);
            Log.Info($"The last good copy {backup} was renewed in {watch.ElapsedMilliseconds} ms");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"The last good copy {backup} could not be renewed ({e.Message}); the one before stays");
            TryDelete(tmp);
            TryDelete(tmp + "-journal");
        }
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{file} could not be removed: {e.Message}"); }
    }

    // SQLite would open a file it may not write read-only without a word and fail at the first change.
    private static void CheckWritable(string path)
    {
        foreach (var file in new[] { path }.Concat(Companions.Select(s => path + s)).Where(File.Exists))
        {
            try
            {
                using var _ = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (UnauthorizedAccessException e)
            {
                throw Unwritable(file, "permission denied: the file belongs to another user or is marked read-only", e);
            }
            catch (IOException e)
            {
                throw Unwritable(file, e.Message, e);
            }
        }
    }

    private static StartProblem Damaged(string path, string damage, DateTime utcNow)
    {
        string copy;
        try { copy = MoveAside(path, utcNow); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new StartProblem(StartProblemKind.UnwritableDatabase,
                $"The saved game {path} is damaged ({damage}) and could not be moved aside: {e.Message}", path, inner: e);
        }
        var lastGood = KeepLastGoodCopyBeside(path, copy);
        var text = $"The saved game is damaged: {damage}. It was moved aside to {copy}; nothing was deleted.";
        Log.Error(text);
        return new StartProblem(StartProblemKind.DamagedDatabase, text, path, copy, lastGood);
    }

    // The last good copy is renewed at the next start that passes, which after a new game holds the new game: the
    // damaged game's copy is kept beside the damaged file for good.
    private static string? KeepLastGoodCopyBeside(string path, string damagedCopy)
    {
        var backup = BackupPath(path);
        if (!File.Exists(backup)) return null;
        var kept = damagedCopy + BackupSuffix;
        try
        {
            File.Copy(backup, kept);
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The last good copy could not be kept beside the damaged file ({e.Message}); it stays at {backup} until the next start");
            TryDelete(kept);
            return backup;
        }
    }

    private static StartProblem Unwritable(string file, string cause, Exception inner)
    {
        var text = $"The saved game {file} cannot be written ({cause}). Give the file back to this user or make it writable, then start again.";
        Log.Error(text);
        return new StartProblem(StartProblemKind.UnwritableDatabase, text, file, inner: inner);
    }

    /// <summary>The problem of a disk that is full under the database.</summary>
    public static StartProblem DiskFull(string path, Exception inner)
    {
        var text = $"The disk is full: the saved game {path} cannot be written. Free some space on the disk, then start again.";
        Log.Error(text);
        return new StartProblem(StartProblemKind.DiskFull, text, path, inner: inner);
    }
}
