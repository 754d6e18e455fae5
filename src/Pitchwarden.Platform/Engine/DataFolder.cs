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

    public static string DefaultRoot() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Pitchwarden");

    private static string CreateTemp()
    {
        var p = Path.Combine(Path.GetTempPath(), "pitchwarden-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(p);
        return p;
    }
}
