/*
 * Checks how ConfigurationModel answers questions about the settings it was given: durations
 * scaled by game speed, the entry league step, and notification settings looked up by type and sub
 * id. Each test fills a fresh model through its properties and then queries it, so nothing is
 * shared between tests. Much of the weight lies on missing data, where the model falls back to a
 * default or returns null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;

namespace Pitchwarden.Game.Tests.Frame;

public class ConfigurationModelTests
{
    /// <summary>
    /// A null speed leaves out the whole configuration record, which is a different case from a
    /// record whose speed is 0.
    /// </summary>
    private static ConfigurationModel WithSpeed(int? speed) =>
        new() { GameConfiguration = speed == null ? null : new GameConfigurationVO { gameSpeed = speed.Value } };

    /// <summary>
    /// A speed of 4 turns 600 into 1/4 × 600 = 150; a missing, zero or negative speed leaves the
    /// duration as it is. The comparison is exact, so the expected values multiply the reciprocal
    /// in the same order as the model. Dividing the duration directly could differ in the last bit.
    /// </summary>
    [Theory]
    [InlineData(null, 600L, 600.0)]
    [InlineData(1, 600L, 600.0)]
    [InlineData(4, 600L, 150.0)]
    [InlineData(0, 600L, 600.0)]   // the record's default: real time, not infinity
    [InlineData(-2, 600L, 600.0)]
    [InlineData(3, 3_600_000L, 1.0 / 3 * 3_600_000)]
    [InlineData(7, long.MaxValue, 1.0 / 7 * long.MaxValue)]
    public void ApplyGameSpeedTakesTheReciprocalTimesTheDuration(int? speed, long time, double expected) =>
        Assert.Equal(expected, WithSpeed(speed).ApplyGameSpeed(time));

    [Fact]
    public void ApplyGameSpeedOfAListKeepsItsOrder()
    {
        var model = WithSpeed(2);
        var input = new List<int> { 10, 20 };
        Assert.Equal([5.0, 10.0], model.ApplyGameSpeed(input));
        // The scaled values go into a new list; the caller's list must not change.
        Assert.Equal([10, 20], input);
    }

    [Fact]
    public void TheEntryStepIsTheFirstWithoutAPreviousStep()
    {
        var model = new ConfigurationModel();
        Assert.Null(model.GetEntryLeagueStep());
        var entry = new LeagueStepPropertyVO();
        model.leagueStepConfiguration = [new LeagueStepPropertyVO { previousStep = 1 }, entry, new LeagueStepPropertyVO()];
        Assert.Same(entry, model.GetEntryLeagueStep());
        // A previous step of 0 still counts as one. Only null marks the entry, so this list has
        // none.
        model.leagueStepConfiguration = [new LeagueStepPropertyVO { previousStep = 0 }];
        Assert.Null(model.GetEntryLeagueStep());
    }

    [Fact]
    public void NotificationConfigurationIsKeptByTypeTheLaterWinning()
    {
        var model = new ConfigurationModel();
        // A type without any configuration counts as enabled.
        Assert.True(model.IsNotificationEnabled(NotificationType.DAILY_LOGIN_REMINDER));

        var first = new NotificationConfigurationVO { notificationType = NotificationType.DAILY_LOGIN_REMINDER, enabled = true };
        // Leaves enabled at its default of false, so the later check can tell which of the two
        // entries won.
        var second = new NotificationConfigurationVO
        {
            notificationType = NotificationType.DAILY_LOGIN_REMINDER,
            timeConfigurations = [new TimeConfiguration { subId = 0 }, new TimeConfiguration { subId = 2, hour = 9 }],
        };
        var none = new NotificationConfigurationVO { notificationType = NotificationType.NONE };
        model.notificationConfiguration = [first, second, none];
        // Assigning null must keep what was stored before, as the lookups below show.
        model.notificationConfiguration = null;

        Assert.Same(second, model.GetNotificationConfigurationByType(NotificationType.DAILY_LOGIN_REMINDER));
        Assert.False(model.IsNotificationEnabled(NotificationType.DAILY_LOGIN_REMINDER));
        Assert.True(model.IsNotificationEnabled(NotificationType.SPONSORING_EXPIRED));
        // Entries of type NONE are dropped when the list is assigned.
        Assert.Null(model.GetNotificationConfigurationByType(NotificationType.NONE));
        // The lookup with a sub id returns null for an unknown sub id, and also for a type that
        // was never configured.
        Assert.Null(model.GetNotificationConfigurationByType(NotificationType.DAILY_LOGIN_REMINDER, 1));
        Assert.Equal(9, model.GetNotificationConfigurationByType(NotificationType.DAILY_LOGIN_REMINDER, 2)?.hour);
        Assert.Null(model.GetNotificationConfigurationByType(NotificationType.LEAGUE_MATCH_START, 0));
    }
}
