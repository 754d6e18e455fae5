/*
 * Adds a second index to the base model, so that a summary can be found by club and season without
 * knowing its own id. Add fills it and GetByClubIdAndSeasonId reads it, both through Key.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Impl;

/// <summary>Keeps the summary added last for a club and season beside the identity map.</summary>
public class SeasonSummaryModel : BaseModel<SeasonSummaryVO>, ISeasonSummaryModel
{
    private readonly Dictionary<ObjectId, SeasonSummaryVO> _clubSeasonDict = new();

    public override void Add(SeasonSummaryVO? vo)
    {
        // A summary lacking its club or season id is left out of this index but still goes to the
        // base model.
        if (vo != null && Key(vo.club?.id, vo.season?.id) is { } key) _clubSeasonDict[key] = vo;
        base.Add(vo);
    }

    public SeasonSummaryVO? GetByClubIdAndSeasonId(ObjectId? clubId, ObjectId? seasonId) =>
        Key(clubId, seasonId) is { } key ? _clubSeasonDict.GetValueOrDefault(key) : null;

    /// <summary>
    /// Club first, then season, for writing and reading alike; either id missing gives no key.
    /// </summary>
    private static ObjectId? Key(ObjectId? clubId, ObjectId? seasonId) => clubId is null || seasonId is null ? null : clubId + seasonId;
}
