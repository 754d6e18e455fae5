using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>
/// The row list of a league table. A table has a few rows only: all come in one frame, so a slow frame never
/// shows a table that stops short of its last clubs.
/// </summary>
public class UILeagueStatisticList : UIList<LeagueStatisticsVO>
{
    public UILeagueStatisticList() => instantiateElementsViaRoutine = false;
}
