/*
 * Links perk and youth player and sends both updates before the service is called. On success the
 * youth player the backend returns enters the model and the timers are armed; on a refusal both
 * loads run again. Retain comes only after the two early exits, and either outcome ends it with
 * Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>
/// Binds a perk to a youth player: shown at once, then confirmed by the backend's changed youth player. A bound perk
/// or a youth player with a running perk changes nothing.
/// </summary>
public class ApplyPerkCommand : AbstractAcademyCommand
{
    [Inject] public YouthPlayerVO yp { get; set; } = null!;
    [Inject] public AcademyPerkVO perk { get; set; } = null!;
    [Inject] public UnApplyPerkSignal unApplyPerkSignal { get; set; } = null!;
    [Inject] public RemoveYouthPlayerSignal removeYouthPlayerSignal { get; set; } = null!;

    public override void Execute()
    {
        if (perk.youthPlayer != null) return;
        // A perk that has ended does not block a new one: with an end time of 100 the command
        // stops at 99 and goes on at 100.
        if (yp.perk != null && yp.perk.endTimeStamp > GameTimer.Now) return;
        Retain();
        perk.youthPlayer = yp;
        yp.perk = perk;
        perksUpdatedSignal.Dispatch(perkModel.GetAll());
        DispatchYouthPlayers();
        youthAcademyService.ApplyPerk(clubModel.MyClub, yp, perk, changed =>
        {
            youthPlayerModel.Add(changed);
            analyticsService.SendDesignEvent("behaviour:youthAcademy:usedPerk:" + perk.perkId + ":" + perk.rarity, 1);
            AcademyTimers.ArmPerkEnd(perk, unApplyPerkSignal);
            // Removal comes before arming, so that a timer already held for this object does not
            // remain beside the new expiry.
            GameTimer.RemoveTimer(changed);
            AcademyTimers.ArmExpiry(changed, removeYouthPlayerSignal);
            DispatchYouthPlayers();
            Release();
        }, error =>
        {
            new ErrorHandler(error, "Cannot Apply youthPlayer perk").Ignore(ErrorCodes.LIMIT_REACHED).Handle();
            ReloadFromBackend();
            Fail();
        });
    }
}
