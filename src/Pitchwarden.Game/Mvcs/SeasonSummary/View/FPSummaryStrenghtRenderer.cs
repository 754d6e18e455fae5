using System.Collections;
using System.Globalization;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>A strength as its whole number and the bar of its fraction; a reward plays it rising over about 100 frames.</summary>
public class FPSummaryStrenghtRenderer : Behaviour
{
    public const int AnimationSteps = 100;

    public UiProgressBar? slider;
    public UiLabel? label;
    public Routine? updateAnimation;
    private float _strenght;

    public float Strenght
    {
        get => _strenght;
        set
        {
            _strenght = value;
            StopAnimation();
            Show(value);
        }
    }

    /// <summary>What a strength shows: the bar the fraction, the label the whole number below it.</summary>
    public static (float Fraction, int Whole) Shown(float s) => (s - MathF.Floor(s), (int)MathF.Floor(s));

    /// <summary>The values shown frame by frame from one strength to another, ending on the target.</summary>
    public static IEnumerable<float> Steps(float from, float to)
    {
        var f = from;
        var step = (to - from) / AnimationSteps;
        while ((step > 0 && f + step < to) || (step < 0 && f + step > to))
        {
            f += step;
            yield return f;
        }
        yield return to;
    }

    public void IncreaseStrength(float from, float to)
    {
        StopAnimation();
        updateAnimation = StartRoutine(Animate(from, to));
    }

    private IEnumerator Animate(float from, float to)
    {
        Show(from);
        foreach (var value in Steps(from, to))
        {
            yield return null;
            Show(value);
        }
        updateAnimation = null;
    }

    private void StopAnimation()
    {
        if (updateAnimation != null) StopRoutine(updateAnimation);
        updateAnimation = null;
    }

    private void Show(float s)
    {
        var (fraction, whole) = Shown(s);
        if (slider != null) slider.Value = fraction;
        if (label != null) label.Text = whole.ToString(CultureInfo.CurrentCulture);
    }
}
