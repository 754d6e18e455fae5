using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Formula;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;

public class FieldPlayerModel : BaseModel<FieldPlayerVO>, IFieldPlayerModel
{
    private FormulaEvaluator? _marketValueFormula;

    public FieldPlayerBalancingVO? balancing { get; set; }

    /// <summary>Season configuration (the length of a game year) and game speed; ages read 0 without it.</summary>
    [Inject] public IConfigurationModel? configurationModel { get; set; }

    /// <summary>
    /// Real milliseconds of one game year: the season configuration's day duration with the game speed applied,
    /// or none while the season configuration is not loaded.
    /// </summary>
    public double? gameYearLength
    {
        get
        {
            if (configurationModel?.SeasonConfiguration is not { } season) return null;
            // in 64 bits: a duration of 25 days or more overflows 32-bit milliseconds
            return configurationModel.ApplyGameSpeed(season.realTimeDayDuration * 86_400_000L);
        }
    }

    public long CalculateMarketValue(FieldPlayerVO fieldPlayer)
    {
        // built once: later balancing changes do not rebuild it
        _marketValueFormula ??= BuildFormula(balancing!.marketValueFormular!);
        var parameters = new Dictionary<string, object?>
        {
            ["Strength"] = (double)fieldPlayer.strength,
            ["Age"] = (double)(fieldPlayer.age >= 1 ? fieldPlayer.age : CalculateAge(fieldPlayer)),
            ["Potential"] = (double)fieldPlayer.potential,
            ["Form"] = (double)fieldPlayer.form,
            ["Moral"] = (double)fieldPlayer.moral,
            ["ActiveSkills"] = (double)fieldPlayer.activeSkillSlots,
            ["ActiveVanityItems"] = (double)CountWornVanityItems(fieldPlayer),
        };
        var value = (float)_marketValueFormula.EvaluateNumber(parameters);
        return Math.Max((long)CurrencyFormatter.RoundCurrency(value), 0);
    }

    public int CalculatePotentialStars(FieldPlayerVO fieldPlayer) =>
        fieldPlayer.isMigrated
            ? CalculatePotentialStars(fieldPlayer.potential)
            : (int)MathF.Round(fieldPlayer.potential, MidpointRounding.ToEven);

    public int CalculatePotentialStars(float potential)
    {
        var thresholds = balancing?.potential;
        if (thresholds == null)
        {
            Log.Error("FieldPlayerBalancingVO not loaded to calculate potential");
            return Math.Max(2, ((int)potential - 50) / 5);
        }
        var stars = 1;
        for (var i = 0; i < thresholds.Count; i++)
            if (thresholds[i] <= potential) stars = i + 1;
        return stars;
    }

    public int CalculateAge(FieldPlayerVO fieldPlayer) =>
        fieldPlayer.birthTime <= 0 ? fieldPlayer.age : CalculateAge((double)fieldPlayer.birthTime);

    public int CalculateAge(double birthTime)
    {
        var years = GameYears(birthTime);
        return years.HasValue ? (int)Math.Floor(years.Value) : 0;
    }

    public int CalculateAge(long birthTime) => CalculateAge((double)birthTime);

    public float CalculatePreciseAge(double birthTime) => (float)(GameYears(birthTime) ?? 0);

    private double? GameYears(double birthTime)
    {
        if (birthTime <= 0) return null;
        var yearLength = gameYearLength;
        if (yearLength is not > 0) return null;
        return ((double)GameTimer.Now - birthTime) / yearLength.Value;
    }

    private static int CountWornVanityItems(FieldPlayerVO fieldPlayer) =>
        (fieldPlayer.HasHairCut ? 1 : 0) + (fieldPlayer.HasBeard ? 1 : 0) + (fieldPlayer.HasTattoo ? 1 : 0);

    private static FormulaEvaluator BuildFormula(FieldPlayerMarketValueFormular node)
    {
        var subFormulas = node.parameters?.Select(p => KeyValuePair.Create(p.Key, BuildFormula(p.Value)));
        return new FormulaEvaluator(node.result ?? "", subFormulas);
    }
}
