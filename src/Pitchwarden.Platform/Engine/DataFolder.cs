namespace Pitchwarden.Platform.Engine;

/// <summary>The per-user data folder and its persistent-data folder (downloaded files, error logs).</summary>
public static class DataFolder
{
    private static string? _root;

    /// <summary>The user's data folder; a temporary folder until the host sets it.</summary>
    public static string Root
    {
        get => _root ??= CreateTemp();
        set => _root = value;
    }

    /// <summary>Where the game keeps its files ("localization", "errorLogs", pictures).</summary>
    public static string PersistentDataPath
    {
        get
        {
            var p = Path.Combine(Root, "persistent");
            Directory.CreateDirectory(p);
            return p;
        }
    }

    public const string PrefsFileName = "prefs.json";
    public const string LogFileName = "pitchwarden.log";
    public const string PreviousLogFileName = "pitchwarden.previous.log";

    /// <summary>
    /// Makes the folder the data folder of this run: creates it, checks that it can be written, starts the log file
    /// in it (the last run's log kept as the previous one) and loads the stored preferences from it.
    /// </summary>
    /// <exception cref="DataFolderException">the folder cannot be made or written</exception>
    public static void Open(string root)
    {
        if (string.IsNullOrWhiteSpace(root)) throw new DataFolderException("The data folder path is empty");
        string full;
        try { full = Path.GetFullPath(root); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException($"The data folder path '{root}' is not valid: {e.Message}", e);
        }
        try
        {
            Directory.CreateDirectory(full);
            Probe(full);
            var log = Path.Combine(full, LogFileName);
            if (File.Exists(log)) File.Move(log, Path.Combine(full, PreviousLogFileName), overwrite: true);
            Log.AttachFile(log);
        }
        catch (Exception e) when (DiskFull.Is(e))
        {
            throw new DataFolderException($"{DiskFull.Message}: the data folder {full} cannot be written. Free some space on the disk, then start again.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException($"The data folder {full} cannot be written: {e.Message}", e);
        }
        Root = full;
        Prefs.Load(Path.Combine(full, PrefsFileName));
        Log.Info($"Data folder {full}");
    }

    // A real byte, flushed to the disk: an empty file is written even on a full disk.
    private static void Probe(string folder)
    {
        var probe = Path.Combine(folder, ".write-test-" + Environment.ProcessId);
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.WriteByte(1);
            stream.Flush(flushToDisk: true);
        }
        finally
        {
            try { File.Delete(probe); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* the write's failure is the one to report */ }
        }
    }

    /// <exception cref="DataFolderException">the user has no local application data folder that can be made</exception>
    public static string DefaultRoot()
    {
        string local;
        try { local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            throw new DataFolderException($"The default data folder cannot be made ({e.Message}); give one with --data-dir", e);
        }
        // An empty answer means the folder could not be made (an unwritable home, for one).
        if (string.IsNullOrEmpty(local))
            throw new DataFolderException("The default data folder cannot be made (is the home folder writable?); give one with --data-dir");
        return Path.Combine(local, "Pitchwarden");
    }

    private static string CreateTemp()
    {
        var p = Path.Combine(Path.GetTempPath(), "pitchwarden-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(p);
        return p;
    }
}
