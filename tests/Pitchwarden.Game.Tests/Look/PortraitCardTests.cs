/*
 * Checks the two static rules behind a player's portrait card: which strength text and colour it
 * shows, and which background sprite a strength earns. Player builds a value object whose overall
 * strength and position values differ, so the resulting text reveals which source was used. No
 * engine or widget is needed, because both rules are called directly.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Look;

public class PortraitCardTests
{
    private static readonly Rgba Warn = Rgba.Hex("FF0000");
    private static readonly Rgba Normal = Rgba.Hex("FFFFFF");

    /// <summary>
    /// The form boost of 2 is added to whichever value is chosen, and the fraction is cut off: 77.8
    /// + 2 = 79.8 shows "79", left back gives 74 + 2 = 76, centre back 80 + 2 = 82.
    /// </summary>
    private static FieldPlayerVO Player(FieldPlayerPosition position, bool anonymous = false) => new()
    {
        strength = 77.8f,
        formBoost = 2,
        position = position,
        bestPosition = FieldPlayerPosition.centerBack,
        isAnonymous = anonymous,
        positionValues = new() { [FieldPlayerPosition.centerBack] = 80, [FieldPlayerPosition.leftBack] = 74 },
    };

    [Theory]
    [InlineData(FieldPlayerPosition.leftBack, true, "79")]
    [InlineData(FieldPlayerPosition.bench, false, "79")]
    [InlineData(FieldPlayerPosition.none, false, "79")]
    [InlineData(FieldPlayerPosition.leftBack, false, "76")]
    [InlineData(FieldPlayerPosition.centerBack, false, "82")]
    public void Strength_text_follows_anonymity_bench_and_current_position(FieldPlayerPosition pos, bool anonymous, string text)
    {
        var (t, colour) = UIPlayerPortraitRenderer.StrengthOf(Player(pos, anonymous), Warn, Normal)!.Value;
        Assert.Equal(text, t);
        // The warning colour needs both a named player and a position other than his best; the
        // bench and no position stay normal.
        Assert.Equal(!anonymous && pos == FieldPlayerPosition.leftBack ? Warn : Normal, colour);
    }

    /// <summary>
    /// Striker has no entry in positionValues, and the result is null rather than a fallback to the
    /// overall strength.
    /// </summary>
    [Fact]
    public void A_position_without_value_gives_no_strength()
    {
        Assert.Null(UIPlayerPortraitRenderer.StrengthOf(Player(FieldPlayerPosition.striker), Warn, Normal));
    }

    /// <summary>
    /// The limits are inclusive: gold starts at exactly 80 and black at exactly 90.
    /// </summary>
    [Theory]
    [InlineData(79.99f, UIPlayerPortraitRenderer.FP_BACKGROUND_DEFAULT)]
    [InlineData(80f, UIPlayerPortraitRenderer.FP_BACKGROUND_GOLD)]
    [InlineData(89.99f, UIPlayerPortraitRenderer.FP_BACKGROUND_GOLD)]
    [InlineData(90f, UIPlayerPortraitRenderer.FP_BACKGROUND_BLACK)]
    public void Background_by_strength(float strength, string sprite) =>
        Assert.Equal(sprite, UIPlayerPortraitRenderer.BackgroundFor(strength));
}
