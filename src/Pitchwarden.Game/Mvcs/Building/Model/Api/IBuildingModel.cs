using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Building.Model.Api;

/// <summary>The levels of every building by id, and each slot's levels in the order the backend lists them.</summary>
public interface IBuildingModel : IModel<BuildingVO>
{
    /// <summary>The slot of the building screen opened last.</summary>
    BuildingType currentSlot { get; set; }

    /// <summary>A new empty list for a slot without levels.</summary>
    List<BuildingVO> GetBySlot(BuildingType slot);

    /// <summary>Sets the instance on every level of its slot.</summary>
    void AddInstance(BuildingInstanceVO instance);
}
