using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;

/// <summary>One preparation instance per club; the first one stays and later answers update it in place.</summary>
public interface IClubPreparationInstanceModel
{
    ClubPreparationInstanceVO? Get(ObjectId clubId);
    void Add(ClubPreparationInstanceVO vo);
}
