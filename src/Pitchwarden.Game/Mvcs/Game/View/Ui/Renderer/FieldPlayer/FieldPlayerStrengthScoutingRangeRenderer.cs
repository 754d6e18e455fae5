using System.Globalization;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// The scouted strength as a range whose width narrows with the scouting level (30, 20, 10). The range comes from the
/// player's seed, so both managers and every run see the same range; each newly reached tier flashes once.
/// </summary>
public class FieldPlayerStrengthScoutingRangeRenderer : Behaviour, IRenderer<FieldPlayerScoutingVO>
{
    public UiLabel? label;
    public int requiredScoutingLevel20Intervals;
    public int requiredScoutingLevel10Intervals;
    public int requiredScoutingLevelActualStrength;
    public Rgba highlightColor = new(255, 235, 4, 255);
    public string displayedStrength = "";
    public bool isRevealed1;
    public bool isRevealed2;
    public bool isRevealed3;

    /// <summary>Shows the entry's player at its current scouting level; a missing entry changes nothing.</summary>
    public FieldPlayerScoutingVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (value != null) Show(value.fieldPlayer, value.CurrentScoutingLevel);
        }
    }

    /// <summary>Lower and upper end of the range of the given width (a multiple of 10).</summary>
    public static (int Lower, int Upper) Range(float strength, int randomSeed, int width)
    {
        var s = (int)strength;
        var random = new RandomWrapper(randomSeed);
        int upper = s, lower = s;
        for (var i = 0; i < width / 10; i++)
        {
            var b = random.Next() % 10;
            upper += b;
            lower += b - 10;
        }
        if (upper >= 100)
        {
            lower -= upper - 99;
            upper = 99;
        }
        return (lower, upper);
    }

    /// <summary>Shows the range for the player at the given current scouting level.</summary>
    public void Show(FieldPlayerVO? player, int level)
    {
        if (player == null) return;
        label ??= GameObject.GetComponentInChildren<UiLabel>(true);
        int width;
        if (level >= requiredScoutingLevelActualStrength) width = 10;
        else if (level >= requiredScoutingLevel10Intervals) width = 20;
        else if (level >= requiredScoutingLevel20Intervals) width = 30;
        else
        {
            displayedStrength = "?";
            if (label != null) label.Text = displayedStrength;
            return;
        }
        var (lower, upper) = Range(player.strength, player.randomSeed, width);
        displayedStrength = lower.ToString(CultureInfo.InvariantCulture) + " - " + upper.ToString(CultureInfo.InvariantCulture);
        var first = width switch { 10 => !isRevealed1, 20 => !isRevealed2, _ => !isRevealed3 };
        if (width == 10) isRevealed1 = true;
        else if (width == 20) isRevealed2 = true;
        else isRevealed3 = true;
        if (label == null) return;
        if (first) RevealHighlight.Start(this, label, highlightColor);
        label.Text = displayedStrength;
    }
}
