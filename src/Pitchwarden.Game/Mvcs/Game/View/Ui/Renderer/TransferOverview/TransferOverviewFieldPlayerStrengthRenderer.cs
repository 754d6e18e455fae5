/*
 * Shows the strength of the row's player without its fraction.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>The strength cut to a whole number.</summary>
public class TransferOverviewFieldPlayerStrengthRenderer : AbstractTransferOverviewLabelRenderer
{
    /// <summary>
    /// The cast cuts and does not round, so 67.9 shows as 67.
    /// </summary>
    protected override string Text(TransferOverviewEntryVO? entry) => entry?.FieldPlayer is { } p ? N((long)p.strength) : "";
}
