using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>The column renderer of LeagueStatisticsVO rows.</summary>
public class LeagueStatisticsDynamicColumnRenderer : DynamicColumRenderer<LeagueStatisticsVO>;
