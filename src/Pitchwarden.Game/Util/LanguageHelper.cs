using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>The device's language as a two-letter code, and language names checked against the loaded table.</summary>
public static class LanguageHelper
{
    public const string fallbackShortCode = "EN";

    public static readonly SystemLanguage fallBackLanguage = SystemLanguage.English;

    // the codes the backend and support desk expect; some differ from ISO 639-1 (BY, IW, IN, SH)
    private static readonly Dictionary<SystemLanguage, string> dict = new()
    {
        [SystemLanguage.Afrikaans] = "AF",
        [SystemLanguage.Arabic] = "AR",
        [SystemLanguage.Basque] = "EU",
        [SystemLanguage.Belarusian] = "BY",
        [SystemLanguage.Bulgarian] = "BG",
        [SystemLanguage.Catalan] = "CA",
        [SystemLanguage.Chinese] = "ZH",
        [SystemLanguage.Czech] = "CS",
        [SystemLanguage.Danish] = "DA",
        [SystemLanguage.Dutch] = "NL",
        [SystemLanguage.English] = "EN",
        [SystemLanguage.Estonian] = "ET",
        [SystemLanguage.Faroese] = "FO",
        [SystemLanguage.Finnish] = "FI",
        [SystemLanguage.French] = "FR",
        [SystemLanguage.German] = "DE",
        [SystemLanguage.Greek] = "EL",
        [SystemLanguage.Hebrew] = "IW",
        [SystemLanguage.Hungarian] = "HU",
        [SystemLanguage.Icelandic] = "IS",
        [SystemLanguage.Indonesian] = "IN",
        [SystemLanguage.Italian] = "IT",
        [SystemLanguage.Japanese] = "JA",
        [SystemLanguage.Korean] = "KO",
        [SystemLanguage.Latvian] = "LV",
        [SystemLanguage.Lithuanian] = "LT",
        [SystemLanguage.Norwegian] = "NO",
        [SystemLanguage.Polish] = "PL",
        [SystemLanguage.Portuguese] = "PT",
        [SystemLanguage.Romanian] = "RO",
        [SystemLanguage.Russian] = "RU",
        [SystemLanguage.SerboCroatian] = "SH",
        [SystemLanguage.Slovak] = "SK",
        [SystemLanguage.Slovenian] = "SL",
        [SystemLanguage.Spanish] = "ES",
        [SystemLanguage.Swedish] = "SV",
        [SystemLanguage.Thai] = "TH",
        [SystemLanguage.Turkish] = "TR",
        [SystemLanguage.Ukrainian] = "UK",
        [SystemLanguage.Vietnamese] = "VI",
    };

    /// <summary>Languages the support desk has content for, by table language name.</summary>
    public static readonly IReadOnlyDictionary<string, string> supportedLanguages = new Dictionary<string, string>
    {
        ["English"] = "EN",
        ["German"] = "DE",
        ["French"] = "FR",
        ["Spanish"] = "ES",
        ["Italian"] = "IT",
    };

    /// <summary>The code of the table's current language as the backend and the support desk know it ("EN" when it has none).</summary>
    public static string CurrentLanguageCode() =>
        Localization.language is { } name && supportedLanguages.TryGetValue(name, out var code) ? code : fallbackShortCode;

    public static string Get2LetterISOCodeFromSystemLanguage() => Get2LetterISOCodeFromSystemLanguage(fallbackShortCode);

    public static string Get2LetterISOCodeFromSystemLanguage(string fallback) =>
        dict.TryGetValue(DeviceInfo.SystemLanguage, out var code) ? code : fallback;

    /// <summary>The name itself when the loaded table has that language (exact match), otherwise "English".</summary>
    public static string GetLanguage(string language)
    {
        var result = "English";
        foreach (var known in Localization.knownLanguages ?? [])
            if (known == language) result = known;
        return result;
    }
}
