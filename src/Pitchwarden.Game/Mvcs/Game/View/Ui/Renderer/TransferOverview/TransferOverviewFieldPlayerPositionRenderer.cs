/*
 * Gives the cell's label a localization key for the player's best position, rather than a finished
 * text.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>The short localized best position.</summary>
public class TransferOverviewFieldPlayerPositionRenderer : LabelRenderer, IRenderer<TransferOverviewEntryVO>
{
    public TransferOverviewEntryVO? Data
    {
        get => throw new NotImplementedException("A transfer overview cell only shows its value");
        set
        {
            // A row without a player takes the localization off the label, so the former player's
            // position does not stay in a reused cell.
            if (value?.FieldPlayer is { } player) NGUIUtils.LocalizeLabel(label, FieldPlayerBestPositionRenderer.Key(player, true));
            else if (label != null) NGUIUtils.UnLocalizeLabel(label, "");
        }
    }
}
