/*
 * Supplies the goal difference as culture-independent text for the base cell to write; a negative
 * value keeps its minus sign, a positive one gets no plus.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>Shows the goal difference.</summary>
public abstract class AbstractMatchStatisticsGoalDifferenceRenderer<T> : AbstractMatchStatisticRenderer<T> where T : AbstractMatchStatisticsVO
{
    protected override string Text(T row) => row.goalDiff.ToString(CultureInfo.InvariantCulture);
}
