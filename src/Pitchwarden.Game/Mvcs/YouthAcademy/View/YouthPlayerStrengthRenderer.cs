using System.Globalization;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// The strength as a range that narrows with the scouting level (20, 15, 10 wide). The range is drawn from a
/// generator seeded with the first name, so every client shows the same range, after restarts too.
/// </summary>
public class YouthPlayerStrengthRenderer : YouthPlayerBarRenderer
{
    public HighlightAnimation? highlight;

    /// <summary>The first name's hash: h = 31 × h + c over its UTF-16 units, wrapping in 32 bits.</summary>
    public static int NameSeed(string? name)
    {
        var h = 0;
        foreach (var c in name ?? "") h = unchecked(31 * h + c);
        return h;
    }

    /// <summary>Lower and upper end of a range <paramref name="width"/> wide around the strength, never above 100.</summary>
    public static (int Low, int High) FuzzyRange(int strength, int width, int seed)
    {
        if (width % 5 != 0) Log.Error("The given range must be a multiple of 5!");
        var random = new RandomWrapper(seed);
        int high = strength, low = strength;
        for (var i = 0; i < width / 5; i++)
        {
            var r = random.Next() % 5;
            high += r;
            low += r - 5;
        }
        return high > 100 ? (low - (high - 100), 100) : (low, high);
    }

    public static string FuzzyText(int strength, int width, int seed)
    {
        var (low, high) = FuzzyRange(strength, width, seed);
        return low.ToString(CultureInfo.InvariantCulture) + " - " + high.ToString(CultureInfo.InvariantCulture);
    }

    public int Width(int scoutingLevel) => scoutingLevel < requiredScoutingLevel2 ? 20 : scoutingLevel < requiredScoutingLevel3 ? 15 : 10;

    protected override void Render(YouthPlayerVO yp)
    {
        var changed = _value == null || MathF.Abs(_value.Value - yp.strength) > 1e-5f;
        if (yp.scoutingLevel < requiredScoutingLevel1)
        {
            SetText("?");
            if (highlight != null) highlight.lastValue = "?";
            ShowBar(false, yp.strength, yp.strengthMin, yp.strengthMax, changed);
        }
        else
        {
            var text = FuzzyText((int)yp.strength, Width(yp.scoutingLevel), NameSeed(yp.firstName));
            SetText(text);
            highlight?.ShowData(text, true);
            ShowBar(true, yp.strength, yp.strengthMin, yp.strengthMax, changed);
        }
        _value = yp.strength;
    }
}
