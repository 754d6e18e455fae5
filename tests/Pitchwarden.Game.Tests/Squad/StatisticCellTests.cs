/*
 * Checks the pure rules behind league table rows: which ranks are marked for promotion or
 * relegation, and which arrow a change of rank shows.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class StatisticCellTests
{
    /// <summary>
    /// Relegation starts above clubs minus relegations: with 18 clubs and 3 places that is 15, so
    /// rank 16 is marked and 15 is not.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 18, true, false)]
    [InlineData(16, 3, 3, 18, false, true)]
    [InlineData(15, 3, 3, 18, false, false)]
    [InlineData(2, 2, 0, 4, true, false)]
    [InlineData(3, 2, 0, 4, false, false)]
    public void Table_rows_are_marked_for_promotion_and_relegation(int rank, int promotions, int relegations, int clubs, bool up, bool down) =>
        Assert.Equal((up, down), AbstractMatchStatisticHighlightRenderer<AbstractMatchStatisticsVO>.Marks(rank, promotions, relegations, clubs));

    /// <summary>
    /// Rank 0 means no rank and yields null, which differs from a pair of false values that would
    /// clear the marks.
    /// </summary>
    [Fact]
    public void A_row_without_rank_keeps_its_marks() =>
        Assert.Null(AbstractMatchStatisticHighlightRenderer<AbstractMatchStatisticsVO>.Marks(0, 3, 3, 18));

    /// <summary>
    /// A smaller rank is better, so going from 5 to 3 points up.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "↓")]
    [InlineData(3, 5, "↑")]
    [InlineData(4, 4, "")]
    public void Rank_changes_show_an_arrow(int rank, int before, string arrow) =>
        Assert.Equal(arrow, AbstractMatchStatisticRankBeforeRenderer<AbstractMatchStatisticsVO>.Arrow(rank, before).Text);
}
