/*
 * Checks the dialog in which a price is chosen around a player's market value. Show opens it
 * through UiMessageFactory with a test player, and the tests then move the slider and compare the
 * amount, the texts and the value handed over on confirming. The warning step is also checked
 * alone, as a plain function of the slider.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Tests.Dialogs;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class ClaimInputTests
{
    private readonly DialogScene _scene = new();

    /// <summary>
    /// The rows fit slider x 5, cut to a whole number and held at 4: 0.79 gives 3.95 and so 3, 0.8
    /// gives 4, and 1.0 would give 5.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 4)]
    [InlineData(1.0f, 4)]
    [InlineData(0.8f, 4)]
    [InlineData(0.79f, 3)]
    [InlineData(0f, 0)]
    public void The_warning_step_is_a_fifth_of_the_range_with_the_top_two_together(float slider, int step) =>
        Assert.Equal(step, UiModalClaimInput.WarningStep(slider));

    private UiModalClaimInput Show(long marketValue, Action<long>? confirm = null)
    {
        _ = _scene;
        var player = new FieldPlayerVO { firstName = "Jonas", lastName = "Albrecht", marketValue = marketValue };
        return UiMessageFactory.ShowDefaultClaimInputMessage("Put him on the market?", "Transfer market", player, confirm, null)!;
    }

    /// <summary>
    /// The range reaches a quarter of the value to either side. For 1,000,000 that is 750,000 to
    /// 1,250,000, so the middle of the slider gives 750,000 + 500,000 x 0.5, and 0.5 x 5 = 2.5
    /// picks warning 2.
    /// </summary>
    [Fact]
    public void The_range_lies_around_the_market_value_and_the_slider_starts_on_it()
    {
        var dialog = Show(1_000_000);
        Assert.Equal(0.5f, dialog.slider!.Value, 5);
        Assert.Equal(dialog.cf.Format(750_000L), dialog.min!.Text);
        Assert.Equal(dialog.cf.Format(1_250_000L), dialog.max!.Text);
        Assert.Equal(1_000_000, dialog.GetAmount());
        Assert.Equal(2, dialog.locaIndex);
        Assert.Equal(UiModalClaimInput.WarningKeyPrefix + "2", dialog.warning!.Text);

        dialog.slider.Value = 1f;
        Assert.Equal(1_250_000, dialog.GetAmount());
        Assert.Equal(UiModalClaimInput.WarningKeyPrefix + "4", dialog.warning.Text);
        Assert.Equal(dialog.cf.Format(1_250_000f), dialog.currentValue!.Text);
    }

    /// <summary>
    /// The odd market value leaves a fraction, 875,000.8125, so the callback has to receive the
    /// rounded 875,001.
    /// </summary>
    [Fact]
    public void Confirming_hands_over_the_rounded_amount()
    {
        long? chosen = null;
        var dialog = Show(1_000_001, v => chosen = v);
        dialog.slider!.Value = 0.25f;
        Assert.True(dialog.yesButton!.IsEnabled);
        dialog.OnConfirm();
        // 750,000.75 + 500,000.25 x 0.25 in single precision
        Assert.Equal((long)Math.Round(750_000.75f + 500_000.25f * 0.25f, MidpointRounding.ToEven), chosen);
    }

    /// <summary>
    /// Both ends of the range are zero. The slider still starts in the middle, but the confirm
    /// button is disabled, so an amount of 0 can't be handed over with it.
    /// </summary>
    [Fact]
    public void Without_market_value_nothing_can_be_chosen()
    {
        var dialog = Show(0);
        Assert.Equal(0.5f, dialog.slider!.Value, 5);
        Assert.True(dialog.IsEmptyRange);
        Assert.Equal(0, dialog.GetAmount());
        Assert.False(dialog.yesButton!.IsEnabled);
        Assert.Equal(dialog.cf.Format(0f), dialog.currentValue!.Text);
    }
}
