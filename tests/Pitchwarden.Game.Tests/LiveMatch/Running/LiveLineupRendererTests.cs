/*
 * Checks how the line-up renderers turn a player's state into label texts and icons. The
 * constructor wires one pitch slot to labels, marks and a tween made on the spot, with a fixed
 * strength of 62.5 and a player who is not tired. The tests then assign Data, from the home
 * line-up of the running match fixture or null, and read the widgets back. xUnit builds a new
 * instance per test, so a card or injury put on a player does not reach the next one.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>The pitch slot and the side positions of the live line-up.</summary>
public sealed class LiveLineupRendererTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    private readonly MatchStateLineupFieldPlayerRenderer _slot;

    public LiveLineupRendererTests()
    {
        var go = new GameObject("Slot");
        GameObject Mark(string name) => new(name, go);
        UiLabel Label(string name) => new GameObject(name, go).AddComponent(new UiLabel());
        _slot = go.AddComponent(new MatchStateLineupFieldPlayerRenderer
        {
            strength = Label("Strength"), position = Label("Position"), playerName = Label("Name"), locked = Mark("Locked"), yellowCard = Mark("Yellow"),
            yellowRedCard = Mark("YellowRed"), redCard = Mark("Red"), injuryIcon = Mark("Injury"), freshnesWarning = Mark("Tired"), willBeExchangedIcon = Mark("Exchange"),
            nameScaleTween = Tween(go), getStrength = _ => 62.5f, checkIfPlayerTired = _ => false,
        });
    }

    private static TweenScale Tween(GameObject go)
    {
        var t = new GameObject("Tween", go).AddComponent(new TweenScale());
        // Starts at rest, so an enabled tween later on can only mean that the slot started its
        // highlight.
        t.Enabled = false;
        return t;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Hands out the state's own participant object, so a card or injury set on it is what the slot
    /// reads.
    /// </summary>
    private MatchStateFieldPlayerVO Player(int i) => _f.Calculation.State.homeLineup.participants[i];

    [Theory]
    [InlineData(null, false, "62")] // halves to the even neighbour
    [InlineData(CardTypes.yellow, false, "62")]
    [InlineData(CardTypes.yellowRed, false, "-")]
    [InlineData(CardTypes.red, false, "-")]
    [InlineData(null, true, "-")]
    public void TheStrengthReadsLiveUntilThePlayerCannotPlayOn(CardTypes? card, bool injured, string expected)
    {
        var p = Player(2);
        if (card is { } c) p.cards = [new MatchStateCardVO { cardType = c }];
        if (injured) p.injury = new MatchStateInjuryVO();
        _slot.Data = p;
        _slot.Refresh();
        Assert.Equal(expected, _slot.strength!.Text);
        // The lock follows the two sending-off cards alone: an injured player also reads "-" but
        // leaves it off.
        Assert.Equal(card is CardTypes.yellowRed or CardTypes.red, _slot.locked!.ActiveSelf);
        Assert.Equal(injured, _slot.injuryIcon!.ActiveSelf);
        // The slot goes on updating exactly as long as it shows a number, so a yellow card does
        // not stop it.
        Assert.Equal(expected != "-", _slot.updatePlayerData);
    }

    [Fact]
    public void AReplacementHighlightsOnceAndShowsTheNewPlayer()
    {
        _slot.Data = Player(1);
        // Neither the first fill nor the same player again counts as a replacement.
        _slot.Data = Player(1);
        Assert.False(_slot.nameScaleTween!.Enabled);
        _slot.Data = Player(3);
        Assert.True(_slot.nameScaleTween.Enabled);
        Assert.Equal(Player(3).fieldPlayer!.lastName, _slot.playerName!.Text);
    }

    [Fact]
    public void AnEmptySlotShowsTheLockAndNoTexts()
    {
        _slot.Data = null;
        Assert.True(_slot.locked!.ActiveSelf);
        Assert.Equal(["", "", ""], new[] { _slot.strength!.Text, _slot.position!.Text, _slot.playerName!.Text });
    }

    [Fact]
    public void ABenchPlayerWithoutASecondSidePositionShowsADash()
    {
        // The old text proves that the dash is written by the renderer and is not just an
        // untouched label.
        var label = new GameObject("Second").AddComponent(new UiLabel { Text = "old" });
        var renderer = new GameObject("Row").AddComponent(new FieldPlayerSecondSidePositionRenderer { label = label });
        renderer.Data = new FieldPlayerVO { activeSkillSlots = 1, skillSlots = [new FieldPlayerSkillVo { type = 0, position = FieldPlayerPosition.leftBack }] };
        Assert.Equal("-", label.Text);
    }
}
