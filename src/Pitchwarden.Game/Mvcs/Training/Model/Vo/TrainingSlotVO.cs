using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>One of the four training slots; index 3 is the paid fourth one.</summary>
public class TrainingSlotVO
{
    public TrainingSlotVO(byte index) => this.index = index;

    public readonly byte index;
    public FieldPlayerVO? fieldPlayer;
    /// <summary>The offer; all four slots share one list.</summary>
    public List<TrainingVO> trainings = new();
    /// <summary>Running, or finished and not yet unlocked.</summary>
    public TrainingInstanceVO? trainingInstance;
    /// <summary>A training runs in one of the slots; the same on all four.</summary>
    public bool trainingInstanceIsActive;
}
