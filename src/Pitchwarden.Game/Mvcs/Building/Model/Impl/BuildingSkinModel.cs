using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Building.Model.Impl;

/// <summary>The skins by id; a skin is available to a manager who owns all its items.</summary>
public class BuildingSkinModel : BaseModel<BuildingSkinVO>, IBuildingSkinModel
{
    public List<BuildingSkinVO> GetAvailableSkinsByPlayerId(ObjectId? playerId) =>
        GetAll().Where(skin => BuildingSkinOwnership.HasItems(playerId, skin.requiredItems)).ToList();
}
