using System.Text;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Content;

/// <summary>
/// The game's content as JSON files: "Properties/NAME.json" are properties, "PropertySets/NAME.json" property sets
/// (a record of properties keyed by entry name). Everything is read once at start; requests only look names up, so
/// no request text ever reaches a file path. A broken file is logged and left out.
/// </summary>
public sealed class ContentLibrary
{
    public const string LocalizationShortCode = "localization";

    private readonly Dictionary<string, GSData> _properties;
    private readonly Dictionary<string, GSData> _propertySets;
    private readonly BackendServerOptions _options;

    public ContentLibrary(BackendServerOptions options)
    {
        _options = options;
        _properties = LoadFolder(Path.Combine(options.ContentFolder, "Properties"));
        _propertySets = LoadFolder(Path.Combine(options.ContentFolder, "PropertySets"));
    }

    public GSData? Property(string shortCode) => _properties.GetValueOrDefault(shortCode);
    public GSData? PropertySet(string shortCode) => _propertySets.GetValueOrDefault(shortCode);
    public IEnumerable<string> PropertyNames => _properties.Keys;

    /// <summary>
    /// Where a downloadable can be fetched (a file address) and when it last changed; null for an unknown short
    /// code, and for the localization when its table is missing or has no rows: an empty table would replace the
    /// client's texts with their keys, so the client keeps the one it has.
    /// </summary>
    public (string Url, DateTime LastModifiedUtc, long Size)? Downloadable(string shortCode)
    {
        if (shortCode != LocalizationShortCode) return null;
        var path = _options.LocalizationPath;
        if (path == null || !File.Exists(path))
        {
            Log.Error($"The localization table {path} is missing; it is not served");
            return null;
        }
        if (!HasRows(path))
        {
            Log.Error($"The localization table {path} has no rows; it is not served");
            return null;
        }
        var info = new FileInfo(path);
        // Whole seconds, so the client's stored last-download time compares equal after its round trip.
        var modified = info.LastWriteTimeUtc;
        modified = new DateTime(modified.Ticks - modified.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        return (new Uri(info.FullName).AbsoluteUri, modified, info.Length);
    }

    // A header and at least one line after it.
    private static bool HasRows(string path)
    {
        try { return File.ReadLines(path).Where(l => l.Trim().Length > 0).Skip(1).Any(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The localization table {path} cannot be read: {e.Message}");
            return false;
        }
    }

    private static Dictionary<string, GSData> LoadFolder(string folder)
    {
        var result = new Dictionary<string, GSData>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
        {
            Log.Warning($"Content folder {folder} is missing; serving no content from it");
            return result;
        }
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try { result[Path.GetFileNameWithoutExtension(file)] = GSData.FromJson(File.ReadAllText(file)); }
            catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException or FormatException)
            {
                Log.Error($"Content file {file} is unreadable and left out: {e.Message}");
            }
        }
        return result;
    }
}
