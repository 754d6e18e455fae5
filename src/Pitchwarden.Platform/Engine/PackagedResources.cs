namespace Pitchwarden.Platform.Engine;

/// <summary>
/// Files shipped with the game under the output's "Resources" folder. Paths are relative with '/' separators; the
/// extension may be left out ("Localization" finds "Localization.csv").
/// </summary>
public static class PackagedResources
{
    private static string? _root;

    /// <summary>The resources folder; the one next to the program unless set (tests).</summary>
    public static string Root
    {
        get => _root ?? Path.Combine(AppContext.BaseDirectory, "Resources");
        set => _root = value;
    }

    /// <summary>The file of a resource, or null when there is none (or the path leaves the resources folder).</summary>
    public static string? FullPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var root = Path.GetFullPath(Root);
        var full = Path.GetFullPath(Path.Combine(root, path.Replace('\\', '/').TrimStart('/')));
        if (!full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        if (File.Exists(full)) return full;
        var dir = Path.GetDirectoryName(full);
        if (dir == null || !Directory.Exists(dir)) return null;
        var matches = Directory.GetFiles(dir, Path.GetFileName(full) + ".*");
        Array.Sort(matches, StringComparer.Ordinal);
        return matches.Length > 0 ? matches[0] : null;
    }

    public static bool Exists(string path) => FullPath(path) != null;

    /// <summary>The resource as UTF-8 text, or null when it is missing or unreadable.</summary>
    public static string? LoadText(string path)
    {
        var bytes = LoadBytes(path);
        return bytes == null ? null : new System.Text.UTF8Encoding(false).GetString(StripBom(bytes));
    }

    /// <summary>The resource's bytes, or null when it is missing or unreadable.</summary>
    public static byte[]? LoadBytes(string path)
    {
        var full = FullPath(path);
        if (full == null) return null;
        try { return File.ReadAllBytes(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception($"Reading resource {path} failed", e);
            return null;
        }
    }

    private static ReadOnlySpan<byte> StripBom(byte[] b) =>
        b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF ? b.AsSpan(3) : b;
}
