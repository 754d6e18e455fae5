using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Building.Model.Impl;

/// <summary>The building levels by id and by slot; a level joins its slot's list once, in the order it is added.</summary>
public class BuildingModel : BaseModel<BuildingVO>, IBuildingModel
{
    private readonly Dictionary<BuildingType, List<BuildingVO>> _bySlot = new();

    public BuildingType currentSlot { get; set; }

    public override void Add(BuildingVO? vo)
    {
        if (vo == null) return;
        base.Add(vo);
        if (!_bySlot.TryGetValue(vo.slot, out var list)) _bySlot[vo.slot] = list = new List<BuildingVO>();
        // the property is read once, but a second read must not list a level twice
        if (!list.Contains(vo)) list.Add(vo);
    }

    public List<BuildingVO> GetBySlot(BuildingType slot) => _bySlot.TryGetValue(slot, out var list) ? list : new List<BuildingVO>();

    public void AddInstance(BuildingInstanceVO instance)
    {
        if (instance.building == null) return;
        foreach (var level in GetBySlot(instance.building.slot)) level.instance = instance;
    }
}
