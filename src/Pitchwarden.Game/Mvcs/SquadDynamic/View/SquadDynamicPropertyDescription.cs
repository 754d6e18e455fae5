using System.Globalization;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>
/// What one squad-dynamic row shows for its property: bar, amount, icon and the localization keys of headline
/// and description with their parameters. A value of -100 gives an empty bar, 100 a full one.
/// </summary>
public sealed record SquadDynamicPropertyDescription(float bar, string amount, string icon, string headlineKey, string descriptionKey,
    object[] parameters)
{
    public const string HeadlinePrefix = "squad_dynamic_property_headline_";
    public const string DescriptionPrefix = "squad_dynamic_property_description_";
    public const string NotYetAvailable = "not_yet_available";
    /// <summary>The age the age row compares with: a fixed number, not the configuration's optimum.</summary>
    public const int ReferenceAge = 26;

    /// <summary>The share of the full weight: (value + 100) / 200.</summary>
    public static float Share(SquadDynamicPropertyVO property) => (property.value + 100) / 200f;

    /// <summary>The property's points: share × influence, to the nearest integer with halves to even.</summary>
    public static int Points(SquadDynamicPropertyVO property) => Round(Share(property) * property.influence);

    public static SquadDynamicPropertyDescription For(SquadDynamicPropertyVO? property)
    {
        if (property == null) return new SquadDynamicPropertyDescription(0, "", "", "", "", []);
        var key = property.key ?? "";
        var share = Share(property);
        var bar = Math.Clamp(share, 0, 1);
        var amount = Amount(share, property.influence);
        var headline = HeadlinePrefix + key;
        var icon = key + "_icon";
        string description;
        object[] parameters = [];
        switch (key)
        {
            case "competition":
                description = DescriptionPrefix + "competition_" + (share >= 0.7f ? "high" : share <= 0.3f ? "low" : "mid");
                break;
            case "morale":
                description = DescriptionPrefix + "morale";
                parameters = [property.value / 100f * 4 + 5];
                break;
            case "leadership" or "teamplay":
                var n = Round(property.value / 100f + 1);
                if (n >= 2) description = DescriptionPrefix + key + "_complete";
                else
                {
                    description = DescriptionPrefix + key;
                    parameters = [(float)n];
                }
                break;
            case "age":
                // a squad dynamic from the backend carries no average age, and one without known ages has 0: the
                // plain text then, never "NaN" or an age of nought
                if (property.averageAge is not { } age || !float.IsFinite(age) || age <= 0) description = DescriptionPrefix + "age";
                else
                {
                    description = DescriptionPrefix + "average_age";
                    parameters = [Math.Round(Math.Abs((double)age - ReferenceAge), 2, MidpointRounding.ToEven),
                        string.Format(CultureInfo.InvariantCulture, "{0:0.0}", age), ReferenceAge];
                }
                break;
            case "employees":
                description = DescriptionPrefix + "employees";
                parameters = [(float)Round(MathF.Abs(share * 4))];
                break;
            case "youthplayers":
                description = DescriptionPrefix + "youthplayers";
                parameters = [(float)Round(MathF.Abs(share * 3))];
                break;
            case "legendary" or "captain":
                description = DescriptionPrefix + key + (bar < 1 ? "" : "_complete");
                // from the bar's kept value, so more than the maximum still reads as full
                amount = Amount(bar, property.influence);
                break;
            default:
                description = DescriptionPrefix + NotYetAvailable;
                headline = HeadlinePrefix + NotYetAvailable;
                break;
        }
        return new SquadDynamicPropertyDescription(bar, amount, icon, headline, description, parameters);
    }

    /// <summary>
    /// The overall figures over the renderable keys: the points (shown followed by " %") and the bar, points over
    /// the summed weight.
    /// </summary>
    public static (float points, float bar) Overall(SquadDynamicVO squadDynamic, bool renderableOnly = true)
    {
        float points = 0, weight = 0;
        foreach (var p in squadDynamic.properties)
        {
            if (renderableOnly && (p.key == null || !squadDynamic.renderableKeys.Contains(p.key))) continue;
            points += Points(p);
            weight += p.influence;
        }
        return (points, points / MathF.Max(weight, 0.000001f));
    }

    private static string Amount(float share, int influence) =>
        Round(share * influence).ToString(CultureInfo.InvariantCulture) + "/" + influence.ToString(CultureInfo.InvariantCulture);

    private static int Round(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);
}
