/*
 * Writes a position option into the label: none gets the fixed all-positions key, while other
 * values go through the base class with its localization prefix.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;
using Pitchwarden.Game.Util.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>A position option: its localized name, or "all positions" for <c>none</c>.</summary>
public class PositionRenderer : ToLocalizedStringRenderer
{
    public const string AnyKey = "property_fieldPlayer_position_all";

    public override object? Data
    {
        // UISearchSliderInput only sets the option here and does not read it back.
        get => throw new NotImplementedException("An option renderer only shows its value");
        set
        {
            if (value is FieldPlayerPosition.none)
            {
                if (label != null) label.UpperCase = true;
                NGUIUtils.LocalizeLabel(label, AnyKey);
            }
            else base.Data = value;
        }
    }
}
