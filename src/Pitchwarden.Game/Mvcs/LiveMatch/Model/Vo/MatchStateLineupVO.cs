/*
 * Builds one side's starting state from its lineup: players on the pitch, slot positions and
 * bench. The lists are its own, so a substitution can change them without altering the lineup in
 * the snapshot.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One side on the pitch at one moment of a match.</summary>
public class MatchStateLineupVO
{
    public ClubVO? club;
    /// <summary>One per slot that holds a player, in slot order; a substitution replaces its entry in place.</summary>
    public List<MatchStateFieldPlayerVO> participants;
    public uint substitutions;
    public Vector2[] lineupPositions;
    public List<FieldPlayerVO> bench;

    public MatchStateLineupVO(LineupVO lineup, long matchStartTime)
    {
        club = lineup.club;
        var slots = lineup.slots ?? [];
        // Has an entry for every slot, while participants skips empty ones, so indexes can differ:
        // with slots A, empty, B, player B is participant 1 but position 2.
        lineupPositions = new Vector2[slots.Length];
        participants = new List<MatchStateFieldPlayerVO>(slots.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot?.formationSlot != null) lineupPositions[i] = slot.formationSlot.position;
            var player = slot?.fieldPlayer;
            if (player == null) continue;
            FieldPlayerRole? role = null;
            // Finds the role by player reference; if a player holds several, the last one listed
            // wins.
            if (lineup.roles != null)
                foreach (var entry in lineup.roles)
                    if (ReferenceEquals(entry.Value, player)) role = entry.Key;
            // A player whose slot has no formation place still takes part, with position none.
            var position = slot!.formationSlot?.fieldPlayerPosition ?? FieldPlayerPosition.none;
            participants.Add(new MatchStateFieldPlayerVO(player, position, matchStartTime, role, 0));
        }
        bench = new List<FieldPlayerVO>();
        if (lineup.bench != null)
            foreach (var player in lineup.bench)
                if (player != null) bench.Add(player);
    }
}
