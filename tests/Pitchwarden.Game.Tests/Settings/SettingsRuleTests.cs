/*
 * Pins how a settings switch maps to its stored number and label key, and how a voucher error code
 * maps to a dialog text key, by calling the static helpers of the view and the command directly.
 */
using Pitchwarden.Game.Mvcs.Settings.Controller;
using Pitchwarden.Game.Mvcs.Settings.View;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Settings;

/// <summary>Switch values and their texts, and the voucher refusals' texts.</summary>
public sealed class SettingsRuleTests
{
    [Theory]
    [InlineData(true, 1, "screen_settings_on")]
    [InlineData(false, 0, "screen_settings_off")]
    public void A_switch_stores_one_or_zero_and_shows_on_or_off(bool on, int stored, string key) =>
        Assert.Equal((stored, key), (SettingsView.StoredValue(on), SettingsView.LabelKey(on)));

    /// <summary>
    /// Codes 3001 and 0 share one body text key; 3002 alone differs.
    /// </summary>
    [Theory]
    [InlineData(3002, "dialog_body_error_vaucher_not_found")]
    [InlineData(3001, "dialog_body_error_vaucher_yet_used")]
    [InlineData(0, "dialog_body_error_vaucher_yet_used")]
    public void An_unknown_voucher_has_its_own_text(int code, string body) =>
        Assert.Equal(body, ApplyVaucherCommand.ErrorTexts(new GSData().Set("ErrorCode", code)).Body);
}
