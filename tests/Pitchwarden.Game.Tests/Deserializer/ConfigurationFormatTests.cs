/*
 * Checks the game, loan and analytics configuration readers, each created directly and not through
 * the service. Fixtures prove that values arrive in the right fields, and short JSON strings show
 * what missing, zero or malformed values do. Game settings that are absent keep the defaults of
 * their value object, while the analytics reader builds its lists from the metrics and tutorial
 * entries it finds.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Deserializer;

public class ConfigurationFormatTests
{
    /// <summary>
    /// Only fills the constructor argument of the analytics reader. The empty body compiles because
    /// the interface leaves nothing to implement.
    /// </summary>
    private sealed class NoAnalytics : IAnalyticsService;

    [Fact]
    public void GameConfigurationRecord()
    {
        var c = new GameConfigurationDeserializer().Deserialize(ReaderContext.Fixture("Configuration/game.json"))!;

        Assert.Equal((4, 15, 10, 5), (c.gameSpeed, c.skipTrainingCosts, c.skipScoutingCosts, c.academyRerollCosts));
        Assert.Equal((300000L, 0.25f, 2), (c.liveMatchNotificationOffset, c.sendBudgetForecastToServerChance, c.maxDirectTransfers));
        Assert.Equal("https://pitchwarden.app/invite/abc", c.shareLink);
        Assert.True(c.displayDSGVOScreen);
        Assert.True(c.worldCupModeOn);
        Assert.Equal((14L, 600000L, 0.5f), (c.daysWithoutAdsForNPUs, c.collectLocalizationUsageFrequency, c.collectLocalizationUsageProbability));
        Assert.Equal("market://details?id=com.tallowbrook.pitchwarden.beta", c.storeURL);
        Assert.Equal(0, c.unstackableItemRefund);
    }

    /// <summary>
    /// Zero counts as not set: a reroll cost of 0 gives the default 3, just like an empty record,
    /// and 5 replaces it. A cost of zero therefore cannot be configured through this key.
    /// </summary>
    [Theory]
    [InlineData("{}", 3)]
    [InlineData("{\"academyRerollCosts\": 0}", 3)]
    [InlineData("{\"academyRerollCosts\": 5}", 5)]
    public void EmptyOrPartialGameRecordKeepsTheDefaults(string json, int rerollCosts)
    {
        var c = new GameConfigurationDeserializer().Deserialize(GSData.FromJson(json))!;
        Assert.Equal(rerollCosts, c.academyRerollCosts);
        // None of the cases sends these keys, so the values are the defaults even when another
        // field was overridden.
        Assert.Equal((0, 3, 30L), (c.gameSpeed, c.maxDirectTransfers, c.daysWithoutAdsForNPUs));
        Assert.Equal(GameConfigurationVO.DefaultShareLink, c.shareLink);
        Assert.Equal("market://details?id=com.tallowbrook.pitchwarden", c.storeURL);
    }

    [Fact]
    public void LoanConfigurationRecord()
    {
        var c = new FPLoanConfigurationDeserializer()
            .Deserialize(ReaderContext.Fixture("Configuration/loan.json"))!;
        Assert.Equal((23, 0.75f, 2, 3, 1440), (c.maxAge, c.maxSeasonProgress, c.minContractDuration, c.maxTriesToLoanFp, c.loanOfferExpireTimeInMinutes));
    }

    [Fact]
    public void AnalyticsConfigurationRecord()
    {
        var reader = new AnalyticsConfigurationDeserializer(new NoAnalytics());
        var c = reader.Deserialize(ReaderContext.Fixture("Configuration/analytics.json"))!;

        Assert.Equal(2, c.collectedMetrics!.Count);
        Assert.Equal(AnalyticsMetrics.Currency1, c.collectedMetrics[0].type);
        // One metric can carry several granularities, and they keep the order checked here.
        Assert.Equal([AnalyticsGranularity.Daily, AnalyticsGranularity.Weekly], c.collectedMetrics[0].samplingOptions);
        // A list naming no granularity still yields its metric; an empty list yields none.
        Assert.Equal(AnalyticsMetrics.TeamStrength, c.collectedMetrics[1].type);
        Assert.Empty(c.collectedMetrics[1].samplingOptions);

        Assert.Equal(2, c.tutorialAnalyticsConfiguration!.Count);
        Assert.Equal(("completed", "tutorial_lineup", "step_3"),
            (c.tutorialAnalyticsConfiguration[0].action, c.tutorialAnalyticsConfiguration[0].tutorialId, c.tutorialAnalyticsConfiguration[0].stepId));
        // The step is optional: an entry without one is kept with a null stepId.
        Assert.Null(c.tutorialAnalyticsConfiguration[1].stepId);

        // An empty record gives an empty tutorial list and not null, so it can be iterated without
        // a check.
        Assert.Empty(reader.Deserialize(new GSData())!.tutorialAnalyticsConfiguration!);
        // Granularities must come as a list. A bare string is rejected with a FormatException and
        // not taken as a list of one.
        Assert.Throws<FormatException>(() => reader.Deserialize(GSData.FromJson("""{"Currency2": "Daily"}""")));
    }
}
