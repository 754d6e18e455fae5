/*
 * Computes the bonuses that raise a side's match strength and sums the current strengths of the
 * players in a line-up. ApplyMatchBoostsNew adds up seven bonus shares in BoostSum and raises the
 * given strength by that sum; the line-up sums are separate entry points that take the match
 * minute. The class keeps no state, but its float types, truncations and rounding shape the
 * results, so changing them can make the same match come out differently.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>The match-strength boosts of a side and the line-up sums over match time. Every bonus is a float share.</summary>
public static class ClubStrengthUtil
{
    public const int LINE_UP_MAX_VALUE = 1100;
    public const int MATCH_STRENGTH_MAX_VALUE = 1760;
    public const float PREPARATION_MATCH_STRENGTH_BONUS = 0.06f;

    /// <summary>
    /// The shares are summed as float even here and widened afterwards, so both overloads use the
    /// same boost. A sum of 0.1 on a strength of 1000 gives about 1100.
    /// </summary>
    public static double ApplyMatchBoostsNew(MatchPropertiesVO properties, MatchSnapshotClubVO myClub, MatchSnapshotClubVO opponentClub, double strength)
    {
        double sum = BoostSum(properties, myClub, opponentClub);
        return sum * strength + strength;
    }

    public static float ApplyMatchBoostsNew(MatchPropertiesVO properties, MatchSnapshotClubVO myClub, MatchSnapshotClubVO opponentClub, float strength)
    {
        float sum = BoostSum(properties, myClub, opponentClub);
        return sum * strength + strength;
    }

    private static float BoostSum(MatchPropertiesVO properties, MatchSnapshotClubVO myClub, MatchSnapshotClubVO opponentClub)
    {
        float preparation = CalculatePreparationBonus(myClub.tacticSettings, myClub.lineup);
        float squadDynamic = CalculateSquadDynamicBonus(myClub.squadDynamic);
        float legends = CalculateBonusFromLegendaryPlayers(myClub.lineup);
        float tactic = CalculateTacticAndFormationBoost(properties.tacticAndFormationBonusMap, myClub, opponentClub);
        float roles = CalculateBonusForUsedRoles(properties.boostForUsedRole, myClub.lineup);
        float teamSkill = CalculateBonusForUsedTeamSkill(properties, myClub.lineup);
        float home = CalculateHomeBonus(myClub.homeBoost);
        // Float addition depends on its order, so rearranging these terms can change the last
        // digits.
        return home + preparation + squadDynamic + legends + tactic + roles + teamSkill;
    }

    /// <summary>A percentage or a share; 1 itself counts as a full doubling, as stored matches were computed.</summary>
    public static float CalculateHomeBonus(float homeBoost) => homeBoost > 1 ? homeBoost / 100f : homeBoost;

    /// <summary>
    /// Rewards a prepared side for chosen tactic settings, a full line-up and a filled bench, on
    /// top of a fixed base of 0.35. Missing settings or a missing line-up just leave their part at
    /// 0.
    /// </summary>
    public static float CalculatePreparationBonus(TacticSettingsInstanceVO? tacticSettings, LineupVO? lineup)
    {
        var n = 0;
        if (tacticSettings?.settings != null)
            foreach (var entry in tacticSettings.settings)
            {
                // The side and commitment settings do not count, nor does a setting whose text key
                // contains "default".
                var key = entry.Key.oid;
                if (key == "side" || key == "commitment") continue;
                if (entry.Value.locaKey != null && entry.Value.locaKey.Contains("default", StringComparison.Ordinal)) continue;
                n++;
            }
        if (n > 3) n = 3;

        float fullLineup = 0, bench = 0;
        if (lineup != null)
        {
            var filled = 0;
            if (lineup.slots != null)
                foreach (var slot in lineup.slots)
                    if (slot?.fieldPlayer?.id is not null) filled++;
            // Needs exactly eleven slots holding a player with an id.
            if (filled == 11) fullLineup = 0.08f;
            var benchCount = 0;
            if (lineup.bench != null)
                foreach (var player in lineup.bench)
                    if (player?.id is not null) benchCount++;
            if (benchCount >= 2) bench = 0.09f;
        }
        // Two settings, a full line-up and two bench players give 0.32 + 0.08 + 0.09 + 0.35 =
        // 0.84, times 0.06 about 0.05. With three settings the parts reach 1, so the bonus tops
        // out at 0.06.
        return ((n * 0.16f + fullLineup) + bench + 0.35f) * PREPARATION_MATCH_STRENGTH_BONUS;
    }

    /// <summary>
    /// Weighted points over the renderable properties. Without any weight the share would be 0/0 and carry NaN into
    /// both strengths, so such a squad dynamic gives no bonus.
    /// </summary>
    public static float CalculateSquadDynamicBonus(SquadDynamicVO? squadDynamic)
    {
        if (squadDynamic == null) return 0;
        float totalInfluence = 0;
        var points = 0;
        foreach (var property in squadDynamic.properties)
        {
            if (property.key == null || !squadDynamic.renderableKeys.Contains(property.key)) continue;
            totalInfluence += property.influence;
            // Maps a value from -100 to 100 onto a share from 0 to 1, so 0 becomes 0.5.
            float share = (property.value + 100) / 200f;
            // Rounds per property, with halves going to the even number: a value of 0 with
            // influence 5 gives 2.5 and so 2 points. Alone, that makes 2 / 5 * 0.1 = 0.04.
            points += (int)MathF.Round(share * property.influence, MidpointRounding.ToEven);
        }
        if (totalInfluence == 0) return 0;
        return points / totalInfluence * 0.1f;
    }

    /// <summary>
    /// Counts players, not skills: the break stops at a player's first active legend skill. Three
    /// such players give 0.06.
    /// </summary>
    public static float CalculateBonusFromLegendaryPlayers(LineupVO? lineup)
    {
        if (lineup?.slots == null) return 0;
        var legends = 0;
        foreach (var slot in lineup.slots)
        {
            var player = slot?.fieldPlayer;
            if (player?.skillSlots == null) continue;
            // The smaller number keeps the loop inside the list when more slots are active than it
            // holds.
            var active = Math.Min(player.activeSkillSlots, player.skillSlots.Count);
            for (var j = 0; j < active; j++)
                if (player.skillSlots[j]?.type == FieldPlayerSkill.legend)
                {
                    legends++;
                    break;
                }
        }
        return legends * 0.02f;
    }

    /// <summary>
    /// Adds the bonuses of the side's pass, defense and offense tactics, in percent. A tactic
    /// missing from the map adds nothing, but a missing map throws, as does an opponent without a
    /// line-up or formation.
    /// </summary>
    public static float CalculateTacticAndFormationBoost(Dictionary<ClubTacticOptionName, TacticAndFormationBonusVO>? tacticAndFormationBonusMap,
        MatchSnapshotClubVO myClub, MatchSnapshotClubVO opponentClub)
    {
        float my = LineupUtil.CalculateStrength(myClub.lineup, true);
        float opp = LineupUtil.CalculateStrength(opponentClub.lineup, true);
        var tactics = LiveMatchUtil.GetClubTactics(myClub);
        float rating = opponentClub.lineup!.formation!.rating;
        var map = tacticAndFormationBonusMap ?? throw new InvalidOperationException("No tactic and formation bonus map");
        var sum = 0;
        if (map.TryGetValue(tactics.passTactic, out var pass)) sum += GetBonusFromMapForTactic(pass, my, opp, rating);
        if (map.TryGetValue(tactics.defenseTactic, out var defense)) sum += GetBonusFromMapForTactic(defense, my, opp, rating);
        if (map.TryGetValue(tactics.offenseTactic, out var offense)) sum += GetBonusFromMapForTactic(offense, my, opp, rating);
        return sum * 0.01f;
    }

    /// <summary>
    /// Sums a bonus for the strength comparison and one for the opponent's formation. At 700
    /// against 800 the bonus against a stronger team applies; equal strengths give 0 for that part.
    /// </summary>
    public static int GetBonusFromMapForTactic(TacticAndFormationBonusVO bonusMap, float myLineupStrength, float opponentLineupStrength,
        float opponentFormationRating)
    {
        var lineupBonus = myLineupStrength < opponentLineupStrength ? bonusMap.lineUpBonusAgainstStrongerTeam
            : myLineupStrength > opponentLineupStrength ? bonusMap.lineUpBonusAgainstWeakerTeam : 0;
        // The rating is truncated and shifted by 4 to form an index: -4 reads entry 0 and 2.7
        // reads entry 6. An index outside the array throws.
        return lineupBonus + bonusMap.formationBonuses![(int)opponentFormationRating + 4];
    }

    /// <summary>
    /// Counts assigned roles, so a player in two roles counts twice. A property value of 2 with
    /// three filled roles gives 0.06.
    /// </summary>
    public static float CalculateBonusForUsedRoles(int bonusPropertyValue, LineupVO? lineup)
    {
        if (lineup == null) return 0;
        var r = 0;
        if (lineup.roles != null)
            foreach (var entry in lineup.roles)
                if (entry.Value?.id is not null) r++;
        return bonusPropertyValue * r * 0.01f;
    }

    /// <summary>
    /// Gives the boost of a team skill that has an id and that TeamSkillUtil accepts for this
    /// line-up; otherwise 0.
    /// </summary>
    public static float CalculateBonusForUsedTeamSkill(MatchPropertiesVO properties, LineupVO? lineup)
    {
        var skill = lineup?.teamSkill;
        if (skill?.id is null || skill.id.IsNullOrEmpty() || !TeamSkillUtil.CheckValidityOfTeamSkill(lineup, skill)) return 0;
        // The number of required skills picks the tier, and a count other than 2, 4 or 5 earns
        // nothing.
        var boost = skill.requiredSkills!.Count switch
        {
            2 => properties.boostForSimpleTeamskill,
            4 => properties.boostForMediumTeamskill,
            5 => properties.boostForEliteTeamskill,
            _ => 0,
        };
        return boost * 0.01f;
    }

    /// <summary>The float line-up sum the screens show.</summary>
    public static float CalculateLineupStrength(MatchStateLineupVO msLineup, ClubPreparationInstanceVO? cpi, float ingameTime, int matchCalculationLevel)
    {
        float sum = 0;
        foreach (var participant in msLineup.participants)
            sum += FieldPlayerStrengthUtil.CalculateCurrentStrength(participant, cpi, ingameTime, matchCalculationLevel);
        return sum;
    }

    /// <summary>The sum of the lower-level goal distribution: each player truncated, added in 16 bits (it wraps).</summary>
    public static ushort CalculateLineupStrengthTruncated(MatchStateLineupVO msLineup, ClubPreparationInstanceVO? cpi, float ingameTime, int matchCalculationLevel)
    {
        // A sum of 65530 plus a player of 10.8 becomes 4: the player counts as 10 and the total
        // wraps at 65536.
        ushort sum = 0;
        foreach (var participant in msLineup.participants)
            sum = unchecked((ushort)(sum + (uint)FieldPlayerStrengthUtil.CalculateCurrentStrength(participant, cpi, ingameTime, matchCalculationLevel)));
        return sum;
    }

    /// <summary>
    /// The type of ingameTime chooses between this overload and the float one, so changing a
    /// caller's variable from double to float also changes the precision of the sum.
    /// </summary>
    public static double CalculateLineupStrength(MatchStateLineupVO msLineup, ClubPreparationInstanceVO? cpi, double ingameTime, int matchCalculationLevel)
    {
        double sum = 0;
        foreach (var participant in msLineup.participants)
            sum += FieldPlayerStrengthUtil.CalculateCurrentStrength(participant, cpi, ingameTime, matchCalculationLevel);
        return sum;
    }
}
