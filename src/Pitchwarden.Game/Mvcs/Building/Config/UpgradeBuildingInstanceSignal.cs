using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>Start the upgrade of the instance to its next level.</summary>
public class UpgradeBuildingInstanceSignal : Signal<BuildingInstanceVO>;
