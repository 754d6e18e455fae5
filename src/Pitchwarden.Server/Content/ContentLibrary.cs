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
    public const string MinimalLocalizationTable = "KEY,English\n";

    private readonly Dictionary<string, GSData> _properties;
    private readonly Dictionary<string, GSData> _propertySets;
    private readonly BackendServerOptions _options;
    private string? _fallbackLocalization;

    public ContentLibrary(BackendServerOptions options)
    {
        _options = options;
        _properties = LoadFolder(Path.Combine(options.ContentFolder, "Properties"));
        _propertySets = LoadFolder(Path.Combine(options.ContentFolder, "PropertySets"));
    }

    public GSData? Property(string shortCode) => _properties.GetValueOrDefault(shortCode);
    public GSData? PropertySet(string shortCode) => _propertySets.GetValueOrDefault(shortCode);
    public IEnumerable<string> PropertyNames => _properties.Keys;

    /// <summary>Where a downloadable can be fetched (a file address) and when it last changed; null for an unknown short code.</summary>
    public (string Url, DateTime LastModifiedUtc, long Size)? Downloadable(string shortCode)
    {
        if (shortCode != LocalizationShortCode) return null;
        var path = _options.LocalizationPath is { } p && File.Exists(p) ? p : FallbackLocalization();
        var info = new FileInfo(path);
        // Whole seconds, so the client's stored last-download time compares equal after its round trip.
        var modified = info.LastWriteTimeUtc;
        modified = new DateTime(modified.Ticks - modified.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        return (new Uri(info.FullName).AbsoluteUri, modified, info.Length);
    }

    // Without the packaged table the client still gets a valid one: the header alone.
    private string FallbackLocalization()
    {
        if (_fallbackLocalization != null && File.Exists(_fallbackLocalization)) return _fallbackLocalization;
        var folder = _options.DownloadsFolder
                     ?? (_options.DatabasePath is { } db ? Path.GetDirectoryName(Path.GetFullPath(db)) : null)
                     ?? Path.Combine(Path.GetTempPath(), "pitchwarden-server-" + Environment.ProcessId);
        Directory.CreateDirectory(folder!);
        var path = Path.Combine(folder!, "localization.csv");
        File.WriteAllText(path, MinimalLocalizationTable, new UTF8Encoding(false));
        _fallbackLocalization = path;
        return path;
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
