namespace Pitchwarden.Platform.Engine;

/// <summary>
/// Writes a whole file or nothing: a temporary file beside it, flushed to disk, then renamed over it. A write that
/// fails (a full disk) leaves the old file as it was and no temporary file behind.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <exception cref="IOException">the file could not be written; the old one is untouched</exception>
    /// <exception cref="UnauthorizedAccessException">the folder or file may not be written</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                // on disk before the rename, so a power cut leaves the old file or the new one, never half of one
                stream.Flush(flushToDisk: true);
            }
            if (userOnly && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(tmp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(tmp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* the first failure is the one to report */ }
            throw;
        }
    }
}
