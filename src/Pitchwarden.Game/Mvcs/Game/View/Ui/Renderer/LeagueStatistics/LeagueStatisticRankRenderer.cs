using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>
/// The league table's cell of RankRenderer. Before the first match day every row has rank 0: the table still
/// numbers its places, by the row's place in its league's order.
/// </summary>
public class LeagueStatisticRankRenderer : AbstractMatchStatisticRankRenderer<LeagueStatisticsVO>
{
    protected override string Text(LeagueStatisticsVO row) => row.rank > 0 ? N(row.rank) : Place(row) is > 0 and var place ? N(place) : "";

    /// <summary>The row's place counted from 1 in its league's rows, 0 when it is in none.</summary>
    public static int Place(LeagueStatisticsVO row) => (row.league?.statistics.IndexOf(row) ?? -1) + 1;
}
