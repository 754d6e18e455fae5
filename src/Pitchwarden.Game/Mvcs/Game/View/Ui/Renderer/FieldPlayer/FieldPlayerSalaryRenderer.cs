/*
 * Shows the salary as a formatted whole amount and sorts by it, highest first.
 */
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Salary by the amount rule, as the player card shows it.</summary>
public class FieldPlayerSalaryRenderer : FieldPlayerSortableRenderer<FieldPlayerSalaryRenderer>
{
    protected override int InitialDirection => -1;

    /// <summary>
    /// The cast to long cuts any fraction from the text only; CompareValues uses the salary as it
    /// is, so equal-looking cells may still differ in order.
    /// </summary>
    protected override void Render() =>
        SetText(_data == null ? "" : CurrencyFormatter.FormatAmount((long)_data.salary));

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerSalaryRenderer other) => mine.salary.CompareTo(theirs.salary);
}
