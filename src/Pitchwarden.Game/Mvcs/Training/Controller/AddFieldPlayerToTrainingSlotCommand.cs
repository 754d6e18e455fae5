/*
 * Moves a player between slots in the slot model when AddFieldPlayerToSlotSignal is dispatched.
 * Every slot holding him is cleared and announced before the chosen one is filled, so listeners
 * don't see him in two slots at once.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>Places a player into a slot, out of any other slot he stood in (announced first). Local only.</summary>
public class AddFieldPlayerToTrainingSlotCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public TrainingSlotVO slot { get; set; } = null!;
    [Inject] public ITrainingSlotModel slotModel { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdateSignal { get; set; } = null!;

    public override void Execute()
    {
        foreach (var other in slotModel.GetTrainingSlots())
        {
            // The chosen slot isn't exempt: if he already stands there, it is cleared, announced,
            // filled and announced again.
            if (other.fieldPlayer != fieldPlayer) continue;
            slotModel.RemoveFieldPlayerFromSlot(other);
            slotUpdateSignal.Dispatch(other);
        }
        slotModel.AddFieldPlayerToSlot(fieldPlayer, slot);
        slotUpdateSignal.Dispatch(slot);
    }
}
