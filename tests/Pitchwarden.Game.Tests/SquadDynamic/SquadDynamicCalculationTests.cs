/*
 * Runs the squad-dynamic formulas on small hand-made squads and checks the resulting numbers. Most
 * tests build a one-field configuration, put their formula into it and read the single property
 * that Calculate produces. Others look at a stage on its own, such as the parameters, the
 * competition values or the conversion of a player record. The last test shares one calculation
 * object between threads, which works only if it keeps no state from a single run.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

namespace Pitchwarden.Game.Tests.SquadDynamic;

/// <summary>The squad-dynamic arithmetic over plain players: parameters, competition sum, fields and "CountTrait".</summary>
public sealed class SquadDynamicCalculationTests
{
    /// <summary>
    /// The fixed 6 feeds totalMorale and the fixed 1000 feeds the average handed to the age
    /// callback; tests that depend on either add a player with other values.
    /// </summary>
    private static SquadDynamicPlayer P(FieldPlayerPosition position = FieldPlayerPosition.striker, float strength = 50,
        bool youth = false, params FieldPlayerSkill[] skills) => new(6, position, strength, youth, 1000, skills);

    /// <summary>
    /// The field has the key age, so its result also carries an average age. Wide bounds of -100 to
    /// 100 keep clamping out of the way unless a test narrows them.
    /// </summary>
    private static SquadDynamicConfigurationVO Config(string formula, int min = -100, int max = 100, double youthMax = 3) => new()
    {
        employeesMax = 4, youthplayersMax = youthMax, competitionMinValue = 0.5, competitionMaxValue = 1,
        formulaCompetitionSum = "diff * 2",
        fields = { new SquadDynamicFieldsProperties { key = "age", influence = 10, min = min, max = max, formula = formula } },
    };

    /// <summary>
    /// Passes a staff count of 2 and an age callback fixed at 24.5. Single throws if the
    /// configuration holds more than one field.
    /// </summary>
    private static SquadDynamicPropertyVO Compute(SquadDynamicConfigurationVO config, params SquadDynamicPlayer[] players) =>
        SquadDynamicCalculation.For(config).Calculate(new SquadDynamicVO(), players, 2, _ => 24.5f).properties.Single();

    [Fact]
    public void An_empty_squad_gives_zero_parameters()
    {
        var p = SquadDynamicCalculation.For(Config("1")).Parameters([], 0, 0);
        foreach (var name in new[] { "fieldPlayersCount", "positionsCount", "staffCount", "youthPlayerCount" }) Assert.Equal(0, p[name]);
        Assert.Equal(0f, p["totalMorale"]);
        Assert.Equal(0d, p["competitionSum"]);
        // Without players the average age is 0, not the 24.5 that the callback would return.
        Assert.Equal(0f, Compute(Config("averageAge")).averageAge);
    }

    [Fact]
    public void Groups_in_first_occurrence_order_give_minus_one_alone_and_one_for_equal_strength()
    {
        // Players are grouped by position in order of first appearance, so the striker at the end
        // joins the second group. A lone goalkeeper gives -1, strikers of 40, 80 and 60 give the
        // second strongest over the strongest, 60 / 80 = 0.75, and two equal centre backs give 1.
        var diffs = SquadDynamicCalculation.CompetitionDiffs([
            P(FieldPlayerPosition.goalkeeper, 60), P(FieldPlayerPosition.striker, 40), P(FieldPlayerPosition.striker, 80),
            P(FieldPlayerPosition.centerBack, 70), P(FieldPlayerPosition.centerBack, 70), P(FieldPlayerPosition.striker, 60),
        ]);
        Assert.Equal([-1d, 60d / 80d, 1d], diffs);
        // the list mode evaluates once per group and the results are summed
        Assert.Equal((-1 + 0.75 + 1) * 2, SquadDynamicCalculation.For(Config("1")).CompetitionSum([
            P(FieldPlayerPosition.goalkeeper, 60), P(FieldPlayerPosition.striker, 60), P(FieldPlayerPosition.striker, 80),
            P(FieldPlayerPosition.centerBack, 70), P(FieldPlayerPosition.centerBack, 70),
        ]), 10);
    }

    [Fact]
    public void A_failing_competition_formula_gives_zero()
    {
        var config = Config("1");
        // The formula breaks off after its operator. Two equal strikers would give 1 * 2 = 2 with
        // the intact formula, so the 0 can come only from the failure.
        config.formulaCompetitionSum = "diff +";
        Assert.Equal(0d, SquadDynamicCalculation.For(config).CompetitionSum([P(), P()]));
    }

    /// <summary>
    /// A failing formula counts as 0 and is clamped afterwards, hence 10 when the minimum is 10.
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A boolean result and a
    /// fractional maximum for CountTrait both fail the whole field, while the wrongly cased
    /// 'Legend' just counts 0 and leaves the 7.
    /// </summary>
    [Theory]
    [InlineData("nothing + ", 10, 50, 10)]
    [InlineData("nothing + ", -20, 50, 0)]
    [InlineData("unknownParameter * 2", -20, 50, 0)]
    [InlineData("2.5", -100, 100, 2)]
    [InlineData("3.5", -100, 100, 4)]
    [InlineData("-2.5", -100, 100, -2)]
    [InlineData("500", -100, 100, 100)]
    [InlineData("-500", -100, 100, -100)]
    [InlineData("staffCount", -100, 100, 2)]
    [InlineData("1 > 0", -100, 100, 0)]
    [InlineData("CountTrait()", -100, 100, 0)]
    [InlineData("CountTrait('legend', 1.5) + 7", -100, 100, 0)]
    [InlineData("CountTrait('Legend') + 7", -100, 100, 7)]
    public void A_field_is_rounded_half_to_even_clamped_and_zero_when_it_fails(string formula, int min, int max, int expected) =>
        Assert.Equal(expected, Compute(Config(formula, min, max), P(skills: FieldPlayerSkill.legend)).value);

    /// <summary>
    /// The players carry the trait 2, 1, 0 and 2 times, 5 in all, which is the result for -1 or no
    /// maximum. A player is counted whole before the maximum is checked: 1 gives 2, and 3 is met
    /// exactly by 2 + 1. The text '3' works like the trait's name; -2 and an empty name give 0.
    /// </summary>
    [Theory]
    [InlineData("CountTrait('traitLeader', 0)", 0)]
    [InlineData("CountTrait('traitLeader', -1)", 5)]
    [InlineData("CountTrait('traitLeader')", 5)]
    [InlineData("CountTrait('traitLeader', 1)", 2)]
    [InlineData("CountTrait('traitLeader', 3)", 3)]
    [InlineData("CountTrait('3', 3)", 3)]
    [InlineData("CountTrait('traitLeader', -2)", 0)]
    [InlineData("CountTrait('')", 0)]
    public void CountTrait_counts_active_slots_and_stops_after_the_player_who_reaches_the_maximum(string formula, int expected)
    {
        // the first player carries the trait twice among his active slots
        var players = new[]
        {
            P(skills: [FieldPlayerSkill.traitLeader, FieldPlayerSkill.traitLeader]),
            P(skills: [FieldPlayerSkill.traitLeader]),
            P(skills: [FieldPlayerSkill.legend]),
            P(skills: [FieldPlayerSkill.traitLeader, FieldPlayerSkill.traitLeader]),
        };
        Assert.Equal(expected, Compute(Config(formula), players).value);
    }

    [Fact]
    public void Only_active_skill_slots_count()
    {
        // Both slots hold the trait but one is active, so one counts. Raising the number to 9 is
        // cut off at the two slots that exist.
        var player = new FieldPlayerVO
        {
            activeSkillSlots = 1,
            skillSlots = [new FieldPlayerSkillVo { type = FieldPlayerSkill.traitLeader }, new FieldPlayerSkillVo { type = FieldPlayerSkill.traitLeader }],
        };
        Assert.Equal([FieldPlayerSkill.traitLeader], SquadDynamicPlayer.From(player, "club").activeSkills);
        player.activeSkillSlots = 9;
        Assert.Equal(2, SquadDynamicPlayer.From(player, "club").activeSkills.Length);
    }

    /// <summary>
    /// Counting goes on while the count is below the maximum, so 2.5 lets a third player in. With
    /// 10 all four youth players count and the fifth, who is none, doesn't.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(2.5, 3)]
    [InlineData(10, 4)]
    public void The_youth_player_count_stops_at_its_maximum(double youthMax, int expected)
    {
        var players = Enumerable.Range(0, 4).Select(_ => P(youth: true)).Append(P()).ToArray();
        Assert.Equal(expected, Compute(Config("youthPlayerCount", youthMax: youthMax), players).value);
    }

    [Fact]
    public void Age_carries_the_average_age_other_keys_do_not_and_order_and_stamp_stay()
    {
        var config = Config("averageAge");
        config.fields.Add(new SquadDynamicFieldsProperties { key = "morale", influence = 5, min = -100, max = 100, formula = "totalMorale / fieldPlayersCount" });
        var target = new SquadDynamicVO { updateTimeStamp = 7, isSnapshot = true };
        double seen = 0;
        // The callback receives the plain average of the players' values, (1000 + 3000) / 2 =
        // 2000, and its 24.5 becomes the average age.
        SquadDynamicCalculation.For(config).Calculate(target, [P(), new SquadDynamicPlayer(8, default, 1, false, 3000, [])], 0, b =>
        {
            seen = b;
            return 24.5f;
        });
        Assert.Equal(2000d, seen);
        Assert.Equal(["age", "morale"], target.properties.Select(p => p.key));
        Assert.Equal(24.5f, target.properties[0].averageAge);
        Assert.Null(target.properties[1].averageAge);
        // 24.5 rounds to the even 24, and morale is (6 + 8) / 2 = 7. The target's stamp and
        // snapshot flag must survive, since Calculate fills an object that the caller owns.
        Assert.Equal(24, target.properties[0].value);
        Assert.Equal(7, target.properties[1].value);
        Assert.Equal(7f, target.updateTimeStamp);
        Assert.True(target.isSnapshot);
    }

    [Fact]
    public void Clubs_calculated_on_many_threads_at_once_each_count_their_own_players()
    {
        // One calculation object serves all threads, so a player list kept in it between calls
        // would mix up the clubs.
        var calculation = SquadDynamicCalculation.For(Config("CountTrait('legend') * 5 + fieldPlayersCount"));
        // club n has n players, n - 1 of them legends
        var squads = Enumerable.Range(1, 12)
            .Select(n => Enumerable.Range(0, n).Select(i => P(skills: i == 0 ? FieldPlayerSkill.none : FieldPlayerSkill.legend)).ToArray())
            .ToArray();
        var wrong = 0;
        // Each of the 12 squads is calculated 400 times. A club of n players must give (n - 1) * 5
        // + n, at most 67 for n = 12, so the limit of 100 can't hide a wrong count.
        Parallel.For(0, 12 * 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, k =>
        {
            var squad = squads[k % 12];
            var value = calculation.Calculate(new SquadDynamicVO(), squad, 2, _ => 24.5f).properties.Single().value;
            // The body runs on several threads, so the shared counter needs an atomic increment;
            // the assertion follows once the loop has finished.
            if (value != (squad.Length - 1) * 5 + squad.Length) Interlocked.Increment(ref wrong);
        });
        Assert.Equal(0, wrong);
    }
}
