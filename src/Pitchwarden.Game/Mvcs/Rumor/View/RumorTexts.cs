using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>The texts of a rumour, shared by the toast and the home tile.</summary>
public static class RumorTexts
{
    public const string Placeholder = "roumor_headine_placeholder";

    /// <summary>
    /// The parameters as the text shows them: a position by its short name, a building by its name, anything
    /// else as it is.
    /// </summary>
    public static List<string> GetTranslatedLocaPlaceHolders(RumorVO rumor)
    {
        var result = new List<string>();
        foreach (var p in rumor.parameters ?? [])
        {
            var position = "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(p) + "_short";
            var building = "property_building_type_" + p.ToLowerInvariant();
            if (Localization.Exists(position)) result.Add(Localization.Get(position) ?? p);
            else if (Localization.Exists(building)) result.Add(Localization.Get(building) ?? p);
            else result.Add(p);
        }
        return result;
    }

    public static string Format(string key, RumorVO rumor) =>
        Localization.Format(key, GetTranslatedLocaPlaceHolders(rumor).Cast<object?>().ToArray()) ?? key;

    /// <summary>The toast's text between two placeholders: the type's text upper-cased, else the headline; else none.</summary>
    public static string ToastText(RumorVO rumor)
    {
        var p = Localization.Get(Placeholder) ?? "";
        if (rumor.rumorType != null) return p + Format(rumor.rumorType, rumor).ToUpper() + p;
        if (rumor.parameters is { Count: > 0 } parameters) return p + parameters[0] + p;
        return "";
    }
}
