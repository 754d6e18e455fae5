using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;

/// <summary>
/// Shows an amount of club money by the amount rule; write-only. A claim between two tenth-million steps keeps its
/// digits, so it does not read like its neighbour.
/// </summary>
public class CurrencyRenderer : LabelRenderer, IRenderer<object>
{
    private readonly CurrencyFormatter formatter = new();

    public object? Data
    {
        get => throw new NotImplementedException();
        set => SetText(value is null ? "" : Text(formatter, Convert.ToInt64(value)));
    }

    public static string Text(CurrencyFormatter formatter, long amount) => formatter.Format(amount);
}
