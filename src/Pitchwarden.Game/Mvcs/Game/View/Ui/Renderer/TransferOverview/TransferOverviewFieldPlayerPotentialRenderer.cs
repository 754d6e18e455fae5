/*
 * Connects a transfer overview row to FieldPlayerPotentialRenderer, which takes a player and not a
 * row.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>Hands the row's player to the potential stars below it.</summary>
public class TransferOverviewFieldPlayerPotentialRenderer : Behaviour, IRenderer<TransferOverviewEntryVO>
{
    public FieldPlayerPotentialRenderer? potentialRenderer;

    protected override void Awake() => potentialRenderer ??= GameObject.GetComponentInChildren<FieldPlayerPotentialRenderer>(true);

    public TransferOverviewEntryVO? Data
    {
        get => throw new NotImplementedException("A transfer overview cell only shows its value");
        set
        {
            // Repeats the lookup of Awake for the case that a row is set while the field is still
            // null; a renderer assigned beforehand is kept.
            potentialRenderer ??= GameObject.GetComponentInChildren<FieldPlayerPotentialRenderer>(true);
            // A missing player is passed on as null, leaving it to the stars to show that.
            if (potentialRenderer != null) potentialRenderer.Data = value?.FieldPlayer;
        }
    }
}
