using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>A text cell of a transfer overview row; its value can be given but not read back.</summary>
public abstract class AbstractTransferOverviewLabelRenderer : LabelRenderer, IRenderer<TransferOverviewEntryVO>
{
    public TransferOverviewEntryVO? Data
    {
        get => throw new NotImplementedException("A transfer overview cell only shows its value");
        set => SetText(Text(value));
    }

    protected abstract string Text(TransferOverviewEntryVO? entry);

    protected static string N(long n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
