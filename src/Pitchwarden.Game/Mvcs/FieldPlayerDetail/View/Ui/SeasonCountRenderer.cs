/*
 * Setting Data turns a number into a localized, upper-case season text, with KeyFor choosing the
 * singular or plural key.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;

/// <summary>Shows a number of seasons, singular only for one; write-only.</summary>
public class SeasonCountRenderer : LabelRenderer, IRenderer<object>
{
    public static string KeyFor(int count) =>
        count == 1 ? "property_fieldplayer_contract_duration_template" : "property_fieldplayer_contract_duration_plural_template";

    public object? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (label == null) return;
            if (value == null)
            {
                label.Text = "";
                return;
            }
            // Converted rather than cast, so other boxed number types work too. A count of 0 takes
            // the plural key.
            var count = Convert.ToInt32(value);
            label.UpperCase = true;
            // Invariant formatting keeps the number independent of the device's culture.
            NGUIUtils.LocalizeLabel(label, KeyFor(count), count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
