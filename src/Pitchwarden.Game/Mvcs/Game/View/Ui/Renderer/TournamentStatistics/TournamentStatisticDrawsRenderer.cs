using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TournamentStatistics;

/// <summary>A cup group table's cell: the draws.</summary>
public class TournamentStatisticDrawsRenderer : AbstractMatchStatisticDrawsRenderer<TournamentStatisticsVO>;
