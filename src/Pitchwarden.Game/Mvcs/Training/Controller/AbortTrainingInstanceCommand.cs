using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>
/// The backend aborted a training: its slot and player are freed, the instance and its unlock timer forgotten, and
/// the active marks cleared when nothing runs any more.
/// </summary>
public class AbortTrainingInstanceCommand : Command
{
    [Inject] public TrainingInstanceVO trainingInstance { get; set; } = null!;
    [Inject] public ITrainingInstanceModel trainingInstanceModel { get; set; } = null!;
    [Inject] public ITrainingSlotModel slotModel { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var slots = slotModel.GetTrainingSlots();
        if (trainingInstance.slotIndex >= slots.Count) return;
        var slot = slots[trainingInstance.slotIndex];
        trainingInstanceModel.Remove(trainingInstance);
        GameTimer.RemoveTimer(trainingInstance);
        // another instance in the slot by now stays where it is
        if (slot.trainingInstance == null || slot.trainingInstance == trainingInstance) slotModel.UnlockSlot(trainingInstance.slotIndex);
        if (!TrainingSlotModel.AnyRunning(slots)) slotModel.FinishTraining(null);
        slotUpdatedSignal.Dispatch(slot);
    }
}
