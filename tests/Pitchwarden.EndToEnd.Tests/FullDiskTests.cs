using System.Diagnostics;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A data folder on a tiny disk of its own (a tmpfs, where the machine lets the tests mount one; elsewhere these
/// tests have nothing to run on and pass without checking).
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string _mount = Directory.CreateTempSubdirectory("pitchwarden-tinydisk-").FullName;
    private readonly bool _mounted;

    public FullDiskTests() => _mounted = Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", _mount);

    public void Dispose()
    {
        Log.DetachFile();
        Prefs.Load(null);
        if (_mounted) Run("umount", _mount);
        try { Directory.Delete(_mount, true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_full_disk_ends_the_start_saying_so_and_leaves_nothing_behind()
    {
        if (!_mounted) return;
        var data = Path.Combine(_mount, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{}");
        Fill();
        var before = Directory.GetFiles(data).Order().ToList();

        var run = DamagedFolderTests.Start(data, "--frames", "10");

        Assert.True(run.Code == 2, run.Output);
        Assert.Contains("The disk is full", run.Output);
        Assert.Equal(before, Directory.GetFiles(data).Order().ToList());
    }

    [Fact]
    public void When_the_disk_fills_during_play_requests_say_so_and_nothing_stored_is_damaged()
    {
        if (!_mounted) return;
        var db = Path.Combine(_mount, "backend.db");
        string userId, token;
        string? refusedDevice = null;
        var accepted = new List<string>();
        var prefs = Path.Combine(_mount, "prefs.json");
        Prefs.Load(prefs);
        Prefs.SetString("kept", "before");
        Prefs.Save();
        Log.AttachFile(Path.Combine(_mount, "pitchwarden.log"));
        using (var server = new BackendServer(new BackendServerOptions { WorldSeed = 20_260_101, DatabasePath = db, LocalizationPath = null }))
        {
            var answer = SignIn(server, "device-a");
            userId = answer.GetString("userId")!;
            token = answer.GetString("authToken")!;
            Log.Info("the last line before the disk is full");
            var filler = Fill();

            // a new manager's world is a large write: refused whole, with the storage's reason. The log the last
            // commits used may be taken again once it was copied into the database, so a write may still fit in it:
            // new managers sign in until one needs room the disk has not got
            GSData? refused = null;
            for (var n = 0; n < 10 && refused == null; n++)
            {
                var next = SignIn(server, "device-" + n);
                if (next.GetGSData("error") != null) (refused, refusedDevice) = (next, "device-" + n);
                else accepted.Add("device-" + n);
            }
            Assert.Equal(BackendServer.StorageFull, refused?.GetGSData("error")?.GetString(BackendServer.StorageErrorKey));
            Prefs.SetString("kept", "after");
            Prefs.Save();
            for (var i = 0; i < 200; i++) Log.Info("a line the full disk may not take " + new string('x', 200));

            Assert.Equal("{\n  \"kept\": \"before\"\n}", File.ReadAllText(prefs).Replace("\r", ""));
            Assert.Empty(Directory.GetFiles(_mount, "*.tmp"));
            File.Delete(filler);
        }

        // the next start finds the database whole, with the account that was there
        using (var again = new BackendServer(new BackendServerOptions { WorldSeed = 20_260_101, DatabasePath = db, LocalizationPath = null }))
        {
            Assert.NotNull(again.Accounts.Get(userId));
            Assert.Null(again.Accounts.FindByDevice(refusedDevice!));
            foreach (var device in accepted) Assert.NotNull(again.Accounts.FindByDevice(device));
            Assert.NotNull(again.Accounts.FindByToken(token));
        }
        // what the log could write it kept; what it could not never stopped the game
        Assert.Contains("the last line before the disk is full", File.ReadAllText(Path.Combine(_mount, "pitchwarden.log")));
    }

    private static GSData SignIn(BackendServer server, string device) =>
        GSData.FromJson(server.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{device}}","requestId":"r"}"""));

    // Writes until the disk takes no more; returns the file that holds it all.
    private string Fill()
    {
        var filler = Path.Combine(_mount, "filler");
        // unbuffered, so nothing is left to flush when the disk refuses the last block
        using var f = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[4096];
        try
        {
            while (true)
            {
                f.Write(chunk);
                f.Flush(flushToDisk: true);
            }
        }
        catch (IOException e) when (DiskFull.Is(e)) { }
        return filler;
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
