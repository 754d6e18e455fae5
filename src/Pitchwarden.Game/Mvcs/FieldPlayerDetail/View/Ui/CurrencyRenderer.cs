using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;

/// <summary>Shows an amount of club money; write-only.</summary>
public class CurrencyRenderer : LabelRenderer, IRenderer<object>
{
    private readonly CurrencyFormatter formatter = new();

    public object? Data
    {
        get => throw new NotImplementedException();
        set => SetText(value is null ? "" : formatter.Format(Convert.ToInt64(value)));
    }
}
