using System.Security.Cryptography;
using System.Text;

namespace Pitchwarden.Desktop;

/// <summary>
/// Most of a start is compiling code: the runtime notes the methods a start compiled, and the next start of the same
/// data folder compiles them ahead on spare cores. The note is a cache, so it lives in the temporary folder, one per
/// data folder, and never among the player's files.
/// </summary>
public static class StartupProfile
{
    /// <param name="dataFolder">the data folder asked for, or null for the default one</param>
    public static void Start(string? dataFolder)
    {
        try
        {
            dataFolder ??= Pitchwarden.Platform.Engine.DataFolder.DefaultRoot();
            var folder = Path.Combine(Path.GetTempPath(), "pitchwarden-startup");
            Directory.CreateDirectory(folder);
            var key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder))))[..16];
            System.Runtime.ProfileOptimization.SetProfileRoot(folder);
            System.Runtime.ProfileOptimization.StartProfile(key + ".jitprofile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
                                      or Pitchwarden.Platform.Engine.DataFolderException)
        {
            // without the note the start only compiles as it goes
        }
    }
}
