/*
 * Checks the experience a finished training yields without a boost, with one that has run out and
 * with one still running.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests.World;

public class ExperienceBoostTests
{
    /// <summary>
    /// Two hours at 20 per hour give 40. At nowMs 10,000 a boost ending at 5,000 is over; one
    /// ending at 20,000 makes it 80.
    /// </summary>
    [Theory]
    [InlineData(null, 40)]
    [InlineData(5_000L, 40)]
    [InlineData(20_000L, 80)]
    public void A_running_experience_boost_doubles_a_finished_trainings_experience(long? boostExpires, int points)
    {
        // the boost as the inventory stores it when the item is used
        var player = new GSData();
        if (boostExpires is { } expires) player.Set("experienceBoost", new GSData().Set("starts", 0L).Set("expires", expires));
        var training = new GSData().Set("startTime", 0L).Set("endTime", 2 * 3_600_000L);
        var rules = new GSData().Set("experiencePerHour", 20.0);
        Assert.Equal(points, Pitchwarden.Server.World.World.Experience(player, training, rules, grade: 0, nowMs: 10_000));
    }
}
