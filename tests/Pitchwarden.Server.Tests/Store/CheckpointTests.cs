using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>A file store's log is copied into the database file behind its commits, not only once the log is large.</summary>
public sealed class CheckpointTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_commit_reaches_the_database_file_itself_while_the_store_stays_open()
    {
        var db = _folder.File("copied.db");
        using var store = new DocumentStore(db);
        var docs = store.Collection("docs");
        store.InTransaction(() =>
        {
            docs.Put("a", new GSData().Set("n", 1L));
            return 0;
        });
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!InFileAlone(db, "a"))
        {
            Assert.True(DateTime.UtcNow < deadline, "the committed record never reached the database file");
            Thread.Sleep(20);
        }
    }

    [Fact]
    public async Task Commits_that_never_pause_are_still_copied_behind_them_before_the_log_grows_to_its_fallback()
    {
        var db = _folder.File("busy.db");
        using var store = new DocumentStore(db);
        var docs = store.Collection("docs");
        // a pause so long it never comes: only the longest wait lets the copy run
        store.CheckpointThread!.Quiet = TimeSpan.FromMinutes(5);
        var stop = false;
        var writer = Task.Run(() =>
        {
            for (var n = 0L; !Volatile.Read(ref stop); n++)
                store.InTransaction(() =>
                {
                    docs.Put("n" + n, new GSData().Set("n", n));
                    return 0;
                });
        });
        try
        {
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (!InFileAlone(db, "n0"))
            {
                Assert.True(DateTime.UtcNow < deadline, "the first of the commits never reached the database file");
                Assert.False(writer.IsCompleted, "the writer stopped");
                await Task.Delay(5);
            }
            // copied by the checkpoint thread, not by the store's own connection once the log was that long (the log
            // is never made shorter, so it would show)
            Assert.True(new FileInfo(db + "-wal").Length < Checkpoints.FallbackPages * 4096L, "copied only once the log reached its fallback");
        }
        finally
        {
            Volatile.Write(ref stop, true);
            await writer;
        }
    }

    // whether a copy of the database file alone, without its log, holds the record
    private bool InFileAlone(string db, string id)
    {
        var copy = _folder.File("alone-" + Guid.NewGuid().ToString("N") + ".db");
        File.Copy(db, copy);
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString());
            connection.Open();
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "SELECT count(*) FROM c_docs WHERE id = $id;";
            cmd.Parameters.AddWithValue("$id", id);
            return (long)cmd.ExecuteScalar()! == 1;
        }
        catch (SqliteException)
        {
            // no table yet, or a copy taken while the file was being written
            return false;
        }
    }
}
