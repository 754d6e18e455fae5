using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public static class FieldPlayerUtil
{
    /// <summary>
    /// The part of a season's salary still due now, rounded to the money step: the whole salary before the season,
    /// nothing after it. A season without length counts as none.
    /// </summary>
    public static int CalculateParitalSalary(SeasonVO? season, long salary) =>
        season == null ? (int)salary : CalculateParitalSalary(season.startTime, season.endTime, salary, GameTimer.Now);

    /// <summary>The same on plain numbers at <paramref name="now"/>: the server charges a signing with it.</summary>
    public static int CalculateParitalSalary(long startTime, long endTime, long salary, long now)
    {
        if (endTime <= startTime) return (int)salary;
        var share = Math.Clamp((float)(now - startTime) / (float)(endTime - startTime), 0f, 1f);
        var value = (int)((float)salary * (1 - share));
        return CurrencyUtil.RoundCurrencyValue(value);
    }

    /// <summary>
    /// The training tier's factor as a fraction: full up to the tier's lower bound, falling linearly to 0 at its
    /// upper bound (strength as a percentage of potential).
    /// </summary>
    public static float CalculateTrainingsTierModifier(FieldPlayerVO? fp, TrainingVO? training)
    {
        if (fp == null || training == null) return 0;
        if (training.tiersByPosition == null || !training.tiersByPosition.TryGetValue(fp.bestPosition, out var tier) || tier == null)
        {
            Log.Error("Cannot calculate trainings tier modifier for best position " + fp.bestPosition);
            return 0;
        }

        return CalculateTrainingsTierModifier(fp.strength, fp.potential, tier.factor, tier.from, tier.to);
    }

    /// <summary>The tier modifier on plain numbers: the client's preview and the server's training gain share it.</summary>
    public static float CalculateTrainingsTierModifier(float strength, float potential, int factor, int from, int to)
    {
        var ratio = strength / potential * 100f;
        if (ratio <= from) return factor / 100f;
        if (ratio <= to)
            return Math.Clamp(factor * (ratio - to) / (from - to), 0f, factor) / 100f;
        return 0;
    }

    /// <summary>In (0, 1]: 1 up to the fall-off start, then 1 / (d² · rate + 1) for d above it.</summary>
    public static float CalculateTrainingsStregthFalloffModifier(FieldPlayerVO? fp, TrainingVO? training)
    {
        if (fp == null || training == null) return 0;
        return CalculateTrainingsStregthFalloffModifier(fp.strength, training.absoluteStrengthFalloffStart, training.absoluteStrengthFalloffRate);
    }

    /// <summary>The fall-off on plain numbers, shared with the server's training gain.</summary>
    public static float CalculateTrainingsStregthFalloffModifier(float strength, float? falloffStart, float? falloffRate)
    {
        if (falloffStart is not { } start || falloffRate is not { } rate) return 1;
        var d = strength - start;
        return d > 0 ? 1f / (d * (d * rate) + 1f) : 1f;
    }
}
