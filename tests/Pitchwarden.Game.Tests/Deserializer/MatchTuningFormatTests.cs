/*
 * Pins down how match tuning records turn into value objects: the defaults, the weight tables and
 * the predefined result tiers. The tests call the readers directly on GSData that is either empty
 * or parsed from inline JSON, then compare the resulting fields. Order matters in the list checks,
 * because they compare whole sequences. Malformed records are expected to raise FormatException,
 * so rejecting them is as much part of the format as the values are.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class MatchTuningFormatTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts on a freshly
    /// reset engine with a fake clock.
    /// </summary>
    public MatchTuningFormatTests() => Engine.Reset(new FakeDeviceClock());

    [Fact]
    public void EmptyPropertiesRecordGivesEveryDefault()
    {
        // The record holds no keys at all, so whatever is asserted below can only be a default.
        var p = new MatchPropertiesDeserializer().Deserialize(new GSData())!;

        // The literal types matter: the values are compared boxed, so 0L does not equal 0 and 1.0f
        // does not equal 1.0. The names are looked up by reflection and must match the fields
        // letter for letter, odd spellings included.
        var expected = new (string, object)[]
        {
            ("defaultMatchDuration", 180000L), ("defaultMatchIngameDuration", 0L), ("minSequencesTotal", 0),
            ("maxSequencesTotal", 0), ("minSequencesUnsuccessful", 0), ("maxSequencesUnsuccessful", 0),
            ("maxCardCount", 0), ("maxYellowCardCount", 0), ("minYellowCardCount", 0), ("maxInjuriesCount", 0),
            ("homeInjuryProbabilty", 0f), ("guestInjuryProbabilty", 0f), ("homeRedCardProbabilty", 0f),
            ("guestRedCardProbabilty", 0f), ("injuryProbabilitiesLowFreshnessBoost", 0.15f),
            ("injuryProbabilitiesLowFreshness", 6), ("strengthDeltaInfluence", 1.5f), ("strengthDeltaInfluenceLow", 1.25f),
            ("strengthDeltaInfluenceBalanced", 1.0f), ("balancedStrengthDeltaTrashold", 1.1f),
            ("lowStrengthDeltaTrashold", 1.2f), ("highStrengthDeltaTrashold", 1.3f), ("maxGoalsCount", 6),
            ("matchCalculationLevel", 0), ("commitmentBoost", 0.1f), ("enduranceBoost", 0.1f),
            ("sendCalculationData", false), ("ticketRevenuesLeagueMatchFactor", 1.0f),
            ("ticketRevenuesFriendlyMatchFactor", 0.5f), ("betTrendReward", 10), ("betResultReward", 25),
            ("penaltyProbability", 0f), ("cornerProbability", 0f), ("freeKickProbability", 0f),
            ("substitutionExecutionOffset", 10000L), ("boostForUsedRole", 0), ("boostForSimpleTeamskill", 0),
            ("boostForMediumTeamskill", 0), ("boostForEliteTeamskill", 0),
        };
        // A renamed field makes GetField return null and the loop throws. A wrong value fails with
        // the field name as its message.
        foreach (var (field, value) in expected)
            Assert.True(Equals(value, typeof(MatchPropertiesVO).GetField(field)!.GetValue(p)), field);

        // These tables have no default and stay null, which code using them has to tell apart from
        // an empty table.
        Assert.Null(p.yellowCardProbabilitiesHome);
        Assert.Null(p.yellowCardProbabilitiesGuest);
        Assert.Null(p.injuryProbabilitiesHome);
        Assert.Null(p.injuryProbabilitiesGuest);
        Assert.Null(p.tacticAndFormationBonusMap);
        Assert.Equal(
            [FieldPlayerPosition.striker, FieldPlayerPosition.rightWing, FieldPlayerPosition.leftWing,
             FieldPlayerPosition.centerAttackingMidfielder, FieldPlayerPosition.centerMidfielder,
             FieldPlayerPosition.centerDefensiveMidfielder, FieldPlayerPosition.leftMidfielder,
             FieldPlayerPosition.rightMidfielder, FieldPlayerPosition.leftBack, FieldPlayerPosition.rightBack,
             FieldPlayerPosition.centerBack, FieldPlayerPosition.goalkeeper],
            p.goalProbability!.Select(w => w.Key));
        // The weights pair up by index with the positions above, from striker 100 down to
        // goalkeeper 1.
        Assert.Equal([100, 50, 50, 30, 20, 10, 5, 5, 2, 2, 2, 1], p.goalProbability!.Select(w => w.Value));
        // Without fieldPlayerProbs both tables are one and the same list, so changing one changes
        // the other. A record that supplies the weights gives two separate lists.
        Assert.Same(p.injuryProbality, p.cardProbality);
        Assert.Equal(12, p.injuryProbality!.Count);
        Assert.All(p.injuryProbality, w => Assert.Equal(100, w.Value));
    }

    [Fact]
    public void WeightTablesAndListsKeepRecordOrder()
    {
        var p = new MatchPropertiesDeserializer().Deserialize(GSData.FromJson("""
            {"yellowCardProbabilitiesHome": [5, 3, 1], "injuryProbabilitiesGuest": [7, 2],
             "tacticAndFormationBoostMap": [{"lineUpBonusAgainstStrongerTeam": 4, "formationBonuses": [1, 2]},
                                            {"tactic": "Commitment_Hard", "lineUpBonusAgainstWeakerTeam": 3}],
             "fieldPlayerProbs": [{"pos": "goalkeeper", "goal": 1, "injury": 5, "card": 9},
                                  {"pos": 0, "goal": 99, "injury": 99, "card": 99},
                                  {"pos": "striker", "goal": 80, "injury": 20, "card": 30}]}
            """))!;

        // The array index becomes the key: [5, 3, 1] reads as 0 to 5, 1 to 3 and 2 to 1.
        Assert.Equal([new(0, 5), new(1, 3), new KeyValuePair<int, int>(2, 1)], p.yellowCardProbabilitiesHome!);
        Assert.Equal([7, 2], p.injuryProbabilitiesGuest!);
        // The first entry names no tactic and is filed under DefenseTactics_Pressing.
        Assert.Equal(4, p.tacticAndFormationBonusMap![ClubTacticOptionName.DefenseTactics_Pressing].lineUpBonusAgainstStrongerTeam);
        Assert.Equal([1, 2], p.tacticAndFormationBonusMap[ClubTacticOptionName.DefenseTactics_Pressing].formationBonuses!);
        Assert.Null(p.tacticAndFormationBonusMap[ClubTacticOptionName.Commitment_Hard].formationBonuses);
        // Record order wins over the default order, so the goalkeeper comes first. The entry whose
        // pos is the number 0 is dropped, and its 99 appears in none of the three tables.
        Assert.Equal([new(FieldPlayerPosition.goalkeeper, 1), new KeyValuePair<FieldPlayerPosition, int>(FieldPlayerPosition.striker, 80)],
            p.goalProbability!);
        Assert.Equal([5, 20], p.injuryProbality!.Select(w => w.Value));
        Assert.Equal([9, 30], p.cardProbality!.Select(w => w.Value));
        Assert.NotSame(p.injuryProbality, p.cardProbality);

        // A list that is present but empty gives an empty table; the defaults apply only when the
        // key is missing.
        var empty = new MatchPropertiesDeserializer().Deserialize(GSData.FromJson("""{"fieldPlayerProbs": []}"""))!;
        Assert.Empty(empty.goalProbability!);
        // An entry with a valid position must carry all three weights; this one lacks injury and
        // card.
        Assert.Throws<FormatException>(() => new MatchPropertiesDeserializer().Deserialize(
            GSData.FromJson("""{"fieldPlayerProbs": [{"pos": "striker", "goal": 1}]}""")));
        // A position may occur once only, even when the rest of both entries is complete.
        Assert.Throws<FormatException>(() => new MatchPropertiesDeserializer().Deserialize(GSData.FromJson(
            """{"fieldPlayerProbs": [{"pos": "striker", "goal": 1, "injury": 1, "card": 1}, {"pos": "striker", "goal": 2, "injury": 2, "card": 2}]}""")));
    }

    [Fact]
    public void PredefinedResultTiers()
    {
        var reader = new MatchPredefinedResultPropertiesDeserializer();
        var tiers = reader.Deserialize(GSData.FromJson("""
            {"tiers": [{"minRelativeStrengthDelta": 0.2, "resultMatrixOdds": [60, 40], "strongTeamGoals": [2, 1, 9], "weakTeamGoals": [0, 1]}]}
            """))!;

        var tier = Assert.Single(tiers);
        Assert.Equal(0.2f, tier.minRelativeStrengthDelta);
        // The record gives no upper bound, so it defaults to 1.0.
        Assert.Equal(1.0f, tier.maxRelativeStrengthDelta);
        // The three arrays are joined by index, one row per odds value: 60 with 2 and 0, 40 with 1
        // and 1. The surplus 9 has no odds and is ignored.
        Assert.Equal([(60, 2, 0), (40, 1, 1)], tier.predefinedResultsMatrix!.Select(r => (r.Probability, r.goalsStrongerTeam, r.goalsWeakerTeam)));
        // An empty tier list reads as null, not as an empty list.
        Assert.Null(reader.Deserialize(GSData.FromJson("""{"tiers": []}""")));
        // Two odds but only one strong-team goal leave the second row without a value, so a goals
        // array that is too short is rejected while one that is too long is accepted.
        Assert.Throws<FormatException>(() => reader.Deserialize(GSData.FromJson(
            """{"tiers": [{"resultMatrixOdds": [1, 2], "strongTeamGoals": [1], "weakTeamGoals": [1, 2]}]}""")));
    }
}
