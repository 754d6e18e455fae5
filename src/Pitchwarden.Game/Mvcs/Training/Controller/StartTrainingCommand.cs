/*
 * Asks the backend to start a training and carries the answer into the models. Success registers
 * the instance, binds it through the slot model and only then raises the signals; failure changes
 * no model and only announces the slot again. Either way the command is retained until its
 * callback has finished.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>
/// Starts the slot's player's training. A refusal shows nothing (1101: another training runs) but announces the slot
/// again, so the screen lifts the lock it put on the other slots while the request was on its way.
/// </summary>
public class StartTrainingCommand : Command
{
    [Inject] public TrainingSlotVO trainingSlot { get; set; } = null!;
    [Inject] public TrainingVO training { get; set; } = null!;
    [Inject] public IFieldPlayerTrainingService trainingService { get; set; } = null!;
    [Inject] public ITrainingInstanceModel trainingInstanceModel { get; set; } = null!;
    [Inject] public ITrainingSlotModel slotModel { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        // A slot without a player ends the command before Retain: no request, no signal.
        if (trainingSlot.fieldPlayer is not { } player) return;
        Retain();
        trainingService.StartTraining(training, player, trainingSlot.index, instance =>
        {
            // The instance enters the identity map first, then its slot; the signals follow so
            // listeners see the finished binding.
            trainingInstanceModel.Add(instance);
            slotModel.StartTraining(instance);
            slotUpdatedSignal.Dispatch(trainingSlot);
            // Binding sets the slot's player to the one the instance carries, possibly null, so
            // the slot is read again here.
            if (trainingSlot.fieldPlayer != null) fieldPlayerUpdatedSignal.Dispatch(trainingSlot.fieldPlayer);
            analyticsService.SendDesignEvent("training:start:" + training.name, 1f);
            Release();
        }, errors => new ErrorHandler(errors, "Cannot start training")
            .Ignore(ErrorCodes.TOO_MANY_INSTANCES)
            .Always(() =>
            {
                slotUpdatedSignal.Dispatch(trainingSlot);
                Fail();
            })
            .Handle());
    }
}
