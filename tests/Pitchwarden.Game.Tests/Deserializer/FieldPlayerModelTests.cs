/*
 * Checks the calculations of FieldPlayerModel: market value, potential stars and age. Most tests
 * build a bare model and set only the balancing or configuration that the calculation needs, so
 * leaving one out tests the fallback. Tests that depend on the clock or the log create a
 * ReaderContext first, even where its variable is not used again. The last test goes through the
 * deserializer to show that a read applies the age calculation too.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class FieldPlayerModelTests
{
    /// <summary>
    /// The rounding step grows with the value: 12.3 million goes to the next half million, 12.5,
    /// but 25.4 million goes to 25.0 and not 25.5. Negative results become 0. In the last row 70 *
    /// 100000 gives 7 million, as a player without vanity items adds nothing.
    /// </summary>
    [Theory]
    [InlineData("12300000", 12_500_000)]
    [InlineData("25400000", 25_000_000)]
    [InlineData("20000000", 20_000_000)]
    [InlineData("-3", 0)]
    [InlineData("Strength * 100000 + ActiveVanityItems", 7_000_000)]
    public void MarketValuesAreRoundedAsCurrencyAndNeverNegative(string result, long expected)
    {
        var model = new FieldPlayerModel { balancing = new FieldPlayerBalancingVO { marketValueFormular = new() { result = result } } };
        Assert.Equal(expected, model.CalculateMarketValue(new FieldPlayerVO { strength = 70 }));
    }

    [Fact]
    public void TheFormulaSeesTheComputedAgeOnlyWhenTheStoredAgeIsBelowOne()
    {
        using var context = new ReaderContext();
        var model = new FieldPlayerModel
        {
            balancing = new FieldPlayerBalancingVO { marketValueFormular = new() { result = "Age * 1000000" } },
            configurationModel = Configuration(7, 1),
        };
        // Three weeks before now. With 7 real days per game year at speed 1 this makes the
        // computed age 3, far enough from the stored 23 to tell which one the formula saw.
        var born = ReaderContext.Now - 3 * 604_800_000L;
        Assert.Equal(3_000_000, model.CalculateMarketValue(new FieldPlayerVO { age = 0, birthTime = born }));
        Assert.Equal(23_000_000, model.CalculateMarketValue(new FieldPlayerVO { age = 23, birthTime = born }));
    }

    /// <summary>
    /// A star is given for each threshold reached, with equality counting, and the result has a
    /// minimum of 1. So 40 reaches none of 50, 60, 70 but still gives 1, and 60 reaches two.
    /// </summary>
    [Theory]
    [InlineData(40f, 1)]
    [InlineData(50f, 1)]
    [InlineData(59.9f, 1)]
    [InlineData(60f, 2)]
    [InlineData(95f, 3)]
    public void PotentialStarsCountTheThresholdsReached(float potential, int stars)
    {
        var model = new FieldPlayerModel { balancing = new FieldPlayerBalancingVO { potential = [50, 60, 70] } };
        Assert.Equal(stars, model.CalculatePotentialStars(new FieldPlayerVO { isMigrated = true, potential = potential }));
        // Equal thresholds count separately: 55 reaches both entries of 55 but not 60, which gives
        // 2.
        Assert.Equal(2, new FieldPlayerModel { balancing = new() { potential = [55, 55, 60] } }.CalculatePotentialStars(55f));
    }

    /// <summary>
    /// Without balancing the result comes from a fallback instead of an exception, and an error is
    /// logged. It can exceed the number of thresholds used above, as 80 gives 6 and 99 gives 9.
    /// </summary>
    [Theory]
    [InlineData(40f, 2)]
    [InlineData(62f, 2)]
    [InlineData(80f, 6)]
    [InlineData(99f, 9)]
    public void WithoutThresholdsPotentialStarsFallBackAndLog(float potential, int stars)
    {
        using var context = new ReaderContext();
        Assert.Equal(stars, new FieldPlayerModel().CalculatePotentialStars(potential));
        Assert.True(context.Logged(LogLevel.Error, "FieldPlayerBalancingVO not loaded to calculate potential"));
    }

    /// <summary>
    /// These players are not marked as migrated, so their potential already is a star count and
    /// needs no balancing. Halves go to the even neighbour: 3.5 becomes 4, but 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(2.5f, 2)]
    public void NonMigratedPlayersRoundTheirPotentialToEven(float potential, int stars) =>
        Assert.Equal(stars, new FieldPlayerModel().CalculatePotentialStars(new FieldPlayerVO { potential = potential }));

    /// <summary>
    /// 1,209,600,000 ms are 14 days, exactly two years of 7 days. One millisecond less leaves one
    /// whole year. Speed 2 shortens the year to 3.5 days, so the same span gives 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1_209_600_000L, 2)]
    [InlineData(1, 1_209_599_999L, 1)]
    [InlineData(2, 1_209_600_000L, 4)]
    public void AgeCountsWholeGameYears(int gameSpeed, long bornBefore, int age)
    {
        using var context = new ReaderContext();
        var model = new FieldPlayerModel { configurationModel = Configuration(7, gameSpeed) };
        Assert.Equal(age, model.CalculateAge(new FieldPlayerVO { birthTime = GameTimer.Now - bornBefore, age = 30 }));
        // A birth time of 0 means unknown and falls back to the stored age. The two checks after
        // it show that an absent or empty configuration gives 0 and does not throw.
        Assert.Equal(30, model.CalculateAge(new FieldPlayerVO { birthTime = 0, age = 30 }));
        Assert.Equal(0, new FieldPlayerModel().CalculateAge(GameTimer.Now - bornBefore));
        Assert.Equal(0, new FieldPlayerModel { configurationModel = new ConfigurationModel() }.CalculateAge(GameTimer.Now - bornBefore));
    }

    [Fact]
    public void AYearOfManyDaysDoesNotOverflow()
    {
        using var context = new ReaderContext();
        // Thirty days are 2,592,000,000 ms, more than an int can hold (2,147,483,647), so the year
        // length must be computed in a wider type. Then 61 days make two whole years.
        var model = new FieldPlayerModel { configurationModel = Configuration(30, 1) };
        Assert.Equal(2, model.CalculateAge(GameTimer.Now - 61L * 86_400_000L));
    }

    [Fact]
    public void ARecordReadInASessionGetsItsAgeFromTheSeasonConfiguration()
    {
        using var context = new ReaderContext();
        var configuration = Configuration(7, 1);
        // The configuration must be bound before the model is injected, and both must happen
        // before the read. Here the computed 3 replaces the record's age of 30, whereas the
        // market-value formula prefers a stored age of 1 or more.
        context.Binder.Bind<IConfigurationModel>().ToValue(configuration);
        context.Binder.Inject(context.FieldPlayers);
        var player = context.Service.Deserialize<GSData, FieldPlayerVO>(GSData.FromJson(
            "{\"_id\": {\"$oid\": \"p\"}, \"age\": 30, \"birthTime\": " + (ReaderContext.Now - 3 * 604_800_000L) + "}"))!;
        Assert.Equal(3, player.age);
    }

    private static ConfigurationModel Configuration(int realTimeDayDuration, int gameSpeed) => new()
    {
        SeasonConfiguration = new SeasonPropertyVO { realTimeDayDuration = realTimeDayDuration },
        GameConfiguration = new GameConfigurationVO { gameSpeed = gameSpeed },
    };
}
