/*
 * Ends a training through the service after a local check that the player can pay. Without enough
 * coins it opens the shop and sends nothing. On success the slot model is updated first, then the
 * finish is announced, the unlock timer started and analytics sent.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>
/// Finishes a training: free from its end on, before it for its price in coins (checked here first). The finish is
/// announced with <c>justFinished</c> set only during the dispatch; a refusal announces the slot again, so the
/// screen shows its finish button once more.
/// </summary>
public class FinishFieldPlayerTrainingInstanceCommand : Command
{
    [Inject] public TrainingInstanceVO trainingInstance { get; set; } = null!;
    [Inject] public int usePremium { get; set; }
    [Inject] public IFieldPlayerTrainingService trainingService { get; set; } = null!;
    [Inject] public TrainingInstanceUpdatedSignal trainingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public UnlockTrainingSlotSignal unlockSlotSignalSignal { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public ITrainingSlotModel slotModel { get; set; } = null!;

    public override void Execute()
    {
        // Before a player is loaded, an empty PlayerVO stands in, so the check has something to
        // read.
        if (!CurrencyUtil.CheckCurrency(playerModel.MyPlayer ?? new PlayerVO(), Currency.currency2, usePremium, true))
        {
            openShopSignal.Dispatch(Currency.currency2);
            return;
        }
        Retain();
        trainingService.FinishTrainingInstance(trainingInstance, usePremium, instance =>
        {
            slotModel.FinishTraining(trainingInstance);
            trainingInstance.justFinished = true;
            // The finally clears the flag even if a listener throws, so it can't stick to the
            // instance.
            try { trainingInstanceUpdatedSignal.Dispatch(instance); }
            finally { trainingInstance.justFinished = false; }
            // Dispatches the unlock signal with the instance at its unlockTime. The instance is
            // also what AbortTrainingInstanceCommand passes to remove a timer.
            GameTimer.AddTimer(instance.unlockTime, unlockSlotSignalSignal.Dispatch, instance);
            var eventName = "training:finish:" + instance.training?.name;
            // A free finish, with usePremium 0, sends only the design event below.
            if (usePremium > 0) analyticsService.SendCurrencyEvent(Currency.currency2, usePremium, eventName);
            analyticsService.SendDesignEvent(eventName, instance.trainingsEffect);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot finish training instant");
            // Guards the lookup against an index past the list, such as slotIndex 3 with three
            // slots; then there is no slot to announce.
            if (trainingInstance.slotIndex < slotModel.GetTrainingSlots().Count) slotUpdatedSignal.Dispatch(slotModel.GetTrainingSlot(trainingInstance.slotIndex));
            Fail();
        });
    }
}
