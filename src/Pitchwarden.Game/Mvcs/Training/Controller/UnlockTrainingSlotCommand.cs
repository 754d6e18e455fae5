using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>
/// A finished training's unlock time has come: its slot and player are freed, and a used fourth slot's paid period
/// ends. A timer that outlived its instance (the slot holds another by now) frees nothing.
/// </summary>
public class UnlockTrainingSlotCommand : Command
{
    [Inject] public TrainingInstanceVO trainingInstance { get; set; } = null!;
    [Inject] public ITrainingSlotModel slotModel { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var slots = slotModel.GetTrainingSlots();
        if (trainingInstance.slotIndex >= slots.Count || slots[trainingInstance.slotIndex].trainingInstance != trainingInstance) return;
        var slot = slotModel.UnlockSlot(trainingInstance.slotIndex);
        if (trainingInstance.slotIndex == TrainingSlotModel.FourthSlot && TrainingSlotPaid.Exists) TrainingSlotPaid.Delete();
        if (slot == null) return;
        if (trainingInstance.fieldPlayer != null) fieldPlayerUpdatedSignal.Dispatch(trainingInstance.fieldPlayer);
        slotUpdatedSignal.Dispatch(slot);
    }
}
