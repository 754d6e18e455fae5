/*
 * Holds preparation instances in memory, keyed by club id.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;

public class ClubPreparationInstanceModel : IClubPreparationInstanceModel
{
    private readonly Dictionary<ObjectId, ClubPreparationInstanceVO> _data = new();

    public ClubPreparationInstanceVO? Get(ObjectId clubId) => _data.GetValueOrDefault(clubId);

    public void Add(ClubPreparationInstanceVO vo)
    {
        // An instance without a club or club id is dropped silently; for a known club the held
        // object stays.
        if (vo.club?.id is { } clubId) _data.TryAdd(clubId, vo);
    }
}
