using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>The league table's cell of RankRenderer.</summary>
public class LeagueStatisticRankRenderer : AbstractMatchStatisticRankRenderer<LeagueStatisticsVO>;
