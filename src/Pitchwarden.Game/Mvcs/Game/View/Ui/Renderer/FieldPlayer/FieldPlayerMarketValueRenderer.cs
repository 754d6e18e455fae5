/*
 * Shows a player's market value through a currency formatter and sorts by the unformatted number,
 * so two values that read the same can still be ordered.
 */
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Market value in millions with one decimal and " M".</summary>
public class FieldPlayerMarketValueRenderer : FieldPlayerSortableRenderer<FieldPlayerMarketValueRenderer>
{
    private readonly CurrencyFormatter formatter = new();

    /// <summary>
    /// Largest first: the comparison result is multiplied by -1, putting 5 million ahead of 2
    /// million.
    /// </summary>
    protected override int InitialDirection => -1;

    protected override void Render() => SetText(_data == null ? "" : formatter.Format(_data.marketValue));

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerMarketValueRenderer other) => mine.marketValue.CompareTo(theirs.marketValue);
}
