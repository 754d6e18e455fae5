using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The levels of the shown building; its two signals relay the rows' upgrade and instant-finish intents.</summary>
public class BuildingListView : ListView<BuildingVO>
{
    /// <summary>The instance of any slot whose upgrade runs, or none.</summary>
    public BuildingInstanceVO? runningInstance;
    private Signal<BuildingInstanceVO>? _upgrade;
    private Signal<BuildingInstanceVO>? _buyInstant;

    public Signal<BuildingInstanceVO> UpgradeSignal =>
        _upgrade ??= list?.GetSignal<BuildingListElementRenderer.UpgradeBuildingSignal, BuildingInstanceVO>() ?? new Signal<BuildingInstanceVO>();

    public Signal<BuildingInstanceVO> BuyInstantSignal =>
        _buyInstant ??= list?.GetSignal<BuildingListElementRenderer.BuyBuildingInstantSignal, BuildingInstanceVO>() ?? new Signal<BuildingInstanceVO>();
}
