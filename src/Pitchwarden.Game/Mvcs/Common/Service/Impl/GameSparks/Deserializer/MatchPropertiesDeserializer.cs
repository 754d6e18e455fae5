/*
 * Copies the tuning values of the match calculation from one record into a new MatchPropertiesVO.
 * Deserialize reads the single figures, then the card and injury lists, and passes the same object
 * to DeserializeBonusMap for the tactic bonuses and to DeserializeProbabilities for the weights
 * per position. The two helpers treat missing data differently: the bonus map stays as the object
 * was created, while the position tables are set to defaults. A faulty entry throws, so the caller
 * gets no half-filled object.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The tuning record of the match calculation, read into a fresh object. Every key, default and order changes the
/// calculated match, and weight tables keep the order in which the record lists them.
/// </summary>
public class MatchPropertiesDeserializer : BaseDeserializer, IDeserializer<GSData, MatchPropertiesVO>
{
    public MatchPropertiesVO? Deserialize(GSData? data)
    {
        // A null record throws here instead of giving null as in the neighbouring readers. An
        // empty record is accepted and still yields an object, with the default position tables.
        ArgumentNullException.ThrowIfNull(data);
        var p = new MatchPropertiesVO();
        // A figure the record lacks keeps the value MatchPropertiesVO starts with, so those
        // initial values are calculation input too and changing one can change results.
        DeserializeValue(data.GetLong("defaultMatchDuration"), ref p.defaultMatchDuration);
        DeserializeValue(data.GetLong("defaultMatchIngameDuration"), ref p.defaultMatchIngameDuration);
        DeserializeValue(data.GetInt("minSequencesTotal"), ref p.minSequencesTotal);
        DeserializeValue(data.GetInt("maxSequencesTotal"), ref p.maxSequencesTotal);
        DeserializeValue(data.GetInt("minSequencesUnsuccessful"), ref p.minSequencesUnsuccessful);
        DeserializeValue(data.GetInt("maxSequencesUnsuccessful"), ref p.maxSequencesUnsuccessful);
        DeserializeValue(data.GetInt("maxCardCount"), ref p.maxCardCount);
        DeserializeValue(data.GetInt("maxInjuriesCount"), ref p.maxInjuriesCount);
        // The keys must match the record letter for letter, including spellings such as Probabilty
        // and Trashold. Correcting one only here would leave its field at the initial value
        // without any error.
        DeserializeValue(data.GetFloat("homeInjuryProbabilty"), ref p.homeInjuryProbabilty);
        DeserializeValue(data.GetFloat("guestInjuryProbabilty"), ref p.guestInjuryProbabilty);
        DeserializeValue(data.GetFloat("homeRedCardProbabilty"), ref p.homeRedCardProbabilty);
        DeserializeValue(data.GetFloat("guestRedCardProbabilty"), ref p.guestRedCardProbabilty);
        DeserializeValue(data.GetInt("minYellowCardCount"), ref p.minYellowCardCount);
        DeserializeValue(data.GetInt("maxYellowCardCount"), ref p.maxYellowCardCount);
        DeserializeValue(data.GetFloat("strengthDeltaInfluence"), ref p.strengthDeltaInfluence);
        DeserializeValue(data.GetFloat("strengthDeltaInfluenceLow"), ref p.strengthDeltaInfluenceLow);
        DeserializeValue(data.GetFloat("strengthDeltaInfluenceBalanced"), ref p.strengthDeltaInfluenceBalanced);
        DeserializeValue(data.GetFloat("balancedStrengthDeltaTrashold"), ref p.balancedStrengthDeltaTrashold);
        DeserializeValue(data.GetFloat("lowStrengthDeltaTrashold"), ref p.lowStrengthDeltaTrashold);
        DeserializeValue(data.GetFloat("highStrengthDeltaTrashold"), ref p.highStrengthDeltaTrashold);
        DeserializeValue(data.GetInt("maxGoalsCount"), ref p.maxGoalsCount);
        DeserializeValue(data.GetInt("matchCalculationLevel"), ref p.matchCalculationLevel);
        DeserializeValue(data.GetFloat("commitmentBoost"), ref p.commitmentBoost);
        DeserializeValue(data.GetFloat("enduranceBoost"), ref p.enduranceBoost);
        DeserializeValue(data.GetBoolean("sendCalculationData"), ref p.sendCalculationData);
        DeserializeValue(data.GetFloat("ticketRevenuesLeagueMatchFactor"), ref p.ticketRevenuesLeagueMatchFactor);
        DeserializeValue(data.GetFloat("ticketRevenuesFriendlyMatchFactor"), ref p.ticketRevenuesFriendlyMatchFactor);
        DeserializeValue(data.GetInt("betTrendReward"), ref p.betTrendReward);
        DeserializeValue(data.GetInt("betResultReward"), ref p.betResultReward);
        DeserializeValue(data.GetFloat("penaltyProbability"), ref p.penaltyProbability);
        DeserializeValue(data.GetFloat("freeKickProbability"), ref p.freeKickProbability);
        DeserializeValue(data.GetFloat("cornerProbability"), ref p.cornerProbability);
        DeserializeValue(data.GetFloat("injuryProbabilitiesLowFreshnessBoost"), ref p.injuryProbabilitiesLowFreshnessBoost);
        DeserializeValue(data.GetInt("injuryProbabilitiesLowFreshness"), ref p.injuryProbabilitiesLowFreshness);
        DeserializeValue(data.GetLong("substitutionExecutionOffset"), ref p.substitutionExecutionOffset);

        // Index i of a yellow-card list is the weight of i cards.
        if (data.ContainsKey("yellowCardProbabilitiesHome"))
            p.yellowCardProbabilitiesHome = RandomUtil.ConvertListToKVPList(data.GetIntList("yellowCardProbabilitiesHome"));
        // Home and guest lists are replaced independently, so a record may carry just one. A list
        // 50, 30, 20 weighs no card at 50, one card at 30 and two cards at 20.
        if (data.ContainsKey("yellowCardProbabilitiesGuest"))
            p.yellowCardProbabilitiesGuest = RandomUtil.ConvertListToKVPList(data.GetIntList("yellowCardProbabilitiesGuest"));
        // The injury lists stay plain int lists and are not converted to pairs like the
        // yellow-card lists. An absent key leaves the initial list in place.
        if (data.ContainsKey("injuryProbabilitiesHome")) p.injuryProbabilitiesHome = data.GetIntList("injuryProbabilitiesHome");
        if (data.ContainsKey("injuryProbabilitiesGuest")) p.injuryProbabilitiesGuest = data.GetIntList("injuryProbabilitiesGuest");

        DeserializeBonusMap(data, p);

        DeserializeValue(data.GetInt("boostForUsedRole"), ref p.boostForUsedRole);
        DeserializeValue(data.GetInt("boostForSimpleTeamskill"), ref p.boostForSimpleTeamskill);
        DeserializeValue(data.GetInt("boostForMediumTeamskill"), ref p.boostForMediumTeamskill);
        DeserializeValue(data.GetInt("boostForEliteTeamskill"), ref p.boostForEliteTeamskill);

        DeserializeProbabilities(data, p);
        p.updateTimeStamp = GameTimer.Now;
        return p;
    }

    /// <summary>
    /// There are three outcomes. Without the key the map stays as it was, with a key that yields no
    /// list it also stays but a warning is logged, and a list, even an empty one, replaces the
    /// whole map without merging.
    /// </summary>
    private void DeserializeBonusMap(GSData data, MatchPropertiesVO p)
    {
        if (!data.ContainsKey("tacticAndFormationBoostMap")) return;
        var records = data.GetGSDataList("tacticAndFormationBoostMap");
        if (records == null)
        {
            Log.Warning("oops! I cannot get the tacticAndFormationBoostMap props from BE");
            return;
        }
        p.tacticAndFormationBonusMap = new Dictionary<ClubTacticOptionName, TacticAndFormationBonusVO>();
        foreach (var record in records)
        {
            // This start value stands if DeserializeEnum writes nothing, so such an entry counts
            // as DefenseTactics_Pressing.
            var tactic = ClubTacticOptionName.DefenseTactics_Pressing;
            DeserializeEnum(record, "tactic", ref tactic);
            var bonus = new TacticAndFormationBonusVO();
            DeserializeValue(record.GetInt("lineUpBonusAgainstStrongerTeam"), ref bonus.lineUpBonusAgainstStrongerTeam);
            DeserializeValue(record.GetInt("lineUpBonusAgainstWeakerTeam"), ref bonus.lineUpBonusAgainstWeakerTeam);
            // An entry without formationBonuses keeps null here, not an empty array, so users of
            // the bonus must allow for it.
            bonus.formationBonuses = record.GetIntList("formationBonuses")?.ToArray();
            // Add throws on a tactic that is already in the map, so a repeated tactic fails the
            // read; an indexer assignment would let the last entry win unnoticed.
            p.tacticAndFormationBonusMap.Add(tactic, bonus);
        }
    }

    /// <summary>Fills the goal, injury and card weight tables, in record order, or installs the defaults.</summary>
    public void DeserializeProbabilities(GSData data, MatchPropertiesVO p)
    {
        // The defaults apply only when no list can be read. An empty list counts as present and
        // gives three empty tables.
        var records = data.GetGSDataList("fieldPlayerProbs");
        if (records != null)
        {
            // These are lists of pairs and not dictionaries because the record order has to
            // survive. All three are filled from the same entries, so they hold the same positions
            // in the same order.
            var goal = new List<KeyValuePair<FieldPlayerPosition, int>>(records.Count);
            var injury = new List<KeyValuePair<FieldPlayerPosition, int>>(records.Count);
            var card = new List<KeyValuePair<FieldPlayerPosition, int>>(records.Count);
            // Used only to detect repeats; the order of the tables never depends on this set.
            var seen = new HashSet<FieldPlayerPosition>();
            foreach (var record in records)
            {
                var position = FieldPlayerPosition.none;
                DeserializeEnum(record, "pos", ref position);
                // The start value none shows that no usable position was read. The entry is
                // skipped before its weights are looked at, so it may lack them without failing
                // the read.
                if (position == FieldPlayerPosition.none) continue;
                // A second entry would put the position into each table twice and so raise its
                // share of the total weight.
                if (!seen.Add(position)) throw new FormatException("fieldPlayerProbs names " + position + " twice");
                // Each accepted position needs all three weights: an entry with goal 5 and injury
                // 2 but no card throws. A weight of 0 is a value and passes.
                goal.Add(new(position, RequiredWeight(record, "goal", position)));
                injury.Add(new(position, RequiredWeight(record, "injury", position)));
                card.Add(new(position, RequiredWeight(record, "card", position)));
            }
            // Stored only after the loop, so an entry that throws leaves the tables of p as they
            // were.
            p.goalProbability = goal;
            p.injuryProbality = injury;
            p.cardProbality = card;
            return;
        }
        // Only a key that is present but yields no list is worth a warning; a record without the
        // key takes the defaults quietly.
        if (data.ContainsKey("fieldPlayerProbs")) Log.Warning("oh I cannot get the fp probs list ");
        p.goalProbability = MatchPropertiesVO.CreateDefaultGoalProbability();
        // One table serves injuries and cards alike.
        p.injuryProbality = p.cardProbality = MatchPropertiesVO.CreateDefaultFlatProbability();
    }

    private static int RequiredWeight(GSData record, string key, FieldPlayerPosition position) =>
        record.GetInt(key) ?? throw new FormatException("fieldPlayerProbs entry " + position + " without \"" + key + "\"");

    public GSData? Serialize(MatchPropertiesVO? obj) => throw ReadOnlyFormat();
}
