using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>The building screen closed; its instance.</summary>
public class ClosedBuildingHeaderViewSignal : Signal<BuildingInstanceVO>;
