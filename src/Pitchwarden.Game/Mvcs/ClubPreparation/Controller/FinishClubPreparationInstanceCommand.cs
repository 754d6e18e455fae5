/*
 * Carries one finish request from the button press to the service's answer. Execute first settles
 * what needs no request, a lack of premium currency or an instance already finished, then marks
 * the instance, retains the command and calls the service. One of two callbacks ends it: success
 * stores and announces the answered instance, reports to analytics and releases; an error resets
 * the mark and fails the command.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Controller;

/// <summary>
/// Finishes a preparation, free at or after its end or early for premium currency. The instance shows finished at
/// once; every refusal takes that back.
/// </summary>
public class FinishClubPreparationInstanceCommand : Command
{
    [Inject] public IClubPreparationInstanceModel clubPreparationModel { get; set; } = null!;
    [Inject] public IClubPreparationService clubPreparationService { get; set; } = null!;
    [Inject] public ClubPreparationInstanceUpdatedSignal clubPreparationUpdatedSignal { get; set; } = null!;
    /// <summary>
    /// The instance and usePremium are the two values FinishClubPreparationInstanceSignal carries.
    /// The instance is changed directly, so other holders of the same object see the mark too.
    /// </summary>
    [Inject] public ClubPreparationInstanceVO instance { get; set; } = null!;
    [Inject] public int usePremium { get; set; }
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    public override void Execute()
    {
        // A free finish skips the check. A missing player is replaced by an empty PlayerVO, and
        // the return comes before anything was changed or retained.
        if (usePremium > 0 && !CurrencyUtil.CheckCurrency(playerModel.MyPlayer ?? new PlayerVO(), Currency.currency2, usePremium, true))
        {
            openShopSignal.Dispatch(Currency.currency2);
            return;
        }
        // Because the mark is set before the request goes out, this also stops a second press
        // while the first is still unanswered.
        if (instance.isFinished) return;
        var preparationId = instance.preparation?.preparationId;
        instance.isFinished = true;
        // Must come before the service call, as the callbacks end the command with Release or
        // Fail.
        Retain();
        clubPreparationService.FinishClubPreparationInstance(instance, usePremium, answer =>
        {
            if (answer != null)
            {
                // The model is updated before the signal, so listeners that read it find the
                // answered instance.
                clubPreparationModel.Add(answer);
                clubPreparationUpdatedSignal.Dispatch(answer);
            }
            else Log.Warning("The finish of club preparation " + preparationId + " was answered without an instance");
            var eventName = "clubPreparation:finish:" + preparationId;
            // Both events are sent even when the answer held no instance; the currency event only
            // when something was paid.
            if (usePremium > 0) analyticsService.SendCurrencyEvent(Currency.currency2, usePremium, eventName);
            analyticsService.SendDesignEvent(eventName, 1f);
            Release();
        }, errors =>
        {
            // Reset before the handlers run, so whichever error arrived, the preparation can be
            // finished again.
            instance.isFinished = false;
            new ErrorHandler(errors, "Cannot finish club preparation instance:")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () =>
                {
                    openShopSignal.Dispatch(Currency.currency2);
                    UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_currency2_missing"), DialogTexts.Get("dialog_message_currency2_missing"), null);
                })
                .OnError(ErrorCodes.CLUB_PREPARATION_INSTANCE_STILL_ACTIVE, () => instance.isFinished = false)
                .Always(Fail)
                .Handle();
        });
    }
}
