/*
 * Checks where start-up notes are stored and which of them survive pruning. The folder rules are
 * tested with plain strings, while pruning works on real files in a uniquely named temporary
 * folder that is deleted afterwards.
 */
using Pitchwarden.Desktop;

namespace Pitchwarden.EndToEnd.Tests;

public class StartupProfileTests
{
    // The temporary folder is emptied by a reboot, which comes before nearly every restart after weeks away.
    [Theory]
    [InlineData("/cache", "/home/p", "/cache/pitchwarden/startup")]
    [InlineData(null, "/home/p", "/home/p/.cache/pitchwarden/startup")]
    [InlineData("", "/home/p", "/home/p/.cache/pitchwarden/startup")]
    [InlineData("relative/cache", "/home/p", "/home/p/.cache/pitchwarden/startup")]
    [InlineData(null, null, null)]
    [InlineData(null, "relative", null)]
    public void NotesLiveInTheUsersCacheFolder(string? xdgCache, string? home, string? expected)
    {
        // The expected paths are Linux ones, so on other systems the cases pass without checking
        // anything.
        if (!OperatingSystem.IsLinux()) return;
        // A null expectation stands for the fallback in the temporary folder, used when neither
        // value is an absolute path. A relative cache path counts as unset, so "relative/cache"
        // with "/home/p" gives the folder under /home/p/.cache.
        Assert.Equal(expected ?? Path.Combine(Path.GetTempPath(), "pitchwarden-startup"), StartupProfile.Folder(xdgCache, home));
    }

    [Fact]
    public void OnlyTheNewestNotesAndTheOneInUseAreKept()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pitchwarden-notes-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            // Write times are set explicitly, one day apart, so n0 is the oldest and n5 the newest
            // however fast the files are created.
            for (var i = 0; i < 6; i++)
            {
                var note = Path.Combine(folder, $"n{i}.jitprofile");
                File.WriteAllText(note, "x");
                File.SetLastWriteTimeUtc(note, start.AddDays(i));
            }
            // As old as n0 but without the note extension: pruning must leave it alone and not
            // count it towards the 3.
            File.WriteAllText(Path.Combine(folder, "other.txt"), "x");
            File.SetLastWriteTimeUtc(Path.Combine(folder, "other.txt"), start);

            // the one in use is the oldest: it stays, with the two newest beside it
            StartupProfile.Prune(folder, "n0.jitprofile", 3);

            // Sorted because the order of GetFiles is not guaranteed.
            Assert.Equal(["n0.jitprofile", "n4.jitprofile", "n5.jitprofile", "other.txt"],
                Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>
    /// Passes as long as no exception is thrown for the missing folder.
    /// </summary>
    [Fact]
    public void PruningAFolderThatIsGoneDoesNothing() =>
        StartupProfile.Prune(Path.Combine(Path.GetTempPath(), "pitchwarden-gone-" + Guid.NewGuid().ToString("N")), "n.jitprofile", 3);
}
