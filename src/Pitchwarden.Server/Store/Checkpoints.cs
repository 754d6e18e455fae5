using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Store;

/// <summary>
/// Copies the write-ahead log's committed pages into the database file on a thread of its own, on its own
/// connection, after each commit: the thread that commits then only appends to the log and waits for it to reach the
/// disk. The copy never waits for the store's readers or writers (a passive checkpoint); what it has not copied yet is
/// read from the log, and the log is what a start after a crash reads again, as before.
/// </summary>
/// <remarks>
/// It copies once the commits pause for a moment (or after a longer while at the latest): its sync of the database
/// file beside a commit's sync of the log makes that commit wait for both, and a run of small commits (a slot's
/// listing ends) would each pay for it.
/// </remarks>
internal sealed class Checkpoints : IDisposable
{
    /// <summary>
    /// Pages past which the store's connection copies the log itself when it commits, should this thread fall
    /// behind (about 128 MB; the database's own default is 1,000).
    /// </summary>
    public const int FallbackPages = 32_768;

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _due = new(0, int.MaxValue);
    private readonly Thread _thread;
    private volatile bool _stopping;
    // set when stopping, so a wait for the commits to pause ends at once
    private readonly ManualResetEventSlim _stop = new(false);
    // when the last commit that wrote ended (Stopwatch ticks)
    private long _lastCommit;

    // how long the commits must pause before a copy starts, and how long a copy waits for such a pause at most (in
    // Stopwatch ticks)
    private long _quiet = System.Diagnostics.Stopwatch.Frequency / 100;
    private static readonly long Longest = System.Diagnostics.Stopwatch.Frequency / 2;

    /// <summary>How long the commits must pause before a copy starts (10 ms).</summary>
    internal TimeSpan Quiet
    {
        get => System.Diagnostics.Stopwatch.GetElapsedTime(0, Volatile.Read(ref _quiet));
        set => Volatile.Write(ref _quiet, (long)(value.TotalSeconds * System.Diagnostics.Stopwatch.Frequency));
    }

    private Checkpoints(SqliteConnection connection)
    {
        _connection = connection;
        _thread = new Thread(Run) { IsBackground = true, Name = "store checkpoints" };
        _thread.Start();
    }

    /// <summary>A checkpointer on the file, or null (the store's connection copies the log itself) when it cannot open.</summary>
    public static Checkpoints? Open(string connectionString)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = new SqliteConnection(connectionString);
            connection.Open();
            // a connection finds the log only once it has read the file; until then a checkpoint on it copies nothing
            // and reports success, and the log grew to the fallback, copied whole in the store's commit
            using (var read = connection.CreateCommand())
            {
                read.CommandText = "SELECT count(*) FROM sqlite_master;";
                read.ExecuteScalar();
            }
            return new Checkpoints(connection);
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            Log.Warning($"The database's log is copied at each commit: no connection of its own ({e.Message})");
            return null;
        }
    }

    /// <summary>A commit added pages to the log.</summary>
    public void Committed()
    {
        Volatile.Write(ref _lastCommit, System.Diagnostics.Stopwatch.GetTimestamp());
        // one waiting is enough: it copies everything committed by the time it runs
        if (_due.CurrentCount == 0) _due.Release();
    }

    private void Run()
    {
        while (true)
        {
            _due.Wait();
            var due = System.Diagnostics.Stopwatch.GetTimestamp();
            while (!_stopping)
            {
                var now = System.Diagnostics.Stopwatch.GetTimestamp();
                var (quiet, longest) = (Volatile.Read(ref _quiet), Longest);
                var quietFor = now - Volatile.Read(ref _lastCommit);
                if (quietFor >= quiet || now - due >= longest) break;
                var wait = Math.Min(quiet - quietFor, longest - (now - due));
                _stop.Wait(TimeSpan.FromTicks(Math.Max(TimeSpan.TicksPerMillisecond, wait * TimeSpan.TicksPerSecond / System.Diagnostics.Stopwatch.Frequency)));
            }
            if (_stopping) return;
            var rc = SQLitePCL.raw.sqlite3_wal_checkpoint_v2(_connection.Handle!, null, SQLitePCL.raw.SQLITE_CHECKPOINT_PASSIVE, out _, out _);
            // busy: the store's connection copies at this moment; anything else is left to the next commit and, past
            // the fallback, to the store's connection
            if (rc != SQLitePCL.raw.SQLITE_OK && rc != SQLitePCL.raw.SQLITE_BUSY)
                Log.Warning($"The database's log was not copied: {SQLitePCL.raw.sqlite3_errstr(rc).utf8_to_string()}");
        }
    }

    public void Dispose()
    {
        if (_stopping) return;
        _stopping = true;
        _stop.Set();
        _due.Release();
        _thread.Join();
        _connection.Dispose();
        _due.Dispose();
        _stop.Dispose();
    }
}
