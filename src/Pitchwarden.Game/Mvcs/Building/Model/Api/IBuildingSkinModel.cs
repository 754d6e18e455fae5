using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Building.Model.Api;

/// <summary>The buildings' skins by id.</summary>
public interface IBuildingSkinModel : IModel<BuildingSkinVO>
{
    /// <summary>The skins whose required items the manager all owns, in model order.</summary>
    List<BuildingSkinVO> GetAvailableSkinsByPlayerId(ObjectId? playerId);
}
