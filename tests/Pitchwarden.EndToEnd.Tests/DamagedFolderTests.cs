/*
 * Starts the real program as a child process on data folders whose database was damaged, deleted
 * or made unwritable, and judges it by exit code, printed output, log and the files left behind.
 * PlayedFolder plays one game, and the tests share it as a class fixture. Each test copies that
 * folder into its own, harms the copy and calls Start, so the shared folder must stay untouched.
 * Hashes taken before the run are compared with those taken after it, to show which files kept
 * their contents.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A data folder played once, then copied for each damage.</summary>
public sealed class PlayedFolder : IDisposable
{
    /// <summary>
    /// Path is set by its initializer before this body runs, so the folder already exists. Both
    /// runs must succeed here, or every test using the fixture would fail for want of a database or
    /// its backup.
    /// </summary>
    public PlayedFolder()
    {
        var run = DamagedFolderTests.Start(Path, "--guest", "--frames", "420");
        Assert.True(run.Code == 0, run.Output);
        Assert.True(File.Exists(System.IO.Path.Combine(Path, "backend.db")), run.Output);
        // a second start keeps the last good copy
        run = DamagedFolderTests.Start(Path, "--frames", "30");
        Assert.True(run.Code == 0, run.Output);
        Assert.True(File.Exists(System.IO.Path.Combine(Path, "backend.db.backup")), run.Output);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("pitchwarden-played-").FullName;

    public void Dispose()
    {
        // A file still held open leaves a temporary folder behind rather than failing the tests.
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}

/// <summary>
/// The program started headless on a damaged data folder: it ends with exit code 3 and its message, the damaged
/// file kept aside unchanged with its last good copy beside it, nothing else touched; or it starts afresh.
/// </summary>
public sealed class DamagedFolderTests(PlayedFolder played) : IClassFixture<PlayedFolder>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row of the theory
    /// damages a folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-damaged-").FullName;
    private string Db => Path.Combine(_folder, "backend.db");
    /// <summary>
    /// Set only when chattr succeeded, so that Dispose knows it has a flag to take back.
    /// </summary>
    private bool _immutable;

    public void Dispose()
    {
        // The flag has to go first, since not even root can delete an immutable file.
        if (_immutable) Chattr("-i", Db);
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData("cut", "its contents are malformed")]
    [InlineData("random", "it is not a database file")]
    [InlineData("zeroed header", "it is not a database file")]
    [InlineData("bad pages", "The saved game is damaged")]
    [InlineData("broken account", "of the collection 'accounts' cannot be read")]
    [InlineData("broken club", "of the collection 'clubs' cannot be read")]
    [InlineData("broken world", "of the collection 'world' cannot be read")]
    public void A_damaged_saved_game_is_moved_aside_and_named(string damage, string message)
    {
        Copy(played.Path, _folder);
        // Taken before the run, so that a changed, added or missing file shows up in the
        // comparison at the end.
        var others = OtherFiles();
        var record = Damage(damage);
        // Hashed after the damage, because the file moved aside must equal the damaged database
        // and not the played one.
        var damaged = Hash(Db);

        var run = Start(_folder, "--frames", "60");

        Assert.True(run.Code == 3, run.Output);
        Assert.Contains(message, run.Output);
        if (record != null) Assert.Contains($"'{record}'", run.Output);
        Assert.False(File.Exists(Db));
        // The pattern also matches the backup lying beside the damaged copy, so names ending in
        // .backup are filtered out before exactly one is required.
        var copy = Assert.Single(Directory.GetFiles(_folder, "backend.db.damaged-*"), f => !f.EndsWith(".backup", StringComparison.Ordinal));
        Assert.Contains(copy, run.Output);
        Assert.Equal(damaged, Hash(copy));
        Assert.True(File.Exists(copy + ".backup"));
        Assert.Contains(copy, File.ReadAllText(Path.Combine(_folder, "pitchwarden.log")));
        Assert.Equal(others, OtherFiles());

        // the next start is a new game: the stored sign-in is refused and the device signs in again (once is enough)
        if (damage != "cut") return;
        var next = Start(_folder, "--guest", "--frames", "420");
        Assert.True(next.Code == 0, next.Output);
        var log = File.ReadAllText(Path.Combine(_folder, "pitchwarden.log"));
        Assert.Contains("The stored sign-in was refused by the backend; signing in again on this device", log);
        Assert.Contains("session start-up finished", log);
        Assert.Equal(damaged, Hash(copy));
    }

    [Fact]
    public void A_deleted_saved_game_with_a_kept_sign_in_signs_in_again_on_the_device()
    {
        Copy(played.Path, _folder);
        File.Delete(Db);
        var prefs = File.ReadAllText(Path.Combine(_folder, "prefs.json"));
        Assert.Contains("gamesparks.authtoken", prefs);

        var run = Start(_folder, "--guest", "--frames", "420");

        Assert.True(run.Code == 0, run.Output);
        var log = File.ReadAllText(Path.Combine(_folder, "pitchwarden.log"));
        // Exactly one such line may appear, so a sign-in refused again and again fails the test
        // too.
        Assert.Single(log.Split('\n'), l => l.Contains("The stored sign-in was refused"));
        Assert.Contains("session start-up finished", log);
        Assert.DoesNotContain("session_expired", log);
        Assert.True(File.Exists(Db));
    }

    [Fact]
    public void A_saved_game_that_cannot_be_written_names_the_cause_and_stays_where_it_is()
    {
        Copy(played.Path, _folder);
        var before = Hash(Db);
        // root writes through file modes; the immutable flag holds it back
        if (Environment.UserName == "root") _immutable = Chattr("+i", Db);
        else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Db, UnixFileMode.UserRead);
        else File.SetAttributes(Db, FileAttributes.ReadOnly);
        if (Environment.UserName == "root" && !_immutable) return; // this file system cannot make the file unwritable

        var run = Start(_folder, "--frames", "60");

        Assert.True(run.Code == 3, run.Output);
        Assert.Contains("cannot be written", run.Output);
        Assert.Equal(before, Hash(Db));
        Assert.Empty(Directory.GetFiles(_folder, "backend.db.damaged-*"));
    }

    // Damages the copy's database; returns the id of the record broken, if one is
    private string? Damage(string damage)
    {
        var length = new FileInfo(Db).Length;
        switch (damage)
        {
            case "cut":
                // OpenWrite keeps the existing contents, so only SetLength shortens the file, here
                // to its first third.
                using (var f = File.OpenWrite(Db)) f.SetLength(length / 3);
                return null;
            case "random":
                File.WriteAllBytes(Db, RandomNumberGenerator.GetBytes((int)length));
                return null;
            case "zeroed header":
                // Overwrites just the first 100 bytes, the size of SQLite's file header; the rest
                // and the length stay as they were.
                using (var f = File.OpenWrite(Db)) f.Write(new byte[100]);
                return null;
            case "bad pages":
                // The integer division rounds the middle down to a multiple of 4096: for 1,000,000
                // bytes, 500,000 / 4096 gives 122, and the garbage starts at 499,712 and covers
                // 65,536 bytes.
                using (var f = File.OpenWrite(Db))
                {
                    // garbage over pages in the middle; the file still opens and reads
                    f.Position = length / 2 / 4096 * 4096;
                    f.Write(RandomNumberGenerator.GetBytes(16 * 4096));
                }
                return null;
            default:
                // The word after "broken " picks the table: "broken account" gives c_accounts, and
                // any word other than account or club gives c_world.
                var table = "c_" + damage["broken ".Length..] switch { "account" => "accounts", "club" => "clubs", _ => "world" };
                // Without pooling, disposing the connection really closes the file, so it is not
                // held open when it is hashed and the program starts.
                using (var c = new SqliteConnection($"Data Source={Db};Pooling=False"))
                {
                    c.Open();
                    // the indexes over the documents' fields would refuse the broken text; a damage on disk asks nobody
                    using (var drop = c.CreateCommand())
                    {
                        // Indexes that SQLite makes itself for UNIQUE or PRIMARY KEY have no sql
                        // text and cannot be dropped, so they are left out.
                        drop.CommandText = $"SELECT name FROM sqlite_master WHERE type = 'index' AND tbl_name = '{table}' AND sql IS NOT NULL;";
                        // The names are collected first because the same command is reused for the
                        // drops, which it cannot be while its reader is open.
                        var names = new List<string>();
                        using (var r = drop.ExecuteReader()) while (r.Read()) names.Add(r.GetString(0));
                        foreach (var name in names)
                        {
                            drop.CommandText = $"DROP INDEX \"{name}\";";
                            drop.ExecuteNonQuery();
                        }
                    }
                    using var read = c.CreateCommand();
                    read.CommandText = $"SELECT id FROM {table} ORDER BY id LIMIT 1;";
                    var id = (string)read.ExecuteScalar()!;
                    using var write = c.CreateCommand();
                    // The doubled brace is an escape in the interpolated string; the stored text
                    // is {"currency1": 5 with no closing brace, so it is not valid JSON.
                    write.CommandText = $"UPDATE {table} SET doc = '{{\"currency1\": 5' WHERE id = $id;";
                    write.Parameters.AddWithValue("$id", id);
                    Assert.Equal(1, write.ExecuteNonQuery());
                    return id;
                }
        }
    }

    // every file but the database's and the logs, with its contents
    private Dictionary<string, string> OtherFiles() => Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories)
        .Where(f => !Path.GetFileName(f).StartsWith("backend.db", StringComparison.Ordinal) && !f.EndsWith(".log", StringComparison.Ordinal))
        .ToDictionary(f => Path.GetRelativePath(_folder, f), Hash);

    private static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));

    private static void Copy(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var dest = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(dest)!);
            File.Copy(file, dest, overwrite: true);
        }
    }

    /// <summary>
    /// Gives false both when chattr reports a failure and when it cannot be started at all, which
    /// lets the caller leave its test early.
    /// </summary>
    private static bool Chattr(string flag, string file)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("chattr", [flag, file]) { RedirectStandardError = true })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    /// <summary>The program as a player starts it, headless, on the folder; its exit code and everything it printed.</summary>
    internal static (int Code, string Output) Start(string folder, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = AppContext.BaseDirectory,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pitchwarden.Desktop.dll"));
        // Each argument is added on its own, so a folder name with spaces needs no quoting.
        foreach (var a in new[] { "--data-dir", folder, "--headless" }.Concat(args)) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        // Both streams are read while the program runs; if one were left unread, its pipe could
        // fill up and block the child for good.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            // The code -1 matches neither the 0 nor the 3 the tests expect, so a hang fails them
            // with this text. Killing the whole tree also closes the pipes, which lets the read of
            // stderr complete.
            p.Kill(entireProcessTree: true);
            return (-1, "did not end: " + stderr.Result);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
