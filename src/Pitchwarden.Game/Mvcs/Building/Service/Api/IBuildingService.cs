using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Building.Service.Api;

/// <summary>The buildings on the backend; every error callback gets the backend's error record.</summary>
public interface IBuildingService
{
    void LoadBuildings(Action<List<BuildingVO>> success, Action<GSData> error);

    void LoadBuildingInstances(Action<List<BuildingInstanceVO>> success, Action<GSData> error);

    void LoadBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error);

    void UpgradeBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error);

    void BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice, Action<BuildingInstanceVO> success, Action<GSData> error);

    void LoadBuildingSkins(Action<List<BuildingSkinVO>> success, Action<GSData> error);

    /// <summary>An empty skin id asks for the default look.</summary>
    void SetBuildingSkin(BuildingInstanceVO instance, string skinId, Action<BuildingInstanceVO> success, Action<GSData> error);
}
