using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>One place on the pitch: its slot index in the lineup and the position, shown by its short name.</summary>
public class UiFieldPlayerSlot : Behaviour
{
    private FieldPlayerPosition _position;
    public int id;
    public UiLabel? label;

    public FieldPlayerPosition fieldPlayerPosition
    {
        get => _position;
        set
        {
            _position = value;
            if (label != null) label.Text = Localization.Get(PositionKey(value)) ?? value.ToString();
        }
    }

    public static string PositionKey(FieldPlayerPosition position) =>
        "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(position.ToString()) + "_short";
}
