/*
 * Supplies the row's games count as culture-independent digits for the base cell to write; zero
 * games shows as "0", not as an empty cell.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>Shows the matches played.</summary>
public abstract class AbstractMatchStatisticMatchesRenderer<T> : AbstractMatchStatisticRenderer<T> where T : AbstractMatchStatisticsVO
{
    protected override string Text(T row) => N(row.games);

    protected static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
