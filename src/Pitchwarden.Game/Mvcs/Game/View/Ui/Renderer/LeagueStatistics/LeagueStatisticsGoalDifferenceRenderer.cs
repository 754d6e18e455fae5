using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>The league table's cell of sGoalDifferenceRenderer.</summary>
public class LeagueStatisticsGoalDifferenceRenderer : AbstractMatchStatisticsGoalDifferenceRenderer<LeagueStatisticsVO>;
