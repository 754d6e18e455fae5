/*
 * Checks how a computed squad-dynamic property becomes text keys, parameters, an amount and a bar,
 * and how several properties add up to the overall bar. The tests pass hand-made property records
 * to static functions, so no engine or model is needed. A value from -100 to 100 maps to a share
 * from 0 to 1, and the amount is that share of the influence.
 */
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;

namespace Pitchwarden.Game.Tests.SquadDynamic;

/// <summary>What a squad-dynamic row and the overall bar show.</summary>
public sealed class SquadDynamicDescriptionTests
{
    /// <summary>
    /// Has to be a constant because the attributes below build their expected keys from it.
    /// </summary>
    private const string P = SquadDynamicPropertyDescription.DescriptionPrefix;

    /// <summary>
    /// Competition picks among three texts by its value, while others switch to a complete text at
    /// a threshold that depends on the key: 50 for leadership, 100 for captain. An unknown key gets
    /// the not-yet-available text but still an icon named after itself.
    /// </summary>
    [Theory]
    [InlineData("competition", 40, P + "competition_high", "")]
    [InlineData("competition", -40, P + "competition_low", "")]
    [InlineData("competition", 0, P + "competition_mid", "")]
    [InlineData("leadership", 50, P + "leadership_complete", "")]
    [InlineData("leadership", 49, P + "leadership", "1")]
    [InlineData("teamplay", -100, P + "teamplay", "0")]
    [InlineData("employees", 25, P + "employees", "2")]
    [InlineData("youthplayers", -100, P + "youthplayers", "0")]
    [InlineData("morale", 50, P + "morale", "7")]
    [InlineData("captain", 99, P + "captain", "")]
    [InlineData("captain", 100, P + "captain_complete", "")]
    [InlineData("captain", 150, P + "captain_complete", "")]
    [InlineData("legendary", 100, P + "legendary_complete", "")]
    [InlineData("fans", 0, P + "not_yet_available", "")]
    public void The_description_follows_the_key_and_the_share(string key, int value, string description, string parameters)
    {
        var shown = SquadDynamicPropertyDescription.For(new SquadDynamicPropertyVO { key = key, value = value, influence = 10 });
        Assert.Equal(description, shown.descriptionKey);
        Assert.Equal(parameters, string.Join(";", shown.parameters));
        Assert.Equal(key + "_icon", shown.icon);
    }

    /// <summary>
    /// The share is (value + 100) / 200, so 0 fills half the bar, and half of 15 is 7.5, shown as
    /// 8. At 150 the bar stops at 1 for both keys; the captain's amount stops with it at 12, while
    /// morale goes on to 250 / 200 * 12 = 15.
    /// </summary>
    [Theory]
    [InlineData("captain", 100, 12, 1f, "12/12")]
    [InlineData("captain", 150, 12, 1f, "12/12")]
    [InlineData("morale", 150, 12, 1f, "15/12")]
    [InlineData("morale", 0, 15, 0.5f, "8/15")]
    [InlineData("morale", -100, 15, 0f, "0/15")]
    public void Bar_and_amount(string key, int value, int influence, float bar, string amount)
    {
        var shown = SquadDynamicPropertyDescription.For(new SquadDynamicPropertyVO { key = key, value = value, influence = influence });
        Assert.Equal(bar, shown.bar);
        Assert.Equal(amount, shown.amount);
    }

    [Fact]
    public void An_unknown_key_shows_both_not_yet_available_texts_and_age_needs_its_average()
    {
        var unknown = SquadDynamicPropertyDescription.For(new SquadDynamicPropertyVO { key = "fans", value = 0, influence = 10 });
        Assert.Equal(SquadDynamicPropertyDescription.HeadlinePrefix + "not_yet_available", unknown.headlineKey);
        Assert.Equal("5/10", unknown.amount);

        // The parameters are the distance to the optimum, the average and the optimum itself: 26 -
        // 24.125 = 1.875 is shown as 1.88, and the average as 24.1. The invariant culture keeps
        // the decimal point the same on every machine.
        var computed = SquadDynamicPropertyDescription.For(new SquadDynamicPropertyVO { key = "age", value = 10, influence = 10, averageAge = 24.125f });
        Assert.Equal((P + "average_age", "1.88;24.1;26"), (computed.descriptionKey, string.Join(";", computed.parameters.Select(p => Convert.ToString(p, System.Globalization.CultureInfo.InvariantCulture)))));
        // from the backend: no average age, so no numbers rather than "NaN"
        var loaded = SquadDynamicPropertyDescription.For(new SquadDynamicPropertyVO { key = "age", value = 10, influence = 10 });
        Assert.Equal((P + "age", 0), (loaded.descriptionKey, loaded.parameters.Length));
        // An average of 0 is treated like a missing one and falls back to the plain age text.
        var unknownAges = SquadDynamicPropertyDescription.For(new SquadDynamicPropertyVO { key = "age", value = -100, influence = 10, averageAge = 0 });
        Assert.Equal(P + "age", unknownAges.descriptionKey);
        // A missing property gives an empty row instead of an exception.
        var empty = SquadDynamicPropertyDescription.For(null);
        Assert.Equal((0f, "", ""), (empty.bar, empty.amount, empty.descriptionKey));
    }

    [Fact]
    public void The_overall_bar_counts_renderable_keys_only()
    {
        var squadDynamic = new SquadDynamicVO
        {
            properties =
            {
                new SquadDynamicPropertyVO { key = "age", value = 100, influence = 10 },
                new SquadDynamicPropertyVO { key = "morale", value = 0, influence = 15 },
                new SquadDynamicPropertyVO { key = "fans", value = 100, influence = 50 },
            },
        };
        // Age adds 10 and morale 7.5, which rounds to 18 out of 25; the bar uses the rounded sum.
        // The unknown key's 50 stays out of both sums.
        Assert.Equal((18f, 18f / 25f), SquadDynamicPropertyDescription.Overall(squadDynamic));
        // Without properties the total influence is 0, and the bar must be 0 rather than the
        // result of a division by zero.
        Assert.Equal((0f, 0f), SquadDynamicPropertyDescription.Overall(new SquadDynamicVO()));
    }
}
