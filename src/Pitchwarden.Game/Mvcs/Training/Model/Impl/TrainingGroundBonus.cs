namespace Pitchwarden.Game.Mvcs.Training.Model.Impl;

/// <summary>
/// The training ground's effect: every training's strength gain rises 5 % per display level above the first. The
/// training screen shows it and the server applies it, both from here.
/// </summary>
public static class TrainingGroundBonus
{
    public const int PercentPerLevel = 5;

    /// <summary>The bonus in whole percent of a ground at a display level; none below the second level.</summary>
    public static int Percent(int displayLevel) => Math.Max(0, displayLevel - 1) * PercentPerLevel;

    /// <summary>The factor on a training's gain, in single precision as the gain is computed.</summary>
    public static float Factor(int displayLevel) => 1f + Percent(displayLevel) / 100f;
}
