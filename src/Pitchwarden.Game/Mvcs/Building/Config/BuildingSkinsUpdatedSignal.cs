using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>The skins after loading.</summary>
public class BuildingSkinsUpdatedSignal : Signal<List<BuildingSkinVO>>;
