using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>The building screen shows another slot.</summary>
public class BuildingSlotChangedSignal : Signal<BuildingType>;
