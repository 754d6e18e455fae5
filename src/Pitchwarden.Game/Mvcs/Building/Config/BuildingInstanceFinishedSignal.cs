using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>An upgrade ended (pushed, or found by a reload).</summary>
public class BuildingInstanceFinishedSignal : Signal<BuildingInstanceVO>;
