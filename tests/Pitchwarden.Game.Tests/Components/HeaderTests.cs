/*
 * Checks how the header animates money changes, ignores other managers' records and switches its
 * buttons. The helpers build a header from bare labels; a test then assigns new data and runs a
 * chosen number of frames to look at the start, middle or end of the count. HeaderUtil keeps
 * static state, so the constructor resets it along with the engine. The culture is also replaced
 * for each test and restored in Dispose.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

public class HeaderTests : IDisposable
{
    private static readonly Rgba Gain = new(0, 255, 0);
    private static readonly Rgba Loss = new(255, 0, 0);
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public HeaderTests()
    {
        Engine.Reset(new FakeDeviceClock());
        HeaderUtil.ResetForTests();
        // The expected texts, such as "5.5 M", need a point as decimal separator whatever the
        // machine's culture is.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    private static PlayerVO Player(long money, long coins, string id = "me") =>
        new() { id = id, standardMoney = money, premiumMoney = coins };

    /// <summary>
    /// Data passed as shown is set before the component is added, so it acts as the starting
    /// amounts; without it the header starts with nothing displayed.
    /// </summary>
    private static HeaderView Header(PlayerVO? shown = null)
    {
        var go = new GameObject("Header");
        return go.AddComponent(new HeaderView
        {
            standardMoney = new GameObject("Money", go).AddComponent(new UiLabel()),
            premiumMoney = new GameObject("Coins", go).AddComponent(new UiLabel()),
            headLine = new GameObject("HeadLine", go).AddComponent(new UiLabel { Text = "old" }),
            highlightColorGain = Gain, highlightColorLoss = Loss, lerpSpeed = 1f, playerData = shown,
        });
    }

    [Theory]
    [InlineData(5_000_000, 6_000_000, "5.5 M", true)]
    [InlineData(6_000_000, 5_000_000, "5.5 M", false)]
    public void AChangeCountsUpAndPulsesTowardsTheGainOrLossColour(long from, long to, string half, bool gain)
    {
        var header = Header(Player(from, 10));
        // Adding the component has already cleared the "old" headline.
        Assert.Equal("", header.headLine!.Text);
        header.Data = Player(to, 10);
        // With lerpSpeed 1 this lands near the middle of the count: halfway between 5 and 6
        // million is 5.5, and the pulse is close to its strongest colour.
        Engine.RunFrames(31);
        Assert.Equal(half, header.standardMoney!.Text);
        var colour = header.standardMoney.Color;
        Assert.True(gain ? colour.G > 200 && colour.R < 60 : colour.R > 200 && colour.G < 60);
        // The further 40 frames go past the end of the count, where the remembered amount must
        // equal the target.
        Engine.RunFrames(40);
        Assert.Equal(new CurrencyFormatterText(to).Text, header.standardMoney.Text);
        Assert.Equal(to, header.oldCurrency1);
    }

    private sealed record CurrencyFormatterText(long Value)
    {
        public string Text => new Pitchwarden.Game.Util.Formatter.CurrencyFormatter().Format(Value);
    }

    [Theory]
    [InlineData(500, 0)]
    [InlineData(500, 500)]
    public void ZeroOrNoChangeShowsAtOnceWithoutPulse(long from, long to)
    {
        var header = Header(Player(1, from));
        header.Data = Player(1, to);
        // One frame suffices because a drop to zero, like an unchanged amount, skips the count and
        // leaves the label white.
        Engine.RunFrames(1);
        Assert.Equal(to.ToString(CultureInfo.InvariantCulture), header.premiumMoney!.Text);
        Assert.Equal(Rgba.White, header.premiumMoney.Color);
        Engine.RunFrames(1);
        Assert.Equal(to, header.oldCurrency2);
    }

    [Fact]
    public void LargeValuesShowRoundedStepsAndTheExactEnd()
    {
        // A float holds whole numbers exactly only up to 2^24 = 16,777,216, so the start value
        // 16,777,217 is rounded down by one.
        Assert.Equal(16_777_216L, HeaderView.ValueAt(16_777_217, 16_777_219, 0f));
        var header = Header(Player(1, 16_777_217));
        header.Data = Player(1, 33_554_433);
        Engine.RunFrames(20);
        var shown = long.Parse(header.premiumMoney!.Text, CultureInfo.InvariantCulture);
        Assert.InRange(shown, 16_777_218, 33_554_432);
        // Between 2^24 and 2^25 neighbouring floats are 2 apart, so an interpolated amount has to
        // be even.
        Assert.Equal(0, shown % 2);
        Engine.RunFrames(60);
        // The final amount is 2^25 + 1, which a float cannot hold; the end must therefore come
        // from the long value itself.
        Assert.Equal("33554433", header.premiumMoney!.Text);
    }

    /// <summary>
    /// The factor climbs to 1 at half the duration and falls at the same rate: 0.25 of 1 gives 0.5,
    /// and so does 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    public void ThePulseRisesToHalfTimeAndFalls(float elapsed, float factor) =>
        Assert.Equal(factor, HeaderView.PulseAt(elapsed, 1f), 5);

    [Fact]
    public void TheFirstDisplayCountsFromMinusOne()
    {
        var header = Header();
        Assert.Equal(-1, header.oldCurrency1);
        header.Data = Player(1000, 5);
        Engine.RunFrames(30);
        // Counting from -1 to 5 is a rise, so even the first display pulses in the gain colour.
        Assert.True(header.premiumMoney!.Color is { G: > 200, R: < 60 });
    }

    [Fact]
    public void AnotherManagersRecordLeavesTheHeaderUnchanged()
    {
        var header = Header(Player(100, 1));
        var model = new PlayerModel { MyPlayer = Player(100, 1) };
        var mediator = new HeaderViewMediator { view = header, playerModel = model };
        mediator.OnPlayerUpdated(Player(900, 9, "other"));
        Engine.RunFrames(80);
        Assert.Equal(100, header.oldCurrency1);
        // This is a new object with the id "me", not the instance in the model, so the own record
        // is recognised by its id.
        mediator.OnPlayerUpdated(Player(900, 9));
        Engine.RunFrames(80);
        Assert.Equal(900, header.oldCurrency1);
    }

    [Fact]
    public void AParkedButtonStaysHiddenAndUnblockingFirstDoesNothing()
    {
        var bar = new GameObject("Bar");
        var booster = new GameObject("Booster", bar);
        var shop = new GameObject("Shop", bar);
        var util = bar.AddComponent(new HeaderUtil { headerContainerToBeHidden = [booster, shop] });
        var collider = UiCollider.AddTo(shop);
        HeaderUtil.DisableContainer(booster);
        // Hiding and showing the containers as a group brings back the shop but must not revive
        // the booster, which was disabled individually before.
        HeaderUtil.ShowHeaderContainers(false);
        HeaderUtil.ShowHeaderContainers(true);
        Assert.False(booster.ActiveSelf);
        Assert.True(shop.ActiveSelf);

        collider.Enabled = false;
        // No block came before this call, so a collider that was switched off elsewhere must not
        // be turned on by it.
        HeaderUtil.SetHeaderColliderEnabledState(true);
        Assert.False(collider.Enabled);
        collider.Enabled = true;
        HeaderUtil.SetHeaderColliderEnabledState(false);
        Assert.False(collider.Enabled);
        // Now a block did come first, and lifting it restores the collider it had disabled.
        HeaderUtil.SetHeaderColliderEnabledState(true);
        Assert.True(collider.Enabled);
        _ = util;
    }

    [Fact]
    public void TheMenuButtonShowsOnlyOnTheFirstScreenAndTheGiftReplacesThePlus()
    {
        var header = Header();
        header.menuButton = new GameObject("Menu");
        header.backButton = new GameObject("Back");
        header.plusSymbol = new GameObject("Plus");
        header.giftSymbol = new GameObject("Gift");
        // The argument says whether the back button is shown, so the start menu flag is negated:
        // true becomes false and the menu button appears instead.
        header.ChangeBackButtonStatus(!new ContentChangedData { isStartMenu = true }.isStartMenu);
        Assert.True(header.menuButton.ActiveSelf);
        Assert.False(header.backButton.ActiveSelf);
        header.ShowGiftIcon(true);
        Assert.True(header.giftSymbol.ActiveSelf);
        Assert.False(header.plusSymbol.ActiveSelf);
    }
}
