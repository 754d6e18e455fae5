/*
 * Fills one strength bar from the clock. In each frame Update turns the time into a fraction of
 * the bar's window through Progress, then scales the slider, the label and the share handed to the
 * favourites controller by it. SetDataForBonusType has to supply the match first; until then the
 * bar stays empty. The window is kept as millisecond offsets from the match's start, so a point
 * before kick-off is negative. Progress is static because the roles and team skill views measure
 * their own windows with it.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>One bar of the strength build-up: it fills during its own window before kick-off and then stays full.</summary>
public class UIMatchPreviewSlider : Behaviour
{
    public const float HighlightSeconds = 0.2f;

    public UiProgressBar? slider;
    public UiLabel? label;
    public long startTime, endTime;
    public MatchVO? match;
    /// <summary>
    /// At full progress the bar stands at sliderValue, while displayValue is the number in the
    /// label and the strength handed on, so the two may use different scales.
    /// </summary>
    public float sliderValue, displayValue;
    public bool hideValues;
    public bool isActive;
    public float? time;
    public GameObject? highlight;
    public UIFavouritesHighlightControler? favouritesController;
    public UIExtendedLocalize? homeBonusLabel;
    public bool isHomeClub;
    public MatchStrengthBonusType bonusType;

    protected override void Awake()
    {
        slider ??= GameObject.GetComponentInChildren<UiProgressBar>(true);
        // The label is looked for below the bar, not below this object, so without a bar it stays
        // as it was set.
        if (slider != null) label ??= slider.GameObject.GetComponentInChildren<UiLabel>(true);
    }

    public void SetDataForBonusType(MatchStrengthBonusType bonusType, MatchVO match, float sliderValue, float displayValue, bool hideValues, bool isHomeClub)
    {
        this.bonusType = bonusType;
        this.match = match;
        this.sliderValue = sliderValue;
        this.displayValue = displayValue;
        this.hideValues = hideValues;
        this.isHomeClub = isHomeClub;
        // Forgetting the last drawn fraction makes the next Update redraw; a bar already full at 1
        // would otherwise keep showing the old values.
        time = null;
    }

    public void SetDescriptionLocaKey(string key) => homeBonusLabel?.Localize(key);

    /// <summary>How far the window from start + <paramref name="from"/> to start + <paramref name="to"/> has gone at <paramref name="now"/>, 0 to 1.</summary>
    public static float Progress(long matchStart, long from, long to, long now)
    {
        // With a start of 100000, from -10000, to -5000 and now 92500, 2.5 of 5 seconds have gone,
        // which gives 0.5.
        var p = (now - (matchStart + from)) / 1000f / ((to - from) / 1000f);
        p = 1 < p ? 1 : p;
        return 0 > p ? 0 : p;
    }

    protected override void Update()
    {
        if (match == null)
        {
            if (slider != null) slider.Value = 0;
            if (label != null) label.Text = hideValues ? "?" : "0";
            return;
        }
        var now = GameTimer.Now;
        var p = Progress(match.startTime, startTime, endTime, now);
        // A bar waiting at 0 or resting at 1 has the same fraction as in the last frame and is not
        // redrawn.
        if (time is { } shown && MathF.Abs(shown - p) < 1e-6f) return;
        time = p;
        if (slider != null) slider.Value = p * sliderValue;
        favouritesController?.AddStrengthForBonusType(bonusType, p * displayValue, isHomeClub);
        if (label != null) label.Text = hideValues ? "?" : UIFavouritesHighlightControler.Round(p * displayValue);
        if (now > match.startTime + startTime - 1000 && p < 1)
        {
            // The flag lets the marker move once per window; without it the tween would start
            // again in each frame that redraws the bar.
            if (isActive) return;
            isActive = true;
            MoveHighlight();
        }
        else isActive = false;
    }

    // the marker slides to this bar's row; it keeps its own width
    private void MoveHighlight()
    {
        if (highlight == null) return;
        var marker = UiTransform.Of(highlight);
        var parent = UiTransform.ParentOf(highlight);
        // The tween works in the space of the marker's parent, so the bar's world position is
        // converted into it; a marker without a parent gets the bar's own local position.
        var here = parent?.InverseTransformPoint(UiTransform.Of(GameObject).WorldPosition) ?? UiTransform.Of(GameObject).LocalPosition;
        // A tween left from an earlier move is used again, so repeated moves add no further
        // components.
        var tween = highlight.GetComponent<TweenPosition>() ?? highlight.AddComponent(new TweenPosition());
        tween.Duration = HighlightSeconds;
        tween.From = marker.LocalPosition;
        tween.To = new Vector2(marker.LocalPosition.X, here.Y);
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
