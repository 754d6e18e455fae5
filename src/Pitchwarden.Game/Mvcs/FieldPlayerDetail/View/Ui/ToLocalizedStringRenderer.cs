/*
 * Setting Data builds a text key from the value's name through KeyFor and puts the localized text
 * on the label in upper case.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;

/// <summary>Shows a value through its name as a text key: prefix + name with underscores (+ "_short"); write-only.</summary>
public class ToLocalizedStringRenderer : LabelRenderer, IRenderer<object>
{
    public bool useShort;
    public string localozationPrefix = "";

    /// <summary>
    /// Prefix and useShort are read when Data is set, so changing them later leaves the shown text
    /// as it is.
    /// </summary>
    public string KeyFor(object value) => localozationPrefix + StringUtil.CamelCaseToUnderScore(value.ToString() ?? "") + (useShort ? "_short" : "");

    public virtual object? Data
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
            label.UpperCase = true;
            Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(label, KeyFor(value));
        }
    }
}
