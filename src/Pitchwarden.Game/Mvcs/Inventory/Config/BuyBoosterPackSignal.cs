using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Buy this many packs.</summary>
public class BuyBoosterPackSignal : Signal<BoosterPackVO, int> { }
