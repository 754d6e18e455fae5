using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>A training definition; the fields that scale its effect on a player. The rest comes with the training feature.</summary>
public class TrainingVO : BaseVO
{
    public Dictionary<FieldPlayerPosition, TrainingsTierVO>? tiersByPosition;
    /// <summary>Strength from which the effect falls off; absent for no fall-off.</summary>
    public float? absoluteStrengthFalloffStart;
    public float? absoluteStrengthFalloffRate;
}
