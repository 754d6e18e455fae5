/*
 * Runs the listed parameters over a text one after another, with an optional cache keyed by the
 * input text. The static overloads do a single replacement, and UIExtendedLocalize uses the
 * builder one for its named parameters.
 */
using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Replaces "%key%" placeholders with fixed texts, in list order.</summary>
public sealed class StringReplacer : Component, IStringReplacer
{
    public bool useCaching;
    /// <summary>
    /// Entries are not renewed when the parameters change, so clear it after changing them.
    /// </summary>
    public Dictionary<string, string>? cache;
    public List<ReplaceParameters<string>> parameters = new();

    public string Replace(string toReplace)
    {
        if (string.IsNullOrEmpty(toReplace)) return toReplace;
        if (useCaching)
        {
            cache ??= new Dictionary<string, string>();
            if (cache.TryGetValue(toReplace, out var cached)) return cached;
        }
        var result = toReplace;
        // Each pass sees the previous result: if a gives "%b%" and b gives "x", "%a%" ends as "x"
        // only when a is listed first.
        foreach (var p in parameters) result = Replace(result, p.key, p.value);
        if (useCaching) cache![toReplace] = result;
        return result;
    }

    public static string Replace(string text, string key, string value) =>
        text.Replace("%" + key + "%", value, StringComparison.Ordinal);

    public static StringBuilder Replace(StringBuilder text, string key, string value) =>
        text.Replace("%" + key + "%", value);
}
