using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Api;

/// <summary>The four training slots and what stands in them.</summary>
public interface ITrainingSlotModel
{
    /// <summary>The four slots, always the same list; each call renews the offered trainings.</summary>
    List<TrainingSlotVO> GetTrainingSlots();

    TrainingSlotVO GetTrainingSlot(int index);

    void AddFieldPlayerToSlot(FieldPlayerVO fieldPlayer, TrainingSlotVO slot);

    void RemoveFieldPlayerFromSlot(TrainingSlotVO slot);

    /// <summary>Binds the instance to its slot and player and marks every slot active.</summary>
    void StartTraining(TrainingInstanceVO instance);

    /// <summary>Clears the active marks; the instance stays bound.</summary>
    void FinishTraining(TrainingInstanceVO? instance);

    /// <summary>Frees the slot and its player; null for an index past the slots.</summary>
    TrainingSlotVO? UnlockSlot(int slotIndex);
}
