using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// Where the dialogs take the texts of their own keys (button labels, default headlines): the localization table,
/// unless a test puts its own lookup in. A key without a text stands for itself, so nothing shows an empty button.
/// </summary>
public static class DialogTexts
{
    public static Func<string, string>? Lookup { get; set; }

    public static string Get(string key)
    {
        var text = Lookup != null ? Lookup(key) : Localization.Get(key);
        return string.IsNullOrEmpty(text) ? key : text;
    }

    /// <summary>Headlines and button labels are shown upper-cased, whatever the device culture.</summary>
    public static string Upper(string? text) => (text ?? "").ToUpperInvariant();
}
