/*
 * Adds up the strength of a lineup's players and, on request, scales it by formation synergy and
 * legend bonus. CalculateStrength takes the raw sum and legend factor from the lineup's two cache
 * fields, or has CalculateRaw compute both and stores them there. Stamping the lineup through
 * updateTimeStamp clears those fields, so the next call sums the slots again.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Impl;

/// <summary>A lineup's strength. Match calculations on every client use it, so the float steps and their order are fixed.</summary>
public static class LineupUtil
{
    public const float LEGEND_BONUS = 0.02f;

    public static float CalculateStrength(LineupVO? lineup, bool includeFormationAndLegends)
    {
        if (lineup == null) return 0;
        float s, l;
        // Both caches must be filled; if either is null, both are computed anew.
        if (lineup.strength.HasValue && lineup.legendFactor.HasValue)
        {
            s = lineup.strength.Value;
            l = lineup.legendFactor.Value;
        }
        else
        {
            CalculateRaw(lineup, out s, out l);
            lineup.strength = s;
            lineup.legendFactor = l;
        }
        if (!includeFormationAndLegends) return s;

        // With s = 800, synergy 90 and l = 0.04, t is 720, u is 1.04 and 748.8 rounds to 749.
        if (lineup.formation != null && lineup.formationSynergies != null
            && lineup.formationSynergies.TryGetValue(lineup.formation, out var synergy))
        {
            float q = synergy / 100f;
            float t = s * q;
            float u = l + 1f;
            return MathF.Round(t * u, MidpointRounding.ToEven);
        }
        Log.Warning("Failed to parse formation synergies");
        return MathF.Round(s * (l + 1f), MidpointRounding.ToEven);
    }

    private static void CalculateRaw(LineupVO lineup, out float s, out float l)
    {
        s = 0;
        l = 0;
        if (lineup.slots == null) return;
        for (var i = 0; i < lineup.slots.Length; i++)
        {
            var player = lineup.slots[i]?.fieldPlayer;
            // Empty slots and players without a stamp add nothing.
            if (player == null || !player.updateTimeStamp.HasValue) continue;
            // Anonymous players count with their ready strength, without form boost or legend
            // factor.
            if (player.isAnonymous)
            {
                s += player.strength;
                continue;
            }
            if (player.positionValues == null) continue;
            // Slot i plays place i of the formation, so both arrays must keep the same order.
            var position = lineup.formation!.positions[i]!.fieldPlayerPosition;
            // a player record carries every position; a missing one is a broken record and ends the calculation
            int v = player.positionValues[position];
            s += (float)(v + player.formBoost);
            l += LegendFactor(player);
        }
    }

    /// <summary>0.02 per active legend skill slot, added in float.</summary>
    private static float LegendFactor(FieldPlayerVO player)
    {
        float l = 0;
        if (player.skillSlots == null) return l;
        for (var j = 0; j < player.skillSlots.Count && j < player.activeSkillSlots; j++)
            if (player.skillSlots[j]?.type == FieldPlayerSkill.legend) l += LEGEND_BONUS;
        return l;
    }
}
