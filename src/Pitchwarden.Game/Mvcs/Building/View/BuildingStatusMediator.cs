/*
 * Hands the status view the full list of instances on registering and again after each update,
 * with the updated instance put in place of its entry.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>Draws every status sign again when any instance changes.</summary>
public class BuildingStatusMediator : Mediator
{
    [Inject] public BuildingStatusView view { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        buildingInstanceUpdatedSignal.AddListener(OnUpdated);
        view.Data = buildingInstanceModel.GetAll();
    }

    public override void OnRemove() => buildingInstanceUpdatedSignal.RemoveListener(OnUpdated);

    private void OnUpdated(BuildingInstanceVO instance)
    {
        var all = buildingInstanceModel.GetAll();
        // Entries are matched by the identity of their building object, not by type or slot, so
        // the signs show the instance the signal carried even where the list holds another object
        // for that building.
        for (var i = 0; i < all.Count; i++)
            if (ReferenceEquals(all[i].building, instance.building)) all[i] = instance;
        view.Data = all;
    }
}
