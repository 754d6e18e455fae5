using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TournamentStatistics;

/// <summary>The columns of a cup group table's row.</summary>
public class TournamentStatisticsDynamicColumnRenderer : DynamicColumRenderer<TournamentStatisticsVO>;
