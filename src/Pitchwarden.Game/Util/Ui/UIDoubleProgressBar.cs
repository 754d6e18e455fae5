/*
 * Splits a signed value over two progress bars and shows it in one of two labels. Everything
 * happens in the Value setter, which sends both bars their new fill either through LerpProgressBar
 * or directly. Changing maxValue or lerpSpeed therefore shows only after the next assignment.
 */
using System.Globalization;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>A signed value as two bars growing from a common centre.</summary>
public sealed class UIDoubleProgressBar : Behaviour
{
    public UiProgressBar? rightProgressBar;
    public UiProgressBar? leftProgressBar;
    // Swapped on purpose: the "negative" label shows values of 0 and more, the "positive" one negative values.
    public UiLabel? positiveResultingLabel;
    public UiLabel? negativeResultingLabel;
    /// <summary>
    /// The amount that fills one side; it is a divisor and must not be 0.
    /// </summary>
    public float maxValue = 60f;
    /// <summary>
    /// Handed to LerpProgressBar; 0 or less sets the bars at once.
    /// </summary>
    public float lerpSpeed = 8f;
    private float _value;

    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            // Both start at 0, so the side not in use shrinks back when the sign changes.
            float right = 0, left = 0;
            if (positiveResultingLabel != null && negativeResultingLabel != null && rightProgressBar != null && leftProgressBar != null)
            {
                positiveResultingLabel.GameObject.SetActive(false);
                negativeResultingLabel.GameObject.SetActive(false);
                var shown = value >= 0 ? negativeResultingLabel : positiveResultingLabel;
                shown.GameObject.SetActive(true);
                shown.Text = value.ToString(CultureInfo.CurrentCulture);
                // With a maximum of 60, 30 fills the right bar to 0.5 and -15 the left to 0.25.
                if (value >= 0) right = value / maxValue;
                else left = -value / maxValue;
            }
            if (rightProgressBar == null || leftProgressBar == null) return;
            if (lerpSpeed > 0)
            {
                // Lerp clamps its target, so 90 of 60 stops at a full bar.
                LerpProgressBar.Lerp(rightProgressBar, right, lerpSpeed);
                LerpProgressBar.Lerp(leftProgressBar, left, lerpSpeed);
            }
            else
            {
                rightProgressBar.Value = right;
                leftProgressBar.Value = left;
            }
        }
    }
}
