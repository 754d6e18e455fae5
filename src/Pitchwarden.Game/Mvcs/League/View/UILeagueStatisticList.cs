using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The row list of a league table.</summary>
public class UILeagueStatisticList : UIList<LeagueStatisticsVO>;
