using System.Globalization;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The keys the preparation screens show.</summary>
public static class ClubPreparationTexts
{
    /// <summary>The main effect's text, or null for a preparation that raises nothing.</summary>
    public static (string Key, string Parameter)? MainEffect(ClubPreparationVO? preparation)
    {
        if (preparation == null || preparation.properties.Count == 0) return null;
        var (effect, amount) = preparation.properties.First();
        return (EffectTemplateKey(effect), "+" + amount.ToString(CultureInfo.InvariantCulture));
    }

    public static string EffectTemplateKey(ClubPreparationOption effect) =>
        "property_team_training_" + StringUtil.CamelCaseToUnderScore(effect.ToString()) + "_template";

    /// <summary>The effect's own name, for the bars and the tile.</summary>
    public static string EffectNameKey(ClubPreparationOption effect) =>
        "property_team_training_" + StringUtil.CamelCaseToUnderScore(effect.ToString());
}
