using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>A red arrow down or a green arrow up when the rank changed; empty when it did not.</summary>
public abstract class AbstractMatchStatisticRankBeforeRenderer<T> : AbstractMatchStatisticRenderer<T> where T : AbstractMatchStatisticsVO
{
    public static (string Text, Rgba? Colour) Arrow(int rank, int rankBefore) =>
        rank == rankBefore ? ("", null) : rank > rankBefore ? ("↓", new Rgba(255, 0, 0)) : ("↑", new Rgba(0, 255, 0));

    protected override string Text(T row)
    {
        var (text, colour) = Arrow(row.rank, row.rankBefore);
        if (colour is { } c && label != null) label.Color = c;
        return text;
    }
}
