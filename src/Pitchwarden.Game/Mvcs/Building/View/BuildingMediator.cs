using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// Keeps a city building on its slot's instance, cycles the stadium's skins for the building screen and sends the
/// chosen skin when that screen closes; the city's club colours are painted again on every new model.
/// </summary>
public class BuildingMediator : Mediator
{
    [Inject] public BuildingView view { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public ChangeBuildingAssetSignal changeBuildingAssetSignal { get; set; } = null!;
    [Inject] public IBuildingSkinModel buildingSkinModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public SetBuildingSkinSignal setSkinSignal { get; set; } = null!;
    [Inject] public ClosedBuildingHeaderViewSignal closeViewSignal { get; set; } = null!;
    [Inject] public ShowCitySignal showCitySignal { get; set; } = null!;
    [Inject] public HideCitySignal hideCitySignal { get; set; } = null!;
    [Inject] public ShowStadiumSignal showStadiumSignal { get; set; } = null!;
    [Inject] public UpdateBuildingColorsSignal updateColors { get; set; } = null!;

    public override void OnRegister()
    {
        ShowAgain();
        buildingInstanceUpdatedSignal.AddListener(OnInstanceUpdated);
        changeBuildingAssetSignal.AddListener(OnChangeAsset);
        closeViewSignal.AddListener(OnScreenClosed);
        showCitySignal.AddListener(ShowAgain);
        showStadiumSignal.AddListener(OnShowStadium);
        hideCitySignal.AddListener(view.DestroyBuildings);
    }

    public override void OnRemove()
    {
        buildingInstanceUpdatedSignal.RemoveListener(OnInstanceUpdated);
        changeBuildingAssetSignal.RemoveListener(OnChangeAsset);
        closeViewSignal.RemoveListener(OnScreenClosed);
        showCitySignal.RemoveListener(ShowAgain);
        showStadiumSignal.RemoveListener(OnShowStadium);
        hideCitySignal.RemoveListener(view.DestroyBuildings);
    }

    public BuildingInstanceVO? GetInstanceBySlot(BuildingType slot) =>
        buildingInstanceModel.GetAll().FirstOrDefault(i => i.building?.slot == slot);

    public void OnInstanceUpdated(BuildingInstanceVO? instance)
    {
        var mine = instance?.building != null && instance.building.slot == view.buildingSlot;
        if (mine) view.Data = instance;
        // the stadium repaints for every update; a building's own new model is painted too
        if (view.buildingSlot == BuildingType.STADIUM || mine) updateColors.Dispatch();
    }

    /// <summary>The skins the manager owns for this building and can wear at its level now.</summary>
    public List<BuildingSkinVO> ReachableSkins()
    {
        var level = view.Data?.building?.displayLevel ?? 0;
        return buildingSkinModel.GetAvailableSkinsByPlayerId(playerModel.MyPlayer?.id)
            .Where(s => s.buildingType == view.buildingSlot && s.minRequieredLevel <= level).ToList();
    }

    private void OnChangeAsset()
    {
        view.unlockedBuildingSkins = ReachableSkins();
        view.ChangeBuilding();
        if (view.buildingSlot == BuildingType.STADIUM) updateColors.Dispatch();
    }

    private void OnScreenClosed(BuildingInstanceVO instance)
    {
        if (instance.building?.slot == view.buildingSlot && view.buildingSlot != BuildingType.NONE) setSkinSignal.Dispatch(instance, view.currentSkin);
    }

    /// <summary>The slot's instance again, or the first look while there is none (the statue, a session still loading).</summary>
    private void ShowAgain()
    {
        if (GetInstanceBySlot(view.buildingSlot) is { } instance)
        {
            OnInstanceUpdated(instance);
            return;
        }
        view.buildingAssetName = "";
        view.ShowDefaultLook();
        updateColors.Dispatch();
    }

    private void OnShowStadium(LiveMatchSetup _) => ShowAgain();
}
