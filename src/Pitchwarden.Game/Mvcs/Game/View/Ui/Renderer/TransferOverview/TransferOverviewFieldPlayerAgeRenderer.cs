/*
 * Shows the age of the row's player; a null row or a missing player is accepted.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

public class TransferOverviewFieldPlayerAgeRenderer : AbstractTransferOverviewLabelRenderer
{
    protected override string Text(TransferOverviewEntryVO? entry) => entry?.FieldPlayer is { } p ? N(p.age) : "";
}
