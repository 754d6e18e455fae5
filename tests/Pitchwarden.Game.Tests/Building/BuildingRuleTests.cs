/*
 * Checks the rules that decide what a building costs, whether a level is reached or allowed and
 * how the building looks, mostly by calling static methods on hand-made records. The constructor
 * puts the engine on a fake device clock at a fixed instant and then resets the game timer;
 * Dispose undoes both, since this state is static and would otherwise reach other tests. Only the
 * sign test builds objects and runs frames; the price tests get by with elapsed times or a start
 * time set relative to GameTimer.Now.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Building;

/// <summary>The rules over a level: the falling instant price, reached levels, the headquarters and the city's looks.</summary>
public sealed class BuildingRuleTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public BuildingRuleTests()
    {
        Engine.Reset(new FakeDeviceClock(Start));
        GameTimer.ResetClock();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
    }

    /// <summary>
    /// Type and slot are set alike, and neither an instance nor upgrades are attached; a test that
    /// needs them adds them itself.
    /// </summary>
    private static BuildingVO Level(string id, BuildingType type, int major, int minor, int display) =>
        new() { id = ObjectId.FromString(id), type = type, slot = type, major = major, minor = minor, displayLevel = display };

    /// <summary>
    /// The price is the cost times the share of time left, rounded up. Half-way that is 55 * 30,000
    /// / 60,000 = 27.5, so 28; with one millisecond left it is about 0.0009, so still 1. A duration
    /// of zero gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    // at the start the full price, half-way the half rounded up, from the end on nothing (never below)
    [InlineData(55, 60_000, 0, 55)]
    [InlineData(55, 60_000, 30_000, 28)]
    [InlineData(55, 60_000, 59_999, 1)]
    [InlineData(55, 60_000, 60_000, 0)]
    [InlineData(55, 60_000, 600_000, 0)]
    [InlineData(55, 0, 10, 0)]
    public void The_instant_price_falls_linearly_and_stays_at_zero_after_the_end(int cost, long duration, long elapsed, long price) =>
        Assert.Equal(price, BuildingUtil.CalculatePrice(cost, duration, elapsed));

    [Fact]
    public void The_price_of_a_level_reads_its_instance_start_on_the_game_clock()
    {
        var current = Level("a", BuildingType.STADIUM, 1, 0, 1);
        var next = Level("b", BuildingType.STADIUM, 1, 1, 2);
        next.upgradeCost2 = 40;
        next.duration = 100_000;
        current.upgrades = [next];
        // A quarter of the 100 seconds has gone, so three quarters of the 40 remain, which is 30.
        // Cost and duration come from the next level, the start from the instance it shares with
        // the current one.
        var instance = new BuildingInstanceVO { building = current, startTime = GameTimer.Now - 25_000, isRunning = true };
        current.instance = next.instance = instance;
        Assert.Equal(30, BuildingUtil.CalculatePrice(next));
    }

    /// <summary>
    /// Major is compared first and minor only when the majors are equal: 2.0 is beyond 1.5, but 1.9
    /// does not reach 2.0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 5, true)]
    [InlineData(2, 3, 2, 3, true)]
    [InlineData(2, 3, 2, 4, false)]
    [InlineData(1, 9, 2, 0, false)]
    public void A_level_is_reached_when_the_current_level_is_at_or_beyond_it(int curMajor, int curMinor, int major, int minor, bool bought)
    {
        var current = Level("c", BuildingType.MALL, curMajor, curMinor, 1);
        var level = Level("l", BuildingType.MALL, major, minor, 2);
        level.instance = new BuildingInstanceVO { building = current };
        Assert.Equal(bought, BuildingUtil.IsBought(level));
        // A level without an instance has no current level to compare with and counts as not
        // bought.
        Assert.False(BuildingUtil.IsBought(Level("x", BuildingType.MALL, 1, 0, 1)));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void With_the_headquarters_at_five_a_building_may_go_to_five_but_not_six(int target, bool allowed)
    {
        // The limit is the display level of the headquarters, 5 here, and it is held against the
        // display level of the upgrade, not against that of the building as it stands.
        var hq = new BuildingInstanceVO { building = Level("hq", BuildingType.HEADQUARTER, 2, 0, 5) };
        var stadium = Level("s", BuildingType.STADIUM, 1, 0, target - 1);
        stadium.upgrades = [Level("s2", BuildingType.STADIUM, 1, 1, target)];
        var instance = new BuildingInstanceVO { building = stadium };
        Assert.Equal(allowed, BuildingListMediator.HeadquartersAllow(instance, [hq, instance]));
        // the headquarters itself has no such limit
        var hqNext = Level("hq", BuildingType.HEADQUARTER, 2, 0, 5);
        hqNext.upgrades = [Level("hq2", BuildingType.HEADQUARTER, 2, 1, 9)];
        // An upgrade from 5 to 9 passes even with an empty list, so the headquarters is not looked
        // up for its own upgrade.
        Assert.True(BuildingListMediator.HeadquartersAllow(new BuildingInstanceVO { building = hqNext }, []));
    }

    [Fact]
    public void The_look_is_the_highest_configuration_whose_major_is_reached_and_is_kept()
    {
        // Major 3 has no look of its own, so a building at major 3 has to fall back to m2, the
        // highest one not above it.
        List<BuildingView.BuildingConfiguration> looks = [new() { display = "m1", major = 1 }, new() { display = "m2", major = 2 }, new() { display = "m4", major = 4 }];
        var chosen = BuildingView.ChooseLook(looks, null, 3);
        Assert.Equal("m2", chosen!.display);
        Assert.Equal("m4", BuildingView.ChooseLook(looks, chosen, 4)!.display);
        // The inner call moves on to m4. Major 1 alone would give m1, but the look already chosen
        // is kept when the level asks for a lower one.
        Assert.Equal("m4", BuildingView.ChooseLook(looks, BuildingView.ChooseLook(looks, chosen, 4), 1)!.display);
    }

    [Theory]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(10, false, false)]
    public void The_skin_button_shows_for_a_stadium_from_level_ten_with_a_skin_owned(int display, bool owned, bool shown)
    {
        Assert.Equal(shown, BuildingInstanceHeaderView.ShowsSkinButton(Level("s", BuildingType.STADIUM, 3, 0, display), owned));
        // A mall above level ten with a skin owned still shows no button, so the building type
        // counts as well.
        Assert.False(BuildingInstanceHeaderView.ShowsSkinButton(Level("m", BuildingType.MALL, 3, 0, 12), true));
    }

    [Fact]
    public void The_progress_of_an_upgrade_half_way_is_one_half()
    {
        var instance = new BuildingInstanceVO { startTime = 1000, endTime = 3000, isRunning = true };
        // (2000 - 1000) / (3000 - 1000) = 0.5; the time is passed in, so the game clock plays no
        // part.
        Assert.Equal(0.5f, BuildingStatusRenderer.ProgressOf(instance, 2000));
    }

    [Fact]
    public void A_sign_hidden_with_the_city_mid_fade_counts_down_and_fades_again_on_the_next_visit()
    {
        var instance = new BuildingInstanceVO { startTime = GameTimer.Now - 60_000, endTime = GameTimer.Now + 3_600_000 + 62_000, isRunning = true };
        var city = new GameObject("City");
        // The sign is a child of the city, so switching the city off stops the sign without
        // touching its own active flag.
        var sign = new GameObject("Sign", city).AddComponent(new BuildingStatusRenderer());
        Engine.RunFrames(1);
        sign.Data = instance;
        sign.Fade(0, 1, 0.3f);
        // Three frames are too few for a fade of 0.3 seconds, so the fade is still under way when
        // the city hides.
        Engine.RunFrames(3);
        Assert.NotNull(sign.fadeAllAlphas);
        // the city hides before the fade or the countdown ends
        city.SetActive(false);
        Engine.RunFrames(2);
        city.SetActive(true);
        Engine.RunFrames(1);
        // Becoming active again must set the countdown going once more, although Data is not
        // assigned a second time.
        Assert.NotNull(sign.updateTime);
        // The fade that was cut off must not block this one; it has to start, run to its end
        // within the 60 frames and clear fadeAllAlphas.
        sign.Fade(0, 1, 0.3f);
        Assert.NotNull(sign.fadeAllAlphas);
        Engine.RunFrames(60);
        Assert.Null(sign.fadeAllAlphas);
        // the sign counts down the time left, not the clock time the upgrade ends
        Assert.Equal("1 H 1 MIN 2 S", BuildingStatusRenderer.Countdown(instance, instance.endTime - 3_662_000));
    }
}
