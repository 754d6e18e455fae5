using System.Text;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Content;

/// <summary>
/// The game's content as JSON files: "Properties/NAME.json" are properties, "PropertySets/NAME.json" property sets
/// (a record of properties keyed by entry name). Everything is read once at start; requests only look names up, so
/// no request text ever reaches a file path. Every file the game ships (<see cref="ShippedFiles"/>) must be there and
/// read as a JSON object, or the start ends with a <see cref="StartProblem"/> that names it: a missing file would
/// otherwise fail far from its cause, in the middle of a session.
/// </summary>
public sealed class ContentLibrary
{
    public const string LocalizationShortCode = "localization";

    private readonly Dictionary<string, GSData> _properties;
    private readonly Dictionary<string, GSData> _propertySets;
    private readonly Dictionary<string, GSData> _shop;
    private readonly BackendServerOptions _options;
    // content file (relative, '/' separators) to why it could not be read
    private readonly Dictionary<string, string> _broken = new(StringComparer.Ordinal);

    /// <summary>The content files the game ships, relative to the content folder; each is read at start.</summary>
    public static readonly string[] ShippedFiles =
    [
        "Properties/Budget.json", "Properties/BuildingSkins.json", "Properties/buildings.json", "Properties/ClubPreparation.json", "Properties/DailyGift.json", "Properties/DailyLoginBonus.json", "Properties/Sponsoring.json", "Properties/FPLoanProperties.json",
        "Properties/League.json", "Properties/LeaderBoard.json", "Properties/SquadDynamic.json", "Properties/SystemMessage.json", "Properties/TacticSettings.json",
        "Properties/TeamSkills.json", "Properties/Tournament.json", "Properties/Trainings.json", "Properties/TrainingsCamp.json", "Properties/TrainingsCampTimeSlots.json", "Properties/analyticsConfiguration.json", "Properties/currencyPacks.json", "Properties/customMessages.json",
        "Properties/fieldPlayerSkillBalance.json", "Properties/formations_new.json", "Properties/game.json", "Properties/ingameNews.json",
        "Properties/matchProperties.json", "Properties/matchResultTiers.json", "Properties/notificationConfiguration.json", "Properties/season.json",
        "Properties/staff_new.json", "Properties/transfer.json", "Properties/achievements.json", "PropertySets/items.json", "PropertySets/sequences.json", "Shop/virtualGoods.json", "World/world.json",
        "PropertySets/TutorialChapters2147483647.json", "Properties/TutorialSequences10.json",
    ];

    public ContentLibrary(BackendServerOptions options)
    {
        _options = options;
        _properties = LoadFolder(options.ContentFolder, "Properties");
        _propertySets = LoadFolder(options.ContentFolder, "PropertySets");
        _shop = LoadFolder(options.ContentFolder, "Shop");
        LocalizationKeys = ReadLocalizationKeys(options.LocalizationPath);
    }

    /// <summary>
    /// The first shipped file that is missing or unreadable, with the reason, or null when all are whole. World
    /// content is checked beyond that by the world, which names its first fault.
    /// </summary>
    public (string File, string Reason)? FirstDamagedFile()
    {
        foreach (var file in ShippedFiles)
        {
            if (_broken.TryGetValue(file, out var reason)) return (file, reason);
            var full = Path.Combine(_options.ContentFolder, file);
            if (!File.Exists(full)) return (file, "is missing");
            // world.json is read by the world; only its form is checked here
            if (file.StartsWith("World/", StringComparison.Ordinal))
            {
                var fault = ReadObject(full, out _);
                if (fault != null) return (file, fault);
            }
        }
        return null;
    }

    /// <summary>The problem to end the start with when shipped content is damaged ("FILE is missing").</summary>
    public static StartProblem Damaged(string what)
    {
        var text = $"The game's installation is damaged: {what}. Please reinstall the game.";
        Log.Error(text);
        return new StartProblem(StartProblemKind.DamagedContent, text);
    }

    /// <summary>The keys of the localization table; empty when the table is missing or unreadable.</summary>
    public IReadOnlySet<string> LocalizationKeys { get; }

    public GSData? Property(string shortCode) => _properties.GetValueOrDefault(shortCode);
    public GSData? PropertySet(string shortCode) => _propertySets.GetValueOrDefault(shortCode);
    public IEnumerable<string> PropertyNames => _properties.Keys;

    /// <summary>The shop's virtual goods in catalogue order, disabled ones included.</summary>
    public List<GSData> VirtualGoods() => _shop.GetValueOrDefault("virtualGoods")?.GetGSDataList("virtualGoods") ?? new List<GSData>();

    /// <summary>
    /// Where a downloadable can be fetched (a file address) and when it last changed; null for an unknown short
    /// code, and for the localization when its table is missing or has no rows: an empty table would replace the
    /// client's texts with their keys, so the client keeps the one it has.
    /// </summary>
    public (string Url, DateTime LastModifiedUtc, long Size)? Downloadable(string shortCode)
    {
        if (OfferPictures.Serve(this, _options, shortCode) is { } picture) return picture;
        if (shortCode != LocalizationShortCode) return null;
        var path = _options.LocalizationPath;
        // named once at start; the client keeps the texts it has
        if (path == null || !File.Exists(path) || LocalizationKeys.Count == 0)
        {
            Log.Debug($"The localization table {path} is missing or has no rows; it is not served");
            return null;
        }
        var info = new FileInfo(path);
        // Whole seconds, so the client's stored last-download time compares equal after its round trip.
        var modified = info.LastWriteTimeUtc;
        modified = new DateTime(modified.Ticks - modified.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        return (new Uri(info.FullName).AbsoluteUri, modified, info.Length);
    }

    private Dictionary<string, GSData> LoadFolder(string contentFolder, string name)
    {
        var result = new Dictionary<string, GSData>(StringComparer.Ordinal);
        var folder = Path.Combine(contentFolder, name);
        if (!Directory.Exists(folder))
        {
            Log.Warning($"Content folder {folder} is missing; serving no content from it");
            return result;
        }
        var files = Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).ToArray();
        // read side by side, taken in their order
        var read = new (string? Fault, GSData? Data)[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            var fault = ReadObject(files[i], out var data);
            read[i] = (fault, data);
        });
        for (var i = 0; i < files.Length; i++)
        {
            var file = files[i];
            var (fault, data) = read[i];
            if (data != null) result[Path.GetFileNameWithoutExtension(file)] = data;
            else
            {
                _broken[name + "/" + Path.GetFileName(file)] = fault!;
                Log.Error($"Content file {file} is unreadable and left out: {fault}");
            }
        }
        return result;
    }

    // null and the record, or why the file is not a JSON object
    private static string? ReadObject(string file, out GSData? data)
    {
        data = null;
        try
        {
            data = GSData.FromJson(File.ReadAllText(file));
            return null;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException or FormatException
                                      or InvalidOperationException or ArgumentException)
        {
            return e is IOException or UnauthorizedAccessException ? "cannot be read: " + e.Message : "is not a valid JSON record";
        }
    }

    // The table is named once here when it is missing or unreadable; the client falls back to its English texts.
    private static IReadOnlySet<string> ReadLocalizationKeys(string? path)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        if (path == null) return keys;
        try
        {
            foreach (var line in File.ReadLines(path).Skip(1))
            {
                var comma = line.IndexOf(',');
                if (comma > 0 && line[0] != '"') keys.Add(line[..comma]);
            }
            if (keys.Count == 0) Log.Error($"The localization table {path} has no rows; it is not served");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var what = e is FileNotFoundException or DirectoryNotFoundException ? "is missing" : "cannot be read: " + e.Message;
            Log.Error($"The localization table {path} {what}; it is not served");
        }
        return keys;
    }
}
