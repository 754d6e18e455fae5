/*
 * Checks the figures shown before kick-off and the event banner's run through its titles. The
 * components are put on bare game objects, driven directly, and read back through their labels and
 * state. Bar and Banner assemble the objects that several tests share, while the pure calculations
 * are called with plain numbers. The timed tests advance the engine themselves, so elapsed time is
 * the sum of the frames they ran.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Tests.LiveMatch.Running;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch.Phases;

/// <summary>The strength build-up's bars, roles and favourite marker, and the event banner's titles and end.</summary>
public sealed class StrengthPreviewAndBannerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class per test case, so no case sees another's match or
    /// clock; Dispose ends the fixture after it.
    /// </summary>
    private readonly RunningMatchFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The offset grows with the ratio of the stronger to the weaker total and is negative for the
    /// home side. For 100 against 120 it is (1.2 - 1) / 0.3 * 892 = 594.67; from a ratio of 1.3 it
    /// stays at 892, and two zero totals give 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(100f, 120f, 594.6667f)]
    [InlineData(130f, 100f, -892f)]
    [InlineData(200f, 100f, -892f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(100f, 100f, 0f)]
    public void TheMarkerLeansTowardsTheStrongerClubUpToARatioOf13(float home, float guest, float x) =>
        Assert.Equal(x, UIFavouritesHighlightControler.HighlightX(home, guest), 1);

    [Fact]
    public void TheTotalsAddEverySidesBonusesAndAnUnknownTypeStoresNothing()
    {
        var c = new GameObject("Favourites").AddComponent(new UIFavouritesHighlightControler());
        c.AddStrengthForBonusType(MatchStrengthBonusType.Lineup, 100, true);
        c.AddStrengthForBonusType(MatchStrengthBonusType.TacticsAndFormationBonus, 5, true);
        c.AddStrengthForBonusType(MatchStrengthBonusType.ActivatedRoles, 7, false);
        // The value 9 is cast in to get a type the control doesn't store: the guest total stays 7,
        // not 57.
        c.AddStrengthForBonusType((MatchStrengthBonusType)9, 50, false);
        Assert.Equal((105f, 7f), (c.HomeTotal, c.GuestTotal));
    }

    /// <summary>
    /// The window is relative to the match start at 100,000, so it runs from 70,000 to 74,000. At
    /// 72,000 half of it has passed, giving 0.5; before and after it the result is clamped to 0 and
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(-40_000L, 0f)]
    [InlineData(-28_000L, 0.5f)]
    [InlineData(-10_000L, 1f)]
    public void ABarFillsInItsWindow(long now, float progress) =>
        Assert.Equal(progress, UIMatchPreviewSlider.Progress(100_000, -30_000, -26_000, 100_000 + now), 4);

    private UIMatchPreviewSlider Bar(bool hideValues)
    {
        var go = new GameObject("Bar");
        var slider = go.AddComponent(new UiProgressBar());
        var label = new GameObject("Label", go).AddComponent(new UiLabel());
        var bar = go.AddComponent(new UIMatchPreviewSlider { slider = slider, label = label, startTime = -30_000, endTime = -20_000 });
        // Kick-off lies 10,000 ahead, so the relative time is -10,000, already past endTime
        // -20,000. The bar is therefore full and the label shows its end value after a single
        // frame.
        _f.Match.startTime = RunningMatchFixture.Now + 10_000;
        bar.SetDataForBonusType(MatchStrengthBonusType.TacticsAndFormationBonus, _f.Match, 0.5f, 87.4f, hideValues, true);
        Engine.RunFrames(1, 0.05f);
        return bar;
    }

    /// <summary>
    /// 87.4 points appear as the whole number 87 unless the values are hidden.
    /// </summary>
    [Theory]
    [InlineData(true, "?")]
    [InlineData(false, "87")]
    public void TheTacticsBarShowsAQuestionMarkInsteadOfItsPoints(bool hide, string shown) => Assert.Equal(shown, Bar(hide).label!.Text);

    [Fact]
    public void AFinalShowsTheFinalBonusOnTheHomeAdvantageBar()
    {
        var description = new GameObject("Description").AddComponent(new UIExtendedLocalize());
        var bar = new GameObject("Home").AddComponent(new UIMatchPreviewSlider { homeBonusLabel = description });
        var view = new GameObject("Preview").AddComponent(new MatchPreviewStrengthSliderView { homeAdvantageSlider = bar });
        // Being a tournament match in phase final2 is what selects the final's text key here.
        view.SetHomeAdvantageData(0.05f, 600, new MatchVO { type = MatchType.tournament, tournamentPhase = TournamentPhase.final2 }, true);
        Assert.Equal(MatchPreviewStrengthSliderView.FinalBonusKey, description.key);
        Assert.Equal(240f, MatchPreviewStrengthSliderView.SLIDER_MAX_VALUE);
    }

    [Fact]
    public void TheRolesAreTakenAnewAtEveryFill()
    {
        var roles = new GameObject("Roles").AddComponent(new UIMatchRoles());
        var player = new FieldPlayerVO { id = "p" };
        roles.SetRolesData(new() { [FieldPlayerRole.CornerKick] = player, [FieldPlayerRole.FreeKick] = player, [FieldPlayerRole.PlayMaker] = new FieldPlayerVO() }, 5, true, _f.Match);
        // The second fill names the penalty taker alone; corner and free kick from the first fill
        // must not linger in activeRoles.
        roles.SetRolesData(new() { [FieldPlayerRole.PenaltyKick] = player }, 5, true, _f.Match);
        Assert.Equal([FieldPlayerRole.PenaltyKick], roles.activeRoles);
    }

    /// <summary>
    /// The tween's length decides when the banner's animation finishes: pass more seconds than the
    /// titles need to watch the sequence, fewer to see it cut off.
    /// </summary>
    private static UIMatchEventEffect Banner(float tweenSeconds)
    {
        var go = new GameObject("Banner");
        go.AddComponent(new TweenAlpha { From = 0, To = 1, Duration = tweenSeconds }).Enabled = false;
        UiLabel Label(string name) => new GameObject(name, go).AddComponent(new UiLabel());
        return go.AddComponent(new UIMatchEventEffect { sprite = go.AddComponent(new UiSprite()), title = Label("Title"), subtitle = Label("Subtitle"), fullTitle = Label("Full") });
    }

    [Fact]
    public void ThreeTitlesTakeOneAndAHalfSecondsEachTheLastAsAFullTitle()
    {
        var banner = Banner(10);
        banner.Show("one", "a", "two", "b", "three", "c", Rgba.Red, Rgba.White);
        Assert.Equal(("one", "a", ""), (banner.title!.Text, banner.subtitle!.Text, banner.fullTitle!.Text));
        RunningMatchFixture.Run(1.6);
        Assert.Equal(("two", "b"), (banner.title.Text, banner.subtitle.Text));
        // Now 3.1 seconds in, past two steps of 1.5: the third title moves to the full label and
        // the other two labels are emptied.
        RunningMatchFixture.Run(1.5);
        Assert.Equal(("", "", "three"), (banner.title.Text, banner.subtitle.Text, banner.fullTitle.Text));
        Assert.Equal((255, 0, 0), (banner.sprite!.Color.R, banner.sprite.Color.G, banner.sprite.Color.B));
    }

    [Fact]
    public void TheFirstFinishedAnimationHidesTheBannerMidSequence()
    {
        // Two seconds end the tween during the second title, which runs from 1.5 to 3 seconds, and
        // the whole banner object is switched off.
        var banner = Banner(2);
        banner.Show("one", "a", "two", "b", "three", "c", Rgba.Red, Rgba.White);
        RunningMatchFixture.Run(2.2);
        Assert.False(banner.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASecondShowStopsTheFirstSequence()
    {
        var banner = Banner(10);
        banner.Show("one", "a", "two", "b", "three", "c", Rgba.Red, Rgba.White);
        RunningMatchFixture.Run(1);
        banner.Show("card", "player", Rgba.Yellow, Rgba.Black);
        // The first sequence would have changed titles at 1.5 and 3 seconds. At 3.5 seconds the
        // card is still shown, so neither step fired.
        RunningMatchFixture.Run(2.5);
        Assert.Equal(("card", "player", ""), (banner.title!.Text, banner.subtitle!.Text, banner.fullTitle!.Text));
    }
}
