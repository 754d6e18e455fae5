using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>Any change of a building instance.</summary>
public class BuildingInstanceUpdatedSignal : Signal<BuildingInstanceVO>;
