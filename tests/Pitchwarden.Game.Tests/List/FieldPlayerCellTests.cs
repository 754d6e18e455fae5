/*
 * Checks what single player cells of a list show and how they sort. Show and Cell each put one
 * cell component on a bare object and hand it a player; the first returns the label for its text
 * and colour, the second the cell itself for comparing. The scouting range is tested through its
 * static Range and then through a cell with tier limits. The constructor sets engine, clock, texts
 * and culture afresh before a test because they are shared static state, and Dispose puts the
 * culture back.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.List;

public sealed class FieldPlayerCellTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public FieldPlayerCellTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        Engine.Renderer = new NullRenderer(1280, 720);
        // Results such as 7.46 and 1.5 M are compared as text, and a culture with a decimal comma
        // would break them.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // the packaged table: other tests leave their own small tables behind
        Pitchwarden.Game.Util.Localization.LoadCSV(PackagedResources.LoadBytes(Pitchwarden.Game.Util.Localization.PackagedTable), false);
        Pitchwarden.Game.Util.Localization.language = "English";
    }

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The label hangs below the cell's object before the cell gets its player. No frame runs in
    /// between, so the cell has to write its text while Data is being set.
    /// </summary>
    private static UiLabel Show<C>(FieldPlayerVO? player) where C : Component, IRenderer<FieldPlayerVO>, new()
    {
        var go = new GameObject("Cell");
        var label = new GameObject("Label", go).AddComponent(new UiLabel());
        go.AddComponent(new C()).Data = player;
        return label;
    }

    /// <summary>
    /// Strength is cut, not rounded, so 71.9 gives 71, and without a boost two blanks follow it. A
    /// rating is rounded to two decimals: 7.456 gives 7.46. A missing player gives an empty text, a
    /// player without league statistics gives 0.
    /// </summary>
    public static TheoryData<string, FieldPlayerVO?, string> Texts => new()
    {
        { "strength", new FieldPlayerVO { strength = 71.9f }, "71  " },
        { "strength", new FieldPlayerVO { strength = 71.2f, formBoost = 2 }, "71 [EAED08FF]+2[-]" },
        { "strength", new FieldPlayerVO { strength = 71.2f, formBoost = -2 }, "71 [E5484DFF]-2[-]" },
        { "salary", new FieldPlayerVO { salary = 1_500_000 }, "1.5 M" },
        { "value", new FieldPlayerVO { marketValue = 1_500_000 }, "1.5 M" },
        { "name", new FieldPlayerVO { lastName = "Köhler" }, "KÖHLER" },
        { "age", new FieldPlayerVO { age = 27 }, "27" },
        { "age", null, "" },
        { "rating", new FieldPlayerVO { currentLeagueStatistic = new FieldPlayerStatisticVO { rating = 7.456f } }, "7.46" },
        { "rating", new FieldPlayerVO(), "0" },
        { "goals", new FieldPlayerVO(), "0" },
        { "position", new FieldPlayerVO { bestPosition = FieldPlayerPosition.centerBack }, "CB" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void CellTexts(string cell, FieldPlayerVO? player, string expected)
    {
        var label = cell switch
        {
            "strength" => Show<FieldPlayerStrengthRenderer>(player),
            "salary" => Show<FieldPlayerSalaryRenderer>(player),
            "value" => Show<FieldPlayerMarketValueRenderer>(player),
            "name" => Show<FieldPlayerNameRenderer>(player),
            "age" => Show<FieldPlayerAgeRenderer>(player),
            "rating" => Show<FieldPlayerStatisticRatingRenderer>(player),
            "goals" => Show<FieldPlayerStatisticGoalsRenderer>(player),
            _ => Show<FieldPlayerBestPositionRenderer>(player),
        };
        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// The steps lie at 4 and 10, and the limit itself belongs to the better colour: 3.99 is red,
    /// 4.0 white, 10 green. The text is cut, so 9.99 shows 9.
    /// </summary>
    [Theory]
    [InlineData(3.99f, "3", 255, 0, 0)]
    [InlineData(4.0f, "4", 255, 255, 255)]
    [InlineData(9.99f, "9", 255, 255, 255)]
    [InlineData(10f, "10", 0, 255, 0)]
    public void ColouredValuesUseTheThresholds(float form, string text, int r, int g, int b)
    {
        var label = Show<FieldPlayerFormRenderer>(new FieldPlayerVO { form = form });
        Assert.Equal(text, label.Text);
        Assert.Equal(new Rgba((byte)r, (byte)g, (byte)b, 255), label.Color);
    }

    [Fact]
    public void AnInjuredPlayersFreshnessCountsTheDrainStillToComeBack()
    {
        var go = new GameObject("Cell");
        var label = new GameObject("Label", go).AddComponent(new UiLabel());
        go.AddComponent(new IsInjuredStateHandler());
        var cell = go.AddComponent(new FieldPlayerFreshnesRenderer());
        // One of the injury's two days is left, so half of the drain of 2 is still to come back: 3
        // + 2 * 1/2 = 4.
        var day = 86_400_000L;
        cell.Data = new FieldPlayerVO { freshnes = 3, injury = new InjuryVO { endTime = GameTimer.Now + day, duration = 2 * day, freshnesDrain = 2 } };
        Assert.Equal(4, cell.freshnes, 2);
        Assert.Equal("4", label.Text);
    }

    [Fact]
    public void WithoutPlayersCellsSortLastAscendingAndStatisticsBeatNone()
    {
        // A cell without a player sorts after one with a player, and a missing cell counts the
        // same way, hence 1 and -1.
        Assert.Equal(1, Cell<FieldPlayerAgeRenderer>(null).CompareTo(Cell<FieldPlayerAgeRenderer>(new FieldPlayerVO())));
        Assert.Equal(-1, Cell<FieldPlayerAgeRenderer>(new FieldPlayerVO()).CompareTo(null));
        var with = Cell<FieldPlayerStatisticGoalsRenderer>(new FieldPlayerVO { currentLeagueStatistic = new FieldPlayerStatisticVO() });
        var without = Cell<FieldPlayerStatisticGoalsRenderer>(new FieldPlayerVO());
        Assert.True(with.CompareTo(without) > 0);
        Assert.Equal(0, without.CompareTo(Cell<FieldPlayerStatisticGoalsRenderer>(new FieldPlayerVO())));
    }

    /// <summary>
    /// Unlike Show this makes no label, so a cell must take its player without one.
    /// </summary>
    private static C Cell<C>(FieldPlayerVO? p) where C : Component, IRenderer<FieldPlayerVO>, new()
    {
        var c = new GameObject("C").AddComponent(new C());
        c.Data = p;
        return c;
    }

    /// <summary>
    /// Upper minus lower is the width asked for: 74 - 64 = 10 and 89 - 59 = 30, with 71.5 inside
    /// both. The second call must give the same pair, or a player's range would change whenever it
    /// is worked out again.
    /// </summary>
    [Theory]
    [InlineData(71.5f, 12345, 10, 64, 74)]
    [InlineData(71.5f, 987, 30, 59, 89)]
    public void TheScoutingRangeFollowsTheSeed(float strength, int seed, int width, int lower, int upper)
    {
        var range = FieldPlayerStrengthScoutingRangeRenderer.Range(strength, seed, width);
        Assert.Equal((lower, upper), range);
        Assert.Equal(range, FieldPlayerStrengthScoutingRangeRenderer.Range(strength, seed, width));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ARangeAbove99IsShiftedDownAndKeepsItsWidth(int seed)
    {
        // Around 95.7 a width of 30 can reach past 99. Such a range moves down as a whole, so a
        // top of 99 goes with a bottom of 99 - 30 = 69, and 95 must still lie inside.
        var (lower, upper) = FieldPlayerStrengthScoutingRangeRenderer.Range(95.7f, seed, 30);
        Assert.Equal(30, upper - lower);
        Assert.InRange(95, lower, upper);
        Assert.True(upper <= 99);
        if (upper == 99) Assert.Equal(69, lower);
    }

    [Fact]
    public void ScoutingTiersShowAQuestionMarkThenNarrowerRanges()
    {
        var go = new GameObject("Range");
        var label = go.AddComponent(new UiLabel());
        // Level 1 lies below these limits and shows the question mark; level 2 shows a range 30
        // wide, level 3 one 20 wide.
        var cell = go.AddComponent(new FieldPlayerStrengthScoutingRangeRenderer
        {
            requiredScoutingLevel20Intervals = 2, requiredScoutingLevel10Intervals = 3, requiredScoutingLevelActualStrength = 4,
        });
        var p = new FieldPlayerVO { strength = 60, randomSeed = 5 };
        cell.Show(p, 1);
        Assert.Equal("?", label.Text);
        cell.Show(p, 2);
        Assert.True(cell.isRevealed3);
        Assert.Equal(30, Width(label.Text));
        cell.Show(p, 3);
        Assert.True(cell.isRevealed2);
        Assert.Equal(20, Width(label.Text));
    }

    private static int Width(string range)
    {
        var parts = range.Split(" - ");
        return int.Parse(parts[1], CultureInfo.InvariantCulture) - int.Parse(parts[0], CultureInfo.InvariantCulture);
    }
}
