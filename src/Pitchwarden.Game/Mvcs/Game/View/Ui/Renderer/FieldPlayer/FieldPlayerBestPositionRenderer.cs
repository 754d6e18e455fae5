/*
 * Builds a localization key from the player's best position and lets a LocalizedLabel on the
 * label's object show its text. Sorting ignores that text and compares the numeric values of the
 * position enum, so the order is the same in every language.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The localized best position (short form by default).</summary>
public class FieldPlayerBestPositionRenderer : FieldPlayerSortableRenderer<FieldPlayerBestPositionRenderer>
{
    public bool useShort = true;

    protected override int InitialDirection => 1;

    public static string Key(FieldPlayerVO player, bool useShort) =>
        "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(player.bestPosition.ToString()) + (useShort ? "_short" : "");

    protected override void Render()
    {
        var l = label;
        if (l == null) return;
        // The localizing label is added on first use and found again on later renders, so only one
        // is created per label.
        var localized = l.GameObject.GetComponent<LocalizedLabel>() ?? l.GameObject.AddComponent(new LocalizedLabel());
        localized.Localize(_data == null ? "" : Key(_data, useShort));
    }

    public override int CompareTo(FieldPlayerBestPositionRenderer? other)
    {
        // Two cells without a player count as equal; every other case, a null cell included, is
        // left to the base comparison.
        if (_data == null && other?._data == null && other != null) return 0;
        return base.CompareTo(other);
    }

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerBestPositionRenderer other) =>
        ((int)mine.bestPosition).CompareTo((int)theirs.bestPosition);
}
