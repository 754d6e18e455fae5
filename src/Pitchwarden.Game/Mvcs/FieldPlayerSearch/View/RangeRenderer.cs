/*
 * Turns an int or long range into label text. The Data setter picks the number format by type,
 * Text joins the bounds, and Show writes that text or, with both bounds open, a localized any-text
 * built from propertyName.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>A range option: "all" for an open range, else its bounds; amounts in rounded millions.</summary>
public class RangeRenderer : LabelRenderer, IRenderer<object>
{
    /// <summary>The middle of the any-text key: "property_fieldPlayer_" + this + "_all".</summary>
    public string propertyName = "";
    private static readonly CurrencyFormatter Currency = new();

    public object? Data
    {
        get => throw new NotImplementedException("An option renderer only shows its value");
        set
        {
            switch (value)
            {
                // Text runs for an open range as well; it returns an empty string there, which
                // Show ignores.
                case RangeVO<int> r: Show(r.min is null && r.max is null, Text(r.min, r.max, n => n.ToString(CultureInfo.InvariantCulture))); break;
                case RangeVO<long> r: Show(r.min is null && r.max is null, Text(r.min, r.max, v => Currency.Format(v))); break;
                default: throw new NotImplementedException("A range renderer shows int and long ranges only, not " + value?.GetType().Name);
            }
        }
    }

    private void Show(bool any, string text)
    {
        // With propertyName "age" the key is property_fieldPlayer_age_all, so the name must match
        // a localization key.
        if (any) NGUIUtils.LocalizeLabel(label, "property_fieldPlayer_" + propertyName + "_all");
        else NGUIUtils.UnLocalizeLabel(label, text);
    }

    /// <summary>
    /// With plain ints, 18 and 20 give "18-20", 30 without a maximum gives "30+", and 5 without a
    /// minimum gives "-5".
    /// </summary>
    public static string Text<T>(T? min, T? max, Func<T, string> format) where T : struct =>
        (min, max) switch
        {
            ({ } a, null) => format(a) + "+",
            (null, { } b) => "-" + format(b),
            ({ } a, { } b) => format(a) + "-" + format(b),
            _ => "",
        };
}
