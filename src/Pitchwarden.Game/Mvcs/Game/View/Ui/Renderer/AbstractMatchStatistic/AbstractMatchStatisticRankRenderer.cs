/*
 * Supplies the rank as culture-independent digits for the base cell to write; zero and negative
 * ranks count as unranked and give an empty text.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>Shows the rank, empty before there is one.</summary>
public abstract class AbstractMatchStatisticRankRenderer<T> : AbstractMatchStatisticRenderer<T> where T : AbstractMatchStatisticsVO
{
    protected override string Text(T row) => row.rank > 0 ? N(row.rank) : "";

    protected static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
