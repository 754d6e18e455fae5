using System.Security.Cryptography;
using System.Text;

namespace Pitchwarden.Desktop;

/// <summary>
/// Most of a start is compiling code: the runtime notes the methods a start compiled, and the next start of the same
/// data folder compiles them ahead on spare cores. The note is a cache, one per data folder, and never among the
/// player's files. It lives in the user's cache folder rather than the temporary one: a reboot empties the temporary
/// folder, and a restart after weeks away nearly always comes after one, which then compiled everything as it went
/// and held its first frames for it. Only the most recently used notes are kept, so the notes of folders that are gone
/// (moved, or made by test runs) do not pile up.
/// </summary>
public static class StartupProfile
{
    /// <summary>How many notes are kept; a player has one data folder, or a few.</summary>
    public const int Kept = 32;

    private const string Extension = ".jitprofile";

    /// <param name="dataFolder">the data folder asked for, or null for the default one</param>
    public static void Start(string? dataFolder)
    {
        try
        {
            dataFolder ??= Pitchwarden.Platform.Engine.DataFolder.DefaultRoot();
            var folder = Folder(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), Environment.GetEnvironmentVariable("HOME"));
            Directory.CreateDirectory(folder);
            var name = Key(dataFolder) + Extension;
            System.Runtime.ProfileOptimization.SetProfileRoot(folder);
            System.Runtime.ProfileOptimization.StartProfile(name);
            _ = Task.Run(() => Prune(folder, name, Kept));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
                                      or Pitchwarden.Platform.Engine.DataFolderException)
        {
            // without the note the start only compiles as it goes
        }
    }

    /// <summary>The note's name for a data folder: its full path, hashed.</summary>
    public static string Key(string dataFolder) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder))))[..16];

    /// <summary>
    /// Where the notes live: on Windows the local application data, on macOS the user's caches, elsewhere the XDG
    /// cache folder (<paramref name="xdgCache"/>, else .cache in <paramref name="home"/>); the temporary folder when
    /// there is no such place.
    /// </summary>
    public static string Folder(string? xdgCache, string? home)
    {
        string? root = null;
        if (OperatingSystem.IsWindows()) root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS()) root = string.IsNullOrEmpty(home) ? null : Path.Combine(home, "Library", "Caches");
        // the XDG rules take only an absolute path; a relative one is ignored
        else if (!string.IsNullOrEmpty(xdgCache) && Path.IsPathRooted(xdgCache)) root = xdgCache;
        else if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home)) root = Path.Combine(home, ".cache");
        return string.IsNullOrEmpty(root)
            ? Path.Combine(Path.GetTempPath(), "pitchwarden-startup")
            : Path.Combine(root, "pitchwarden", "startup");
    }

    /// <summary>Removes all notes but the <paramref name="kept"/> most recently written and the one in use.</summary>
    public static void Prune(string folder, string inUse, int kept)
    {
        try
        {
            var notes = new DirectoryInfo(folder).GetFiles("*" + Extension)
                .Where(f => f.Name != inUse)
                .OrderByDescending(f => f.LastWriteTimeUtc)
                .Skip(Math.Max(0, kept - 1));
            foreach (var note in notes)
            {
                try { note.Delete(); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* another start holds it */ }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the notes are a cache: left as they are
        }
    }
}
