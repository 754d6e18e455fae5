using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Open an owned pack.</summary>
public class OpenBoosterPackSignal : Signal<BoosterPackInstanceVO> { }
