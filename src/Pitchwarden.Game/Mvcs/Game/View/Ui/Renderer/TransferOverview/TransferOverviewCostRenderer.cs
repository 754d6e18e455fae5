using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>The fee of the club offer, in millions with one decimal.</summary>
public class TransferOverviewCostRenderer : AbstractTransferOverviewLabelRenderer
{
    private static readonly CurrencyFormatter Formatter = new();

    protected override string Text(TransferOverviewEntryVO? entry) =>
        entry?.negotiation?.clubOffer is { } offer ? Formatter.Format(offer.currency1) : "-";
}
