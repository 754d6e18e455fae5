using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// Base of the strength and potential cells: a value shown as text and as a bar between its bounds. A changed value
/// moves the bar over a second while its colour goes from blue to yellow and back.
/// </summary>
public abstract class YouthPlayerBarRenderer : LabelRenderer, IRenderer<YouthPlayerVO>
{
    public const float AnimationSeconds = 1f;

    public int requiredScoutingLevel1 = -3;
    public int requiredScoutingLevel2 = -2;
    public int requiredScoutingLevel3 = -1;
    public UiProgressBar? bar;
    public UiSprite? frontBar;
    public Rgba yellow = new(234, 237, 8, 255);
    public Rgba blue = new(76, 154, 255, 255);
    public YouthPlayerVO? _data;
    public bool animate;
    public float? _value;

    public YouthPlayerVO? Data
    {
        get => _data;
        set
        {
            if (value == null) return;
            Render(value);
            _data = value;
        }
    }

    protected abstract void Render(YouthPlayerVO yp);

    /// <summary>Where a value sits between its bounds; bounds that are equal (or the wrong way round) give 0.</summary>
    public static float Fraction(float value, float min, float max) => max > min ? Math.Clamp((value - min) / (max - min), 0, 1) : 0;

    protected void ShowBar(bool shown, float value, float min, float max, bool changed)
    {
        if (changed) animate = true;
        if (bar != null)
        {
            if (!shown) bar.Value = 0;
            else if (animate)
            {
                if (IsActiveAndEnabled) StartRoutine(Animate(bar.Value, Fraction(value, min, max), blue, yellow, true));
                else bar.Value = Fraction(value, min, max);
            }
        }
        animate = false;
    }

    private IEnumerator Animate(float from, float to, Rgba fromColour, Rgba toColour, bool returnPass)
    {
        var t = 0f;
        while (t < AnimationSeconds)
        {
            if (from != to && frontBar != null) frontBar.Color = HighlightAnimation.Blend(fromColour, toColour, t / AnimationSeconds);
            if (returnPass && bar != null) bar.Value = from + (to - from) * Math.Clamp(t / AnimationSeconds, 0, 1);
            yield return WaitForEndOfFrame.Instance;
            t += Time.DeltaTime;
        }
        if (returnPass && bar != null) bar.Value = to;
        if (returnPass) StartRoutine(Animate(from, to, toColour, fromColour, false));
        else if (frontBar != null) frontBar.Color = toColour;
    }
}
