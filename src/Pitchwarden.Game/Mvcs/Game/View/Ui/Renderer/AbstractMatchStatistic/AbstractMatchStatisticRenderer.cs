using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>A text cell of a table row of match statistics; its value can be given but not read back.</summary>
public abstract class AbstractMatchStatisticRenderer<T> : LabelRenderer, IRenderer<T> where T : AbstractMatchStatisticsVO
{
    public T? Data
    {
        get => throw new NotImplementedException("A statistic cell only shows its value");
        set => SetText(value == null ? "" : Text(value));
    }

    protected abstract string Text(T row);
}
