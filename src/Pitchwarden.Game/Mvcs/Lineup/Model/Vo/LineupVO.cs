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
