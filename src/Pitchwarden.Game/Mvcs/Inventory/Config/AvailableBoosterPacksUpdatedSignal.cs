using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The pack catalogue was loaded.</summary>
public class AvailableBoosterPacksUpdatedSignal : Signal<List<BoosterPackVO>> { }
