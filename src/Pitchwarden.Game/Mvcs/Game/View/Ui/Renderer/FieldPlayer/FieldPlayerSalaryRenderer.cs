using System.Globalization;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Salary in millions, general number format, with "M" straight after the number.</summary>
public class FieldPlayerSalaryRenderer : FieldPlayerSortableRenderer<FieldPlayerSalaryRenderer>
{
    protected override int InitialDirection => -1;

    protected override void Render() =>
        SetText(_data == null ? "" : (_data.salary / 1000000f).ToString(CultureInfo.CurrentCulture) + "M");

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerSalaryRenderer other) => mine.salary.CompareTo(theirs.salary);
}
