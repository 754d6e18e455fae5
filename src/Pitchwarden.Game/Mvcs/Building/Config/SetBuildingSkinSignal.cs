using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>Apply a skin (by id; empty for the default look) to an instance.</summary>
public class SetBuildingSkinSignal : Signal<BuildingInstanceVO, string>;
