/*
 * Renders a number that subclasses derive from the player in CalculateValue, choosing its colour
 * from two thresholds. Sorting uses the same number before rounding, so 7.2 and 7.8 both show as 7
 * but still sort apart.
 */
using System.Globalization;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Base of the form, moral and freshness cells: the whole value, coloured by two thresholds.</summary>
public abstract class FieldPlayerColoredValueRenderer<C> : FieldPlayerSortableRenderer<C> where C : FieldPlayerColoredValueRenderer<C>
{
    public Rgba maxValueColor = new(0, 255, 0, 255);
    public Rgba midValueColor = new(255, 255, 255, 255);
    public Rgba minValueColor = new(255, 0, 0, 255);
    public int maxValueThreshold = 10;
    public int midValueThreshold = 4;

    protected override int InitialDirection => -1;

    protected abstract float CalculateValue(FieldPlayerVO player);

    protected override void Render()
    {
        var l = label;
        if (l == null) return;
        if (_data == null) { l.Text = ""; return; }
        var v = (int)MathF.Floor(CalculateValue(_data));
        l.Text = v.ToString(CultureInfo.CurrentCulture);
        // The rounded-down value is compared, and a threshold belongs to the band above it. With
        // the defaults, 3.9 becomes 3 and is red, 4 to 9 are white, and 10 or more is green.
        l.Color = v < midValueThreshold ? minValueColor : v < maxValueThreshold ? midValueColor : maxValueColor;
    }

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, C other) =>
        CalculateValue(mine).CompareTo(other.CalculateValue(theirs));
}
