/*
 * Supplies the club's name, upper-cased without regard to culture, as the text the base cell
 * writes; a row without a club gives an empty text.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>Shows the club's name in upper case.</summary>
public abstract class AbstractMatchStatisticClubNameRenderer<T> : AbstractMatchStatisticRenderer<T> where T : AbstractMatchStatisticsVO
{
    protected override string Text(T row) => row.club?.name.ToUpperInvariant() ?? "";

    protected static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
