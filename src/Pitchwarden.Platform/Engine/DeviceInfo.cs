using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Pitchwarden.Platform.Engine;

/// <summary>What the game asks of the device. Every value can be set, so tests and hosts decide what it reports.</summary>
public static class DeviceInfo
{
    private const string DeviceIdFile = "device-id";
    private static SystemLanguage? _language;
    private static InternetReachability? _reachability;
    private static string? _deviceId;

    /// <summary>The user's interface language (from the current UI culture unless set).</summary>
    public static SystemLanguage SystemLanguage
    {
        get => _language ??= LanguageOf(CultureInfo.CurrentUICulture);
        set => _language = value;
    }

    /// <summary>The device's time zone: the device clock's.</summary>
    public static TimeZoneInfo TimeZone => Engine.Clock.LocalZone;

    /// <summary>Whether a network is up (any interface but loopback), unless set.</summary>
    public static InternetReachability InternetReachability
    {
        get => _reachability ?? (NetworkUp() ? InternetReachability.ReachableViaLocalAreaNetwork : InternetReachability.NotReachable);
        set => _reachability = value;
    }

    /// <summary>Graphics memory in MB; the window host sets what it learns.</summary>
    public static int GraphicsMemorySize { get; set; } = 1024;

    /// <summary>Shader capability on the 10-per-model scale (45 = 4.5).</summary>
    public static int GraphicsShaderLevel { get; set; } = 45;

    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    public static string AppVersion { get; set; } = VersionOfEntry();

    /// <summary>
    /// A random id made on first use and kept in the data folder, so it stays the same across starts of this
    /// installation (it stands in for the phone's settings id).
    /// </summary>
    public static string DeviceId
    {
        get => _deviceId ??= LoadOrCreateDeviceId();
        set => _deviceId = value;
    }

    public static SystemLanguage LanguageOf(CultureInfo culture)
    {
        if (culture.Name is "zh-TW" or "zh-HK" or "zh-MO" or "zh-Hant") return SystemLanguage.ChineseTraditional;
        if (culture.Name.StartsWith("zh", StringComparison.Ordinal) && culture.Name.Length > 2) return SystemLanguage.ChineseSimplified;
        return culture.TwoLetterISOLanguageName switch
        {
            "af" => SystemLanguage.Afrikaans, "ar" => SystemLanguage.Arabic, "eu" => SystemLanguage.Basque,
            "be" => SystemLanguage.Belarusian, "bg" => SystemLanguage.Bulgarian, "ca" => SystemLanguage.Catalan,
            "zh" => SystemLanguage.Chinese, "cs" => SystemLanguage.Czech, "da" => SystemLanguage.Danish,
            "nl" => SystemLanguage.Dutch, "en" => SystemLanguage.English, "et" => SystemLanguage.Estonian,
            "fo" => SystemLanguage.Faroese, "fi" => SystemLanguage.Finnish, "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German, "el" => SystemLanguage.Greek, "he" => SystemLanguage.Hebrew,
            "hu" => SystemLanguage.Hungarian, "is" => SystemLanguage.Icelandic, "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian, "ja" => SystemLanguage.Japanese, "ko" => SystemLanguage.Korean,
            "lv" => SystemLanguage.Latvian, "lt" => SystemLanguage.Lithuanian,
            "no" or "nb" or "nn" => SystemLanguage.Norwegian, "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese, "ro" => SystemLanguage.Romanian, "ru" => SystemLanguage.Russian,
            "hr" or "sr" or "bs" or "sh" => SystemLanguage.SerboCroatian, "sk" => SystemLanguage.Slovak,
            "sl" => SystemLanguage.Slovenian, "es" => SystemLanguage.Spanish, "sv" => SystemLanguage.Swedish,
            "th" => SystemLanguage.Thai, "tr" => SystemLanguage.Turkish, "uk" => SystemLanguage.Ukrainian,
            "vi" => SystemLanguage.Vietnamese,
            // The invariant culture (C/POSIX locales) is what a machine without a language setting reports.
            "iv" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>Forgets every value set, so the next read asks the device again.</summary>
    internal static void Reset()
    {
        _language = null;
        _reachability = null;
        _deviceId = null;
        GraphicsMemorySize = 1024;
        GraphicsShaderLevel = 45;
    }

    private static string LoadOrCreateDeviceId()
    {
        var path = Path.Combine(DataFolder.Root, DeviceIdFile);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length == 16 && stored.All(Uri.IsHexDigit)) return stored;
                Log.Error($"Device id file {path} holds no id; making a new one");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception("Reading the device id failed", e);
        }
        var id = Convert.ToHexString(Guid.NewGuid().ToByteArray(), 0, 8).ToLowerInvariant();
        try { AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception("Storing the device id failed; it holds for this run only", e);
        }
        return id;
    }

    private static bool NetworkUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException) { return false; }
    }

    private static string VersionOfEntry()
    {
        var asm = Assembly.GetEntryAssembly();
        var info = asm?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(info)) return info.Split('+')[0];
        return asm?.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
