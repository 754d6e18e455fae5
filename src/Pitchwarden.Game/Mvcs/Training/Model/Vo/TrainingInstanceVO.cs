using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>One training of one player: running, or finished and holding its slot until <c>unlockTime</c>.</summary>
public class TrainingInstanceVO : BaseVO
{
    public const int NoGrade = -1;

    public TrainingVO? training;
    public FieldPlayerVO? fieldPlayer;
    public long startTime;
    /// <summary>From here on it finishes for free.</summary>
    public long endTime;
    public bool isFinished;
    public byte slotIndex;
    public long unlockTime;
    /// <summary>-1 none, 0 "C", 1 "B", 2 "A".</summary>
    public int trainingsSuccess = NoGrade;
    /// <summary>Coins to finish before <c>endTime</c>.</summary>
    public int prematureFinishCost;
    /// <summary>Set only while the finish is announced, so listeners play the result.</summary>
    public bool justFinished;
    public float trainingsEffect;
    public int fourthTrainingUnlockCost;
    /// <summary>The player's strength just before the finish was asked for.</summary>
    public float initialStrength;
}
