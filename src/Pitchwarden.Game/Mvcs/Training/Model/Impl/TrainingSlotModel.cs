/*
 * Holds the slots and keeps the links between slot, player and instance consistent. Nearly every
 * method goes through GetTrainingSlots, which creates the slots on first use and renews their
 * offer. StartTraining sets the links and the active marks, FinishTraining clears only the marks,
 * and UnlockSlot clears only the links, so freeing a slot completely takes both.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Model.Impl;

public class TrainingSlotModel : ITrainingSlotModel
{
    public const int SlotCount = 4;
    /// <summary>The bought slot.</summary>
    public const int FourthSlot = 3;

    [Inject] public ITrainingModel trainingModel { get; set; } = null!;

    private List<TrainingSlotVO>? trainings;

    public List<TrainingSlotVO> GetTrainingSlots()
    {
        if (trainings == null)
        {
            trainings = new List<TrainingSlotVO>(SlotCount);
            for (byte i = 0; i < SlotCount; i++) trainings.Add(new TrainingSlotVO(i));
        }
        // the offer follows the catalogue and the hired staff at every fetch
        var offer = trainingModel.GetAllAvailableTrainings();
        // All slots receive the same list object, so a change made through one slot would show in
        // the others.
        foreach (var slot in trainings) slot.trainings = offer;
        return trainings;
    }

    public TrainingSlotVO GetTrainingSlot(int index) => GetTrainingSlots()[index];

    public void AddFieldPlayerToSlot(FieldPlayerVO fieldPlayer, TrainingSlotVO slot) => slot.fieldPlayer = fieldPlayer;

    public void RemoveFieldPlayerFromSlot(TrainingSlotVO slot) => slot.fieldPlayer = null;

    public void StartTraining(TrainingInstanceVO instance)
    {
        var slots = GetTrainingSlots();
        // The index must be below SlotCount; a larger one throws here, before anything is bound.
        var slot = slots[instance.slotIndex];
        slot.trainingInstance = instance;
        slot.fieldPlayer = instance.fieldPlayer;
        if (instance.fieldPlayer != null) instance.fieldPlayer.trainingInstance = instance;
        foreach (var s in slots) s.trainingInstanceIsActive = true;
    }

    /// <summary>
    /// The argument is not read, so null does the same as an instance: the marks are shared by all
    /// slots.
    /// </summary>
    public void FinishTraining(TrainingInstanceVO? instance)
    {
        foreach (var s in GetTrainingSlots()) s.trainingInstanceIsActive = false;
    }

    public TrainingSlotVO? UnlockSlot(int slotIndex)
    {
        var slots = GetTrainingSlots();
        if (slotIndex < 0 || slotIndex >= slots.Count) return null;
        var slot = slots[slotIndex];
        // The player's link goes first, because the next line drops the slot's only reference to
        // him.
        if (slot.fieldPlayer != null) slot.fieldPlayer.trainingInstance = null;
        slot.fieldPlayer = null;
        slot.trainingInstance = null;
        return slot;
    }

    /// <summary>Whether a bound training still runs.</summary>
    public static bool AnyRunning(IEnumerable<TrainingSlotVO> slots) =>
        slots.Any(s => s.trainingInstance is { isFinished: false });
}
