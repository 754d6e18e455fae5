/*
 * Holds cup results in the base model and also in a lookup by club and season. Add and the getter
 * build their keys through the same helper, so the two always agree on the order of the ids.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Impl;

public class ClubTournamentStatisticModel : BaseModel<ClubTournamentStatisticVO>, IClubTournamentStatisticModel
{
    private readonly Dictionary<ObjectId, ClubTournamentStatisticVO> _clubSeasonDict = new();

    /// <summary>The first entry for a club and season stays in the lookup.</summary>
    public override void Add(ClubTournamentStatisticVO? vo)
    {
        if (vo == null) return;
        // An entry lacking either id skips the lookup but still enters the base model.
        if (Key(vo.club?.id, vo.season?.id) is { } key) _clubSeasonDict.TryAdd(key, vo);
        base.Add(vo);
    }

    public ClubTournamentStatisticVO? GetByClubIdAndSeasonId(ObjectId? clubId, ObjectId? seasonId) =>
        Key(clubId, seasonId) is { } key ? _clubSeasonDict.GetValueOrDefault(key) : null;

    private static ObjectId? Key(ObjectId? clubId, ObjectId? seasonId) =>
        clubId is null || seasonId is null ? null : clubId + seasonId;
}
