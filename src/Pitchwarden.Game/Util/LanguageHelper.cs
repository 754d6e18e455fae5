namespace Pitchwarden.Game.Util;

/// <summary>Stand-in until the language helpers land.</summary>
public static class LanguageHelper
{
    public const string fallbackShortCode = "EN";

    public static readonly IReadOnlyDictionary<string, string> supportedLanguages = new Dictionary<string, string>
    {
        ["English"] = "EN", ["German"] = "DE", ["French"] = "FR", ["Spanish"] = "ES", ["Italian"] = "IT",
    };
}
