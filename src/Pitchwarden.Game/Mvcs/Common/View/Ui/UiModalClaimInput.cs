using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// The asking price of a player put on the transfer market: a slider across the claim range around his market value,
/// the amount it gives, and a warning that grows with the price.
/// </summary>
public class UiModalClaimInput : UiModalInput
{
    public const string WarningKeyPrefix = "dialog_fieldplayer_offer_claim_warning_";

    /// <summary>The claim range around the market value until the transfer configuration supplies its own.</summary>
    public static float claimRangeMin = 0.75f;
    public static float claimRangeMax = 1.25f;

    public UiSlider? slider;
    public UiLabel? min;
    public UiLabel? max;
    public UiLabel? marketValue;
    public UiLabel? warning;
    public UiLabel? currentValue;

    public readonly CurrencyFormatter cf = new();
    public FieldPlayerVO? fieldPlayer;
    public int locaIndex = -1;

    private float _low;
    private float _span;

    /// <summary>True when the range is empty (no market value, or min equals max): nothing can be chosen.</summary>
    public bool IsEmptyRange => !(_span > 0);

    public UiModalClaimInput ShowNotification(string message, string headline, FieldPlayerVO player)
    {
        base.ShowNotification(message, headline, null);
        input?.SetActive(true);
        fieldPlayer = player;
        var mv = (float)player.marketValue;
        _low = mv * claimRangeMin;
        _span = mv * claimRangeMax - _low;
        if (marketValue != null) marketValue.Text = cf.Format(player.marketValue);
        if (min != null) min.Text = cf.Format(_low);
        if (max != null) max.Text = cf.Format(mv * claimRangeMax);
        // with nothing to choose the slider rests in the middle and the price cannot be confirmed
        if (yesButton != null) yesButton.IsEnabled = !IsEmptyRange;
        if (slider != null)
        {
            slider.OnChange.Add(OnSliderChanged);
            var start = IsEmptyRange ? 0.5f : (mv - _low) / _span;
            if (MathF.Abs(slider.Value - start) < 1e-6f) OnSliderChanged();
            slider.Value = start;
        }
        else OnSliderChanged();
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    /// <summary>The amount for a slider position; 0 when the range is empty.</summary>
    public float AmountAt(float sliderValue) => IsEmptyRange ? 0 : _low + _span * sliderValue;

    /// <summary>The warning step shown for a slider position: a fifth of the range each, the top two together.</summary>
    public static int WarningStep(float sliderValue) => (int)Math.Min(4.0, sliderValue * 5.0);

    /// <summary>The chosen amount, rounded to a whole amount (halves to even).</summary>
    public long GetAmount() => (long)Math.Round((double)AmountAt(SliderValue), MidpointRounding.ToEven);

    public override string GetInput() => GetAmount().ToString(CultureInfo.InvariantCulture);

    private float SliderValue => slider?.Value ?? 0.5f;

    private void OnSliderChanged()
    {
        var value = SliderValue;
        if (currentValue != null) currentValue.Text = cf.Format(AmountAt(value));
        var step = WarningStep(value);
        if (step == locaIndex) return;
        locaIndex = step;
        if (warning != null) warning.Text = DialogTexts.Get(WarningKeyPrefix + step.ToString(CultureInfo.InvariantCulture));
    }
}
