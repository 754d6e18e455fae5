/*
 * Pins down the strength range shown for a youth player, which is drawn from a generator seeded
 * with the player's name. NameSeed turns the name into a seed, FuzzyRange places a range of the
 * asked width around the strength, and FuzzyText formats it. Width picks how wide it is from the
 * scouting level. The exact values matter, since a change in any step would show different numbers
 * for the same player.
 */
using Pitchwarden.Game.Mvcs.YouthAcademy.View;

namespace Pitchwarden.Game.Tests.YouthAcademy;

/// <summary>The fuzzy strength range every client must show alike: the name's hash, the seeded draws and the shift.</summary>
public sealed class StrengthRangeTests
{
    /// <summary>
    /// Each step multiplies by 31 and adds the character code: "Ab" is 65 × 31 + 98 = 2113. Longer
    /// names overflow and may turn negative, which the seed must accept.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("A", 65)]
    [InlineData("Ab", 2113)]
    [InlineData("Maximilianus", -1188808247)]
    [InlineData("Jürgen", -1940184432)]
    public void The_seed_is_the_names_hash_wrapping_in_32_bits(string name, int hash) =>
        Assert.Equal(hash, YouthPlayerStrengthRenderer.NameSeed(name));

    // golden texts, checked against a separate implementation of the game's seeded generator
    [Theory]
    [InlineData(40, 20, "Holstarik", "27 - 47")]
    [InlineData(40, 15, "Holstarik", "30 - 45")]
    [InlineData(40, 10, "Holstarik", "34 - 44")]
    [InlineData(98, 10, "Lenrikhol", "90 - 100")]
    [InlineData(35, 20, "Lenrikhol", "21 - 41")]
    [InlineData(50, 10, "", "43 - 53")]
    [InlineData(100, 20, "Ab", "80 - 100")]
    [InlineData(45, 10, "Maximilianus", "43 - 53")]
    public void A_name_and_strength_always_give_the_same_range(int strength, int width, string name, string text)
    {
        Assert.Equal(text, YouthPlayerStrengthRenderer.FuzzyText(strength, width, YouthPlayerStrengthRenderer.NameSeed(name)));
        // Asked twice because a generator shared between calls would have moved on and given
        // another range.
        Assert.Equal(text, YouthPlayerStrengthRenderer.FuzzyText(strength, width, YouthPlayerStrengthRenderer.NameSeed(name)));
    }

    [Fact]
    public void Every_range_is_exactly_as_wide_as_asked_holds_the_strength_and_ends_at_100_at_most()
    {
        // The steps of 7 and 997 sample the space without running all of it: 15 strengths from 0
        // to 98 and 11 seeds, negative ones included, for each width.
        foreach (var width in new[] { 10, 15, 20 })
            for (var strength = 0; strength <= 100; strength += 7)
                for (var seed = -5000; seed <= 5000; seed += 997)
                {
                    var (low, high) = YouthPlayerStrengthRenderer.FuzzyRange(strength, width, seed);
                    Assert.Equal(width, high - low);
                    Assert.InRange(strength, low, high);
                    Assert.True(high <= 100);
                }
    }

    /// <summary>
    /// The thresholds are set to 0, 1 and 2 here. A level below the first still gets the widest
    /// range, and one above the last stays at 10.
    /// </summary>
    [Theory]
    [InlineData(-3, 20)]
    [InlineData(0, 20)]
    [InlineData(1, 15)]
    [InlineData(2, 10)]
    [InlineData(5, 10)]
    public void The_range_narrows_with_the_scouting_level(int level, int width)
    {
        var cell = new YouthPlayerStrengthRenderer { requiredScoutingLevel1 = 0, requiredScoutingLevel2 = 1, requiredScoutingLevel3 = 2 };
        Assert.Equal(width, cell.Width(level));
    }

    [Fact]
    public void With_the_default_thresholds_any_known_level_shows_a_range_10_wide() =>
        Assert.Equal(10, new YouthPlayerStrengthRenderer().Width(0));
}
