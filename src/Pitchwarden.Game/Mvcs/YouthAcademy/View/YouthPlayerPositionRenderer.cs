/*
 * Shows the localized position once the scouting level reaches requiredScoutingLevel, and "?"
 * below it.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The position tendency in words, once the scouts know it; a change flashes.</summary>
public class YouthPlayerPositionRenderer : YouthPlayerTextRenderer
{
    public int requiredScoutingLevel;
    public HighlightAnimation? highlight;

    /// <summary>
    /// Lower-cased invariantly, so the device's language can't change the key.
    /// </summary>
    public static string Key(YouthPlayerVO yp) => "youth_player_" + yp.position.ToString().ToLowerInvariant();

    protected override void Render(YouthPlayerVO yp)
    {
        if (yp.scoutingLevel >= requiredScoutingLevel)
        {
            var key = Key(yp);
            // Without a translation the key itself is shown.
            SetText(Localization.Get(key) ?? key);
            highlight?.ShowData(yp.position.ToString(), true);
            return;
        }
        SetText("?");
        // Keeps the remembered value in step with the label without calling ShowData.
        if (highlight != null) highlight.lastValue = "?";
    }
}
