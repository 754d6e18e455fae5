using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Checks a localization table before it may replace the one in use: UTF-8 text that reads as the table's CSV
/// (quoted fields closed), a header "KEY" followed by at least one named language, rows, and every key of the
/// packaged table (a table without them would show keys instead of texts).
/// </summary>
public static class LocalizationTableCheck
{
    public const string KeyColumnTitle = "KEY";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Null when the bytes are a usable table, otherwise the reason they are not.</summary>
    public static string? Check(byte[]? bytes)
    {
        var fault = CheckForm(bytes, out var keys);
        if (fault != null) return fault;
        var present = new HashSet<string>(keys, StringComparer.Ordinal);
        var missing = PackagedKeys().Where(k => !present.Contains(k)).ToList();
        if (missing.Count > 0) return $"the table lacks {missing.Count} keys of the packaged table, first \"{missing[0]}\"";
        return null;
    }

    /// <summary>Null when the bytes read as a table with rows (whatever keys it holds), otherwise the reason.</summary>
    public static string? CheckForm(byte[]? bytes) => CheckForm(bytes, out _);

    internal static string? CheckForm(byte[]? bytes, out List<string> keys)
    {
        keys = [];
        if (bytes == null || bytes.Length == 0) return "the table is empty";
        string text;
        try { text = StrictUtf8.GetString(bytes); }
        catch (DecoderFallbackException) { return "the table is not UTF-8 text"; }
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        if (text.Contains('\0')) return "the table holds binary data";

        var header = new List<string>();
        var field = new StringBuilder();
        var inQuotes = false;
        var headerDone = false;
        for (var i = 0; i < text.Length && !headerDone; i++)
        {
            var c = text[i];
            if (inQuotes)
            {
                if (c != '"') field.Append(c);
                else if (i + 1 < text.Length && text[i + 1] == '"') { field.Append('"'); i++; }
                else inQuotes = false;
            }
            else if (c == '"') inQuotes = true;
            else if (c == ',') { header.Add(field.ToString()); field.Clear(); }
            else if (c is '\n' or '\r')
            {
                // leading empty lines are skipped as the reader skips them
                if (header.Count == 0 && field.Length == 0) continue;
                headerDone = true;
            }
            else field.Append(c);
        }
        header.Add(field.ToString());

        if (header.Count < 2) return "the header names no language";
        if (!string.Equals(header[0].Trim(), KeyColumnTitle, StringComparison.Ordinal)) return "the header does not start with " + KeyColumnTitle;
        if (header.Skip(1).Any(string.IsNullOrWhiteSpace)) return "the header has a language without a name";
        if (!QuotesClosed(text)) return "a quoted field is not closed";

        try { keys = Localization.TableKeys(bytes); }
        catch (Exception e) when (e is not OutOfMemoryException) { return "the table cannot be read: " + e.Message; }
        if (keys.Count == 0) return "the table has no rows";
        return null;
    }

    private static List<string>? _packagedKeys;

    // Read once; without a packaged table there is nothing to compare with.
    private static List<string> PackagedKeys()
    {
        if (_packagedKeys != null) return _packagedKeys;
        try { _packagedKeys = Localization.PackagedTableKeys(); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Exception("The packaged localization table cannot be read", e);
            _packagedKeys = [];
        }
        return _packagedKeys;
    }

    private static bool QuotesClosed(string text)
    {
        var inQuotes = false;
        foreach (var c in text)
            if (c == '"') inQuotes = !inQuotes; // a doubled quote flips twice
        return !inQuotes;
    }
}
