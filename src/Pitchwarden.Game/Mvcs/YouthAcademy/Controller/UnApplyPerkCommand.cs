/*
 * Undoes a binding when the perk's timer fires, then sends the youth players out again. A perk
 * already freed ends the command without an update.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>A bound perk has ended: both sides let go of each other.</summary>
public class UnApplyPerkCommand : Command
{
    [Inject] public AcademyPerkVO perk { get; set; } = null!;
    [Inject] public IModel<YouthPlayerVO> youthPlayerModel { get; set; } = null!;
    [Inject] public YouthPlayersUpdatedSignal youthPlayersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (perk.youthPlayer == null) return;
        // The player may hold another perk by now, so his side is cleared only if it still points
        // to this one.
        if (perk.youthPlayer.perk == perk) perk.youthPlayer.perk = null;
        perk.youthPlayer = null;
        youthPlayersUpdatedSignal.Dispatch(youthPlayerModel.GetAll());
    }
}
