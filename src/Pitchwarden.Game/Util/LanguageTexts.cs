namespace Pitchwarden.Game.Util;

/// <summary>Texts the backend sends per language name (system messages, news).</summary>
public static class LanguageTexts
{
    /// <summary>The current language's text, else the fallback language's, else the first one present; "" for none.</summary>
    public static string Pick(IReadOnlyDictionary<string, string>? texts)
    {
        if (texts == null || texts.Count == 0) return "";
        if (Localization.language is { } language && texts.TryGetValue(language, out var text)) return text;
        if (texts.TryGetValue(Localization.DefaultLanguage, out var fallback)) return fallback;
        return texts.Values.First();
    }
}
