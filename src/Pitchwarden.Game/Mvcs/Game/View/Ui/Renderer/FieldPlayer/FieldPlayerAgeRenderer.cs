/*
 * Shows the player's age in the current culture's digits, or an empty text without a player.
 * Sorting compares the ages as numbers rather than the shown text, so 9 comes before 10.
 */
using System.Globalization;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The player's age.</summary>
public class FieldPlayerAgeRenderer : FieldPlayerSortableRenderer<FieldPlayerAgeRenderer>
{
    protected override int InitialDirection => 1;

    protected override void Render() => SetText(_data == null ? "" : (_data.age).ToString(CultureInfo.CurrentCulture));

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerAgeRenderer other) =>
        mine.age.CompareTo(theirs.age);
}
