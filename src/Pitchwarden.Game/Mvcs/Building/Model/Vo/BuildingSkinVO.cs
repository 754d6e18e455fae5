using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Building.Model.Vo;

/// <summary>A look a building can wear; its id is also the name of its 3D model.</summary>
public class BuildingSkinVO : BaseVO
{
    public BuildingType buildingType;
    /// <summary>All of them must be owned.</summary>
    public List<InventoryItemVO> requiredItems = new();
    /// <summary>The building's display level from which the skin can be worn.</summary>
    public int minRequieredLevel;
}
