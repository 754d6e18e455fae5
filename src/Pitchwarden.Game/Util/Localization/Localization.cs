using System.Text;

namespace Pitchwarden.Game.Util;

/// <summary>Stand-in until the localization table lands: header check, key lookup with the key as fallback.</summary>
public static class Localization
{
    private static Dictionary<string, string> _texts = new();

    public static string? language { get; set; } = "English";

    public static string? Get(string? key) => string.IsNullOrEmpty(key) ? null : _texts.GetValueOrDefault(key, key);

    public static bool LoadCSV(byte[]? bytes, bool merge)
    {
        if (bytes == null) return false;
        var lines = Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0 || lines[0].Split(',').Length < 2) return false;
        var texts = new Dictionary<string, string>();
        foreach (var line in lines.Skip(1))
        {
            var fields = line.TrimEnd('\r').Split(',');
            if (fields.Length >= 2 && fields[0].Length > 0) texts[fields[0]] = fields[1];
        }
        _texts = texts;
        return true;
    }
}
