using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>Finish the instance's running upgrade at once for coins.</summary>
public class BuyBuildingUpgradeInstantSignal : Signal<BuildingInstanceVO>;
