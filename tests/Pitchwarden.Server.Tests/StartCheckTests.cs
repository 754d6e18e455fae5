/*
 * Checks what the server does with its files when it starts: content files are verified first,
 * then the database is read and, if damaged, moved aside. Each test that touches files works in a
 * temporary folder, and several begin with PlayedGame, which leaves a database with one account
 * and its last good copy. Damage is written through separate SQLite connections, after which the
 * test starts a server or calls DatabaseCheck directly. File hashes show whether a file was moved,
 * copied or left byte for byte as it was.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Content;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>What a start checks before it serves: the shipped content files, and where a damaged database goes.</summary>
public sealed class StartCheckTests
{
    private static string Shipped => new BackendServerOptions().ContentFolder;

    /// <summary>
    /// A null text deletes the file, any other text replaces its content. "[1, 2]" is valid JSON
    /// but still refused, since a record has to be an object; an empty file is refused as well.
    /// </summary>
    [Theory]
    [InlineData("Properties/game.json", null, "is missing")]
    [InlineData("Properties/matchProperties.json", "{\"broken\": ", "is not a valid JSON record")]
    [InlineData("Properties/staff_new.json", "[1, 2]", "is not a valid JSON record")]
    [InlineData("Properties/ClubPreparation.json", "", "is not a valid JSON record")]
    [InlineData("PropertySets/sequences.json", null, "is missing")]
    [InlineData("World/world.json", null, "is missing")]
    [InlineData("World/world.json", "not json", "is not a valid JSON record")]
    public void A_missing_or_broken_content_file_is_named_at_start_and_the_database_is_left_alone(string file, string? text, string reason)
    {
        using var folder = new TempFolder();
        var content = Path.Combine(folder.Path, "Content");
        // Works on a copy, because the shipped folder is shared by the other tests.
        TempFolder.CopyTree(Shipped, content);
        var target = Path.Combine(content, file);
        if (text == null) File.Delete(target);
        else File.WriteAllText(target, text);

        // The constructor itself must throw, so there is no server to dispose.
        var problem = Assert.Throws<StartProblem>(() => new BackendServer(new BackendServerOptions
        {
            ContentFolder = content, LocalizationPath = null, DatabasePath = folder.File("backend.db"),
        }));
        Assert.Equal(StartProblemKind.DamagedContent, problem.Kind);
        Assert.Contains($"{file} {reason}", problem.Message);
        Assert.Contains("reinstall", problem.Message);
        // Shows the order of the checks: content is refused before a database file is created.
        Assert.False(File.Exists(folder.File("backend.db")));
    }

    [Fact]
    public void Every_shipped_content_file_is_on_the_list_the_start_checks()
    {
        var files = new[] { "Properties", "PropertySets", "Shop", "World" }
            .SelectMany(d => Directory.EnumerateFiles(Path.Combine(Shipped, d), "*.json"))
            .Select(f => Path.GetRelativePath(Shipped, f).Replace('\\', '/'));
        // Fails in both directions, for a file on disk that is not listed and for a listed file
        // that is not there. Both sides are sorted, so the list's own order does not matter.
        Assert.Equal(files.Order(StringComparer.Ordinal), ContentLibrary.ShippedFiles.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_damaged_file_moved_aside_twice_in_one_second_overwrites_nothing()
    {
        using var folder = new TempFolder();
        var db = folder.File("backend.db");
        // One fixed time for both moves, so the name made from it is the same and the second move
        // has to choose another.
        var at = new DateTime(2026, 12, 27, 22, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(db, "first");
        // The journal belongs to its database and must move with it, keeping the -wal ending after
        // the new name.
        File.WriteAllText(db + "-wal", "first wal");
        var first = DatabaseCheck.MoveAside(db, at);
        File.WriteAllText(db, "second");
        var second = DatabaseCheck.MoveAside(db, at);
        Assert.Equal(db + ".damaged-20261227T220000Z", first);
        Assert.NotEqual(first, second);
        // Read only after the second move, to show that it did not write over the first pair.
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("first wal", File.ReadAllText(first + "-wal"));
        Assert.Equal("second", File.ReadAllText(second));
        Assert.False(File.Exists(db));
    }

    [Fact]
    public void A_journal_left_without_its_database_is_moved_aside_before_a_new_game_starts()
    {
        using var folder = new TempFolder();
        var db = folder.File("backend.db");
        // Only the journal exists, with no database beside it.
        File.WriteAllText(db + "-wal", "an old game's journal");
        // The new game must start empty, with nothing taken from the old journal.
        using (var server = new BackendServer(new BackendServerOptions { WorldSeed = 20_260_101, DatabasePath = db, LocalizationPath = null }))
            Assert.Equal(0, server.Accounts.Collection.Count());
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "backend.db.damaged-*-wal"));
        Assert.Equal("an old game's journal", File.ReadAllText(kept));
    }

    /// <summary>
    /// A damaged database makes the constructor throw StartProblem. Otherwise the caller owns the
    /// server and must dispose it before moving or hashing the file.
    /// </summary>
    private static BackendServer Start(string db) =>
        new(new BackendServerOptions { WorldSeed = 20_260_101, DatabasePath = db, LocalizationPath = null });

    /// <summary>
    /// Sends the raw device login request and returns the raw answer. The same device name leads
    /// back to the same account, which is how a test finds it after a restart.
    /// </summary>
    private static string SignIn(BackendServer server, string device = "keeper") =>
        server.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{device}}","requestId":"r"}""");

    // JSON SQLite reads but the server's reader refuses: records nested deeper than it reads
    private static string Deep(int depth) => string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);

    // what an earlier version wrote: the account's tutorial match with the client's result record as sent
    private static void WriteIntoTheAccount(string db, string path, string json)
    {
        // Without pooling the file is really closed on dispose; a pooled connection would keep it
        // open and get in the way of later moves and hashes.
        using var c = new SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        // json() stores the text as nested JSON instead of as a quoted string. There is no WHERE
        // clause, so the database must hold exactly one account, which the row count below
        // asserts.
        cmd.CommandText = "UPDATE c_accounts SET doc = json_set(doc, $path, json($json));";
        cmd.Parameters.AddWithValue("$path", path);
        cmd.Parameters.AddWithValue("$json", json);
        Assert.Equal(1, cmd.ExecuteNonQuery());
    }

    private static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));

    /// <summary>A saved game with one account that has passed a start, so that its last good copy is kept.</summary>
    private static string PlayedGame(TempFolder folder)
    {
        var db = folder.File("backend.db");
        using (var server = Start(db)) Assert.DoesNotContain("\"error\"", SignIn(server));
        // This start finds the account already saved. Once the server is disposed, the last good
        // copy must exist.
        using (Start(db)) { }
        Assert.True(File.Exists(DatabaseCheck.BackupPath(db)));
        return db;
    }

    [Fact]
    public async Task The_last_good_copy_waits_for_a_lock_held_for_a_moment_instead_of_giving_up()
    {
        using var folder = new TempFolder();
        var db = PlayedGame(folder);
        // Removed first, so that finding it at the end proves a new copy was made.
        File.Delete(DatabaseCheck.BackupPath(db));
        var holder = new SqliteConnection($"Data Source={db};Pooling=False");
        holder.Open();
        using (var hold = holder.CreateCommand())
        {
            // an exclusive lock on the file until the connection closes, as a closing store takes for its checkpoint
            hold.CommandText = "PRAGMA locking_mode=EXCLUSIVE; CREATE TABLE IF NOT EXISTS held (x); INSERT INTO held VALUES (1);";
            // The insert takes the write lock, and the exclusive locking mode keeps it after the
            // statement ends. Disposing the command does not release it; only closing the
            // connection does.
            hold.ExecuteNonQuery();
        }

        // Begun while the lock is held and not awaited yet. The lock goes after 300 ms, and the
        // copy must then complete.
        var copy = DatabaseCheck.KeepLastGoodCopy(db);
        await Task.Delay(300);
        holder.Dispose();
        await copy;

        Assert.True(File.Exists(DatabaseCheck.BackupPath(db)));
    }

    [Fact]
    public void A_record_the_servers_reader_cannot_read_is_damage_and_the_last_good_copy_stays_as_it_was()
    {
        using var folder = new TempFolder();
        var db = PlayedGame(folder);
        // Both hashes are needed: this one for the copy that has to survive, the later one for the
        // damaged file as it stood before the start.
        var backup = Hash(DatabaseCheck.BackupPath(db));
        WriteIntoTheAccount(db, "$.deep", Deep(GSData.MaxDepth + 10));
        var damaged = Hash(db);

        var problem = Assert.Throws<StartProblem>(() => Start(db));

        Assert.Equal(StartProblemKind.DamagedDatabase, problem.Kind);
        Assert.Contains("of the collection 'accounts' cannot be read", problem.Message);
        Assert.False(File.Exists(db));
        // Leaves out the copy of the backup that is put next to the damaged file, so the single
        // match is the database itself.
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "backend.db.damaged-*"), f => !f.EndsWith(".backup", StringComparison.Ordinal));
        Assert.Equal(damaged, Hash(aside));
        // The good copy must stay in its place and also lie beside the damaged file, unchanged in
        // both.
        Assert.Equal(backup, Hash(DatabaseCheck.BackupPath(db)));
        Assert.Equal(backup, Hash(aside + DatabaseCheck.BackupSuffix));
    }

    // the read beside the content check runs before that check passed, so it must leave the files as they were
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reading_the_documents_ahead_sees_the_journal_and_changes_no_file(bool unreadable)
    {
        using var folder = new TempFolder();
        var db = PlayedGame(folder);
        // a second connection keeps the change in the journal, as a game stopped before its checkpoint left it
        using var keeper = new SqliteConnection($"Data Source={db};Pooling=False");
        // Must stay open until the end of the test: SQLite writes the journal back into the
        // database when the last connection closes, and the -wal file would be gone.
        keeper.Open();
        using (var wal = keeper.CreateCommand())
        {
            wal.CommandText = "PRAGMA journal_mode = WAL;";
            wal.ExecuteNonQuery();
        }
        WriteIntoTheAccount(db, "$.note", unreadable ? Deep(GSData.MaxDepth + 10) : "{\"a\":1}");
        // Confirms the setup: the change is still in the journal. A false result for the
        // unreadable record below therefore proves that the journal was read.
        Assert.True(new FileInfo(db + "-wal").Length > 0);
        var files = new[] { db, db + "-wal" }.Select(Hash).ToList();

        Assert.Equal(!unreadable, DatabaseCheck.ReadAhead(db));

        Assert.Equal(files, new[] { db, db + "-wal" }.Select(Hash).ToList());
        // Reading ahead only reports. Even with an unreadable record nothing is moved aside; that
        // is left to the start itself.
        Assert.Empty(Directory.GetFiles(folder.Path, "backend.db.damaged-*"));
    }

    // rows are checked many at once; the report must still name the first unreadable row in the table's order, plain
    // or compressed
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(5, new int[0])]
    [InlineData(5, new[] { 3, 1 })]
    [InlineData(2000, new int[0])]
    [InlineData(2000, new[] { 1999 })]
    [InlineData(2000, new[] { 1500, 7, 900 })]
    [InlineData(2000, new[] { 0, 1 })]
    public void The_first_unreadable_row_is_the_one_reported(int rows, int[] broken)
    {
        // Builds rows "id0", "id1" and so on. Sound rows are compressed at every third index and
        // plain text otherwise, so both forms are mixed within one table.
        var table = Enumerable.Range(0, rows)
            .Select(i => ("id" + i, broken.Contains(i) ? Broken(i) : i % 3 == 0 ? Compressed($"{{\"n\":{i}}}") : (object?)$"{{\"n\":{i}}}"))
            .ToList();

        var first = DatabaseCheck.FirstUnreadable(table);

        // The lowest broken index wins, whatever order the rows are checked in: 1500, 7 and 900
        // must give "id7". With none broken the result is null.
        Assert.Equal(broken.Length == 0 ? null : "id" + broken.Min(), first);

        // The kind of damage follows from the index: row 0 has no document at all, row 7 a plain
        // text that breaks off.
        static object? Broken(int i) => (i % 3) switch { 0 => null, 1 => "{\"cut\":", _ => Compressed("{\"cut\":") };
    }

    /// <summary>
    /// Gives bytes, where plain rows are strings, in the form StoredText compresses.
    /// </summary>
    private static byte[] Compressed(string json) => StoredText.Compress(System.Text.Encoding.UTF8.GetBytes(json)).ToArray();

    [Fact]
    public void An_unreadable_record_far_down_a_large_collection_is_found_and_named()
    {
        using var folder = new TempFolder();
        var db = PlayedGame(folder);
        using (var c = new SqliteConnection($"Data Source={db};Pooling=False"))
        {
            c.Open();
            using var create = c.CreateCommand();
            // The table name carries the prefix "c_", while the report below names the collection
            // without it.
            create.CommandText = "CREATE TABLE IF NOT EXISTS \"c_notes\" (id TEXT PRIMARY KEY, doc TEXT);";
            create.ExecuteNonQuery();
            // One transaction spares a disk sync for each of the 1300 inserts. Without the commit
            // they would be rolled back on dispose.
            using var tx = c.BeginTransaction();
            for (var i = 0; i < 1300; i++)
            {
                using var insert = c.CreateCommand();
                insert.CommandText = "INSERT INTO \"c_notes\" (id, doc) VALUES ($id, $doc);";
                // Padded to four digits, so that the ids sort as text in the same order as their
                // numbers.
                insert.Parameters.AddWithValue("$id", $"n{i:D4}");
                // Two records are cut off. Only the earlier one, n1100, may be named.
                insert.Parameters.AddWithValue("$doc", i is 1100 or 1250 ? "{\"open\":[" : "{\"ok\":true}");
                insert.ExecuteNonQuery();
            }
            tx.Commit();
        }

        var problem = Assert.Throws<StartProblem>(() => Start(db));

        Assert.Equal(StartProblemKind.DamagedDatabase, problem.Kind);
        Assert.Contains("the record 'n1100' of the collection 'notes' cannot be read", problem.Message);
    }

    [Fact]
    public void A_saved_game_holding_the_tutorial_matchs_nested_result_plays_on_after_the_next_start()
    {
        using var folder = new TempFolder();
        var db = PlayedGame(folder);
        // The nested result sits inside the match, and the two closing braces end the match and
        // the whole record. Unlike other records too deep to read, this one must not count as
        // damage.
        WriteIntoTheAccount(db, "$.tutorialMatch", """{"round":1,"match":{"goalsHome":2,"goalsGuest":1,"isFinished":true,"result":""" + Deep(125) + "}}");

        using (var server = Start(db))
        {
            // the same device signs in to the same account, which reads whole, its goals kept
            var login = GSData.FromJson(SignIn(server));
            Assert.False(login.ContainsKey("error"), login.JSON);
            var match = server.Accounts.Get(login.GetString("userId")!)!.Value.Doc.GetGSData("tutorialMatch")!.GetGSData("match")!;
            // The goals are kept and only the nested result is gone.
            Assert.Equal((2L, 1L, false), (match.GetLong("goalsHome"), match.GetLong("goalsGuest"), match.ContainsKey("result")));
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "backend.db.damaged-*"));
        // the copy kept at that start is the mended game
        File.Move(db, folder.File("played.db"));
        // A journal left from the moved game does not belong to the restored file and must not lie
        // beside it when it is opened.
        foreach (var suffix in new[] { "-wal", "-shm" }) if (File.Exists(db + suffix)) File.Delete(db + suffix);
        Assert.True(DatabaseCheck.RestoreLastGoodCopy(db, DatabaseCheck.BackupPath(db)));
        // Signing in on the restored game shows that the copy is complete enough to play on, not
        // merely present.
        using (var restored = Start(db)) Assert.DoesNotContain("\"error\"", SignIn(restored));
    }
}
