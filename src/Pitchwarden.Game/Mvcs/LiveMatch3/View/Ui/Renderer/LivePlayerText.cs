using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The texts the live line-up cells share.</summary>
public static class LivePlayerText
{
    public const string NoValue = "-";

    public static string PositionKey(FieldPlayerPosition position) =>
        "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(position.ToString()) + "_short";

    public static string Position(FieldPlayerPosition position) =>
        position == FieldPlayerPosition.none ? "" : Localization.Get(PositionKey(position)) ?? PositionKey(position);

    /// <summary>Rounded to the nearest whole number, halves to the even one.</summary>
    public static string Strength(float strength) => Math.Round(strength, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
