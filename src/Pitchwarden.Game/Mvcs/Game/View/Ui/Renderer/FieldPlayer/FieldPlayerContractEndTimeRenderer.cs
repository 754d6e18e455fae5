/*
 * Shows contractRemainingDuration as a list cell's text, empty without a player; the base class
 * calls Render whenever Data is set and CompareValues only when both cells have a player.
 */
using System.Globalization;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Seasons left on the contract.</summary>
public class FieldPlayerContractEndTimeRenderer : FieldPlayerSortableRenderer<FieldPlayerContractEndTimeRenderer>
{
    /// <summary>
    /// Shortest remaining contract first: 1 sorts ahead of 3.
    /// </summary>
    protected override int InitialDirection => 1;

    protected override void Render() => SetText(_data == null ? "" : (_data.contractRemainingDuration).ToString(CultureInfo.CurrentCulture));

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerContractEndTimeRenderer other) =>
        mine.contractRemainingDuration.CompareTo(theirs.contractRemainingDuration);
}
