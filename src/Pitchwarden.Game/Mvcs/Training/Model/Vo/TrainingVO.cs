using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>One kind of training from the catalogue; its id is its name, which also stems its texts.</summary>
public class TrainingVO : BaseVO
{
    public bool isEnabled = true;
    /// <summary>Running time, milliseconds.</summary>
    public long duration;
    public string? name;
    /// <summary>One weight per effect bar, in display order; null when the record has none.</summary>
    public List<float>? effects;
    public Dictionary<FieldPlayerPosition, TrainingsTierVO>? tiersByPosition;
    /// <summary>Strength from which the effect falls off; absent for no fall-off.</summary>
    public float? absoluteStrengthFalloffStart;
    public float? absoluteStrengthFalloffRate;
    /// <summary>At least one of them must be hired; empty: no requirement.</summary>
    public List<EmployerVO> requiredEmployees = new();
}
