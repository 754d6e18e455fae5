using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>Reload one instance from the backend (the upgrade's end timer).</summary>
public class LoadBuildingInstanceSignal : Signal<BuildingInstanceVO>;
