/*
 * Builds the input a match calculation works on, without a backend or asset data. Snapshot is the
 * entry point: it makes both clubs and the match, has Side build each team's lineup, tactics,
 * preparation and squad dynamic, and adds the calculation properties and predefined result tiers.
 * Side in turn takes its players from Player, while Templates stands apart and yields the
 * sequences a calculation can choose from. All values are fixed and each call creates new objects,
 * so tests get equal data and can change it without touching one another's.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>A small but complete snapshot: two full lineups, tactics, preparations and a few templates.</summary>
internal static class MatchFixture
{
    /// <summary>
    /// The index is the slot number used in Side, so order matters: 0 is the goalkeeper, 6 the
    /// first centre midfielder and 9 the first striker. Side reads exactly 11 entries and gives
    /// roles to slots 6 and 9 by number.
    /// </summary>
    private static readonly FieldPlayerPosition[] Places =
    [
        FieldPlayerPosition.goalkeeper, FieldPlayerPosition.leftBack, FieldPlayerPosition.centerBack, FieldPlayerPosition.centerBack,
        FieldPlayerPosition.rightBack, FieldPlayerPosition.leftMidfielder, FieldPlayerPosition.centerMidfielder,
        FieldPlayerPosition.centerMidfielder, FieldPlayerPosition.rightMidfielder, FieldPlayerPosition.striker, FieldPlayerPosition.striker,
    ];

    /// <summary>
    /// Form and freshness have defaults because Side leaves them alone; a test that needs a tired
    /// or unfit player passes its own.
    /// </summary>
    public static FieldPlayerVO Player(string id, ClubVO club, byte value, float form = 7, float freshnes = 8)
    {
        var values = new Dictionary<FieldPlayerPosition, byte>();
        // The same value goes to each position in the default weight order, so the player is
        // equally strong wherever he is put and strength depends on value alone.
        foreach (var position in MatchPropertiesVO.DefaultWeightOrder) values[position] = value;
        return new FieldPlayerVO
        {
            id = id, club = club, firstName = "F" + id, lastName = "L" + id, positionValues = values, form = form, freshnes = freshnes,
            updateTimeStamp = 1,
        };
    }

    /// <summary>
    /// The prefix keeps ids distinct between teams: "h" gives h0 to h10 for the lineup and hb0 to
    /// hb4 for the bench. Only the offense tactic is a parameter; the other settings are the same
    /// for both sides.
    /// </summary>
    public static MatchSnapshotClubVO Side(string prefix, ClubVO club, byte value, ClubTacticOptionName offense)
    {
        var formation = new FormationVO { id = "442", rating = 1.5f, offenseBoost = 0.3f };
        var lineup = new LineupVO { club = club, formation = formation, slots = new LineupSlotVO?[11], bench = new List<FieldPlayerVO?>(),
            roles = new Dictionary<FieldPlayerRole, FieldPlayerVO?>() };
        for (var i = 0; i < 11; i++)
        {
            // The slot object is stored both in the formation and in the lineup slot, so the two
            // agree on place and position. Coordinates grow with the index, from (0, 0) to (1,
            // 0.5) at slot 10, which makes each one different.
            var slot = new FormationPositionVO { fieldPlayerPosition = Places[i], position = new Vector2(i * 0.1f, i * 0.05f) };
            formation.positions[i] = slot;
            // Strength rises by one per slot: a value of 70 gives 70 for the goalkeeper and 80 for
            // the last striker. Keep value at 245 or below, or value + 10 no longer fits a byte.
            lineup.slots[i] = new LineupSlotVO { formationSlot = slot, fieldPlayer = Player(prefix + i, club, (byte)(value + i)) };
        }
        for (var i = 0; i < 5; i++) lineup.bench.Add(Player(prefix + "b" + i, club, value));
        // Roles point to the very player objects in the lineup, so the slots must be filled before
        // this. Slot 9 is a striker and slot 6 a centre midfielder.
        lineup.roles[FieldPlayerRole.PenaltyKick] = lineup.slots[9]!.fieldPlayer;
        lineup.roles[FieldPlayerRole.PlayMaker] = lineup.slots[6]!.fieldPlayer;
        // Keyed by the same formation object the lineup holds, so a lookup with lineup.formation
        // finds the 100.
        lineup.formationSynergies = new Dictionary<FormationVO, float> { [formation] = 100 };

        var tactics = new TacticSettingsInstanceVO();
        tactics.settings["side"] = new TacticOptionVO { name = ClubTacticOptionName.SideTactics_Center, locaKey = "side_center" };
        tactics.settings["passing"] = new TacticOptionVO { name = ClubTacticOptionName.PassingTactics_ShortPass, locaKey = "pass_short" };
        tactics.settings["gameplayoffense"] = new TacticOptionVO { name = offense, locaKey = "offense" };
        tactics.settings["gameplaydefensive"] = new TacticOptionVO { name = ClubTacticOptionName.OffenseTactics_DefaultOffense, locaKey = "default_def" };
        tactics.settings["commitment"] = new TacticOptionVO { name = ClubTacticOptionName.Commitment_Hard, locaKey = "hard" };

        var preparation = new ClubPreparationInstanceVO { fallOffInterval = 3600000, fallOffValue = 10 };
        // The timestamp lies 7200000 ms before the startTime set in Snapshot, which is two full
        // fallOffInterval steps of 3600000. Change the start time there and this must move with
        // it, or the elapsed time is no longer two steps.
        preparation.effects[ClubPreparationOption.endurance] = new ClubPreparationOptionVO { value = 90, min = 40, updateTimestamp = 1515150000123 - 7200000 };

        var squad = new SquadDynamicVO();
        // One property is positive and one negative, so both signs take part.
        squad.properties.Add(new SquadDynamicPropertyVO { key = "age", value = 40, influence = 3 });
        squad.properties.Add(new SquadDynamicPropertyVO { key = "morale", value = -20, influence = 2 });
        return new MatchSnapshotClubVO { club = club, lineup = lineup, tacticSettings = tactics, preparation = preparation,
            squadDynamic = squad, homeBoost = 5 };
    }

    /// <summary>
    /// Returns 15 sequences: 12 goal sequences, one for each mix of 3 sides, 2 passes and 2
    /// offenses, and then three for set pieces.
    /// </summary>
    public static List<LiveMatchSequenceVO> Templates()
    {
        var list = new List<LiveMatchSequenceVO>();
        var n = 0;
        // The initializer runs in order, so n++ in the id has already raised n when the duration
        // is computed: open0 lasts 5.5 + 1 % 3 = 6.5, open1 7.5 and open2 5.5. Reordering the
        // members would shift the durations.
        foreach (var side in new[] { ClubTacticOptionName.SideTactics_Left, ClubTacticOptionName.SideTactics_Center, ClubTacticOptionName.SideTactics_Right })
        foreach (var pass in new[] { ClubTacticOptionName.PassingTactics_ShortPass, ClubTacticOptionName.PassingTactics_LongPass })
        foreach (var offense in new[] { ClubTacticOptionName.OffenseTactics_DefaultOffense, ClubTacticOptionName.OffenseTactics_PowerPlay })
            list.Add(new LiveMatchSequenceVO { id = "open" + n++, suitingEventType = MatchEventType.goal, sideTactic = side,
                passingTactic = pass, offenseTactic = offense, sequenceDuration = 5.5f + n % 3 });
        // The set-piece sequences leave the three tactic members at their defaults and are told
        // apart by event type.
        list.Add(new LiveMatchSequenceVO { id = "corner", suitingEventType = MatchEventType.corner, sequenceDuration = 4.2f });
        list.Add(new LiveMatchSequenceVO { id = "freekick", suitingEventType = MatchEventType.indirectFreeKick, sequenceDuration = 6.9f });
        list.Add(new LiveMatchSequenceVO { id = "penalty", suitingEventType = MatchEventType.penalty, sequenceDuration = 3.1f });
        return list;
    }

    /// <summary>
    /// With the default values the home side is ten points stronger in each slot. The level is
    /// passed through untouched as matchCalculationLevel.
    /// </summary>
    public static MatchSnapshotVO Snapshot(int level, byte homeValue = 70, byte guestValue = 60)
    {
        // These club objects are used in the match, the sides and the players alike, so comparing
        // clubs by reference works throughout the snapshot.
        var home = new ClubVO { id = "home", name = "Home" };
        var guest = new ClubVO { id = "guest", name = "Guest" };
        var match = new MatchVO { id = "m1", clubHome = home, clubGuest = guest, startTime = 1515150000123, type = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league };
        // The weights of each list add up to 100: 30 + 40 + 20 + 10 for yellow cards and 80 + 15 +
        // 5 for injuries. Keep that sum when changing an entry so the numbers still read as
        // percentages.
        var p = new MatchPropertiesVO
        {
            matchCalculationLevel = level, minSequencesTotal = 8, maxSequencesTotal = 14, maxCardCount = 1, minYellowCardCount = 0,
            maxYellowCardCount = 4, homeRedCardProbabilty = 0.06f, guestRedCardProbabilty = 0.06f, homeInjuryProbabilty = 0.06f,
            guestInjuryProbabilty = 0.06f, maxInjuriesCount = 1, penaltyProbability = 0.02f, cornerProbability = 0.1f, freeKickProbability = 0.05f,
            yellowCardProbabilitiesHome = [new(0, 30), new(1, 40), new(2, 20), new(3, 10)],
            yellowCardProbabilitiesGuest = [new(0, 30), new(1, 40), new(2, 20), new(3, 10)],
            injuryProbabilitiesHome = [80, 15, 5], injuryProbabilitiesGuest = [80, 15, 5],
            injuryProbality = MatchPropertiesVO.CreateDefaultFlatProbability(), cardProbality = MatchPropertiesVO.CreateDefaultFlatProbability(),
            tacticAndFormationBonusMap = new Dictionary<ClubTacticOptionName, TacticAndFormationBonusVO>
            {
                [ClubTacticOptionName.PassingTactics_ShortPass] = new() { lineUpBonusAgainstStrongerTeam = 3, lineUpBonusAgainstWeakerTeam = 1,
                    formationBonuses = [-2, -1, 0, 1, 2, 3, 2, 1, 0] },
            },
            boostForUsedRole = 1,
        };
        // The tiers meet at a delta of 1.2, and the chances inside each add up to 100: 30 + 50 +
        // 20 in the first and 60 + 40 in the second.
        var tiers = new List<MatchPredefinedResultTierVO>
        {
            new() { minRelativeStrengthDelta = 0, maxRelativeStrengthDelta = 1.2f, predefinedResultsMatrix =
                [new() { chanceToSelect = 30, goalsStrongerTeam = 1, goalsWeakerTeam = 1 }, new() { chanceToSelect = 50, goalsStrongerTeam = 2, goalsWeakerTeam = 1 },
                 new() { chanceToSelect = 20, goalsStrongerTeam = 0, goalsWeakerTeam = 0 }] },
            new() { minRelativeStrengthDelta = 1.2f, maxRelativeStrengthDelta = -1, predefinedResultsMatrix =
                [new() { chanceToSelect = 60, goalsStrongerTeam = 3, goalsWeakerTeam = 1 }, new() { chanceToSelect = 40, goalsStrongerTeam = 2, goalsWeakerTeam = 0 }] },
        };
        return new MatchSnapshotVO
        {
            id = "s1", updateTimeStamp = 1, match = match, clubHome = Side("h", home, homeValue, ClubTacticOptionName.OffenseTactics_PowerPlay),
            clubGuest = Side("g", guest, guestValue, ClubTacticOptionName.OffenseTactics_DefaultOffense), calculationProperties = p,
            matchPredefinedResultProperties = tiers, includeRawDataOnResultSend = true,
        };
    }
}
