using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>A club's lineup: formation, eleven slots, five bench places and the set-piece roles.</summary>
public class LineupVO : BaseVO
{
    public const int MAX_FIELDPLAYER_COUNT = 11;
    public const int MAX_BENCH_COUNT = 5;

    public string? playerId;
    public ClubVO? club;
    public LineupSlotVO?[]? slots;
    /// <summary>Five places after every read; an empty place is null and the index matters.</summary>
    public List<FieldPlayerVO?>? bench;
    public Dictionary<FieldPlayerRole, FieldPlayerVO?>? roles;
    public FormationVO? formation;
    /// <summary>Synergy in percent per catalogue formation, for this lineup.</summary>
    public Dictionary<FormationVO, float>? formationSynergies;
    public TeamSkillVO? teamSkill;
    /// <summary>A frozen copy from a match snapshot, kept out of the identity map.</summary>
    public bool isSnapshot;
    public long lockInterval;
    /// <summary>The number of slots that hold a player.</summary>
    public int count
    {
        get
        {
            var n = 0;
            if (slots != null)
                foreach (var slot in slots)
                    if (slot?.fieldPlayer != null) n++;
            return Math.Min(n, MAX_FIELDPLAYER_COUNT);
        }
    }
    /// <summary>Cache of the raw lineup strength.</summary>
    public float? strength;
    /// <summary>Cache of the legend factor.</summary>
    public float? legendFactor;

    /// <summary>
    /// A copy for rollback and for the unfilled copy of a snapshot: own slot objects, bench list and maps; players,
    /// formation and team skill shared. No id, stamp, lock interval or strength caches.
    /// </summary>
    public LineupVO Clone()
    {
        var clone = new LineupVO { playerId = playerId, club = club, formation = formation, teamSkill = teamSkill, isSnapshot = isSnapshot };
        if (slots != null)
        {
            clone.slots = new LineupSlotVO?[slots.Length];
            for (var i = 0; i < slots.Length; i++)
            {
                var slot = slots[i];
                if (slot == null) continue;
                clone.slots[i] = new LineupSlotVO
                {
                    id = slot.id, updateTimeStamp = slot.updateTimeStamp, fieldPlayer = slot.fieldPlayer, formationSlot = slot.formationSlot,
                };
            }
        }
        if (bench != null) clone.bench = new List<FieldPlayerVO?>(bench);
        if (roles != null) clone.roles = new Dictionary<FieldPlayerRole, FieldPlayerVO?>(roles);
        if (formationSynergies != null) clone.formationSynergies = new Dictionary<FormationVO, float>(formationSynergies);
        return clone;
    }

    /// <summary>Writes this lineup's contents (the same array, list and map objects) into <paramref name="other"/>.</summary>
    public void CopyTo(LineupVO? other)
    {
        if (other == null) return;
        other.playerId = playerId;
        other.club = club;
        other.slots = slots;
        other.formation = formation;
        other.teamSkill = teamSkill;
        other.bench = bench;
        other.roles = roles;
        other.formationSynergies = formationSynergies;
    }

    /// <summary>Every read of a lineup stamps it, so the strength caches are dropped here.</summary>
    public override float? updateTimeStamp
    {
        get => base.updateTimeStamp;
        set
        {
            base.updateTimeStamp = value;
            strength = null;
            legendFactor = null;
        }
    }
}
