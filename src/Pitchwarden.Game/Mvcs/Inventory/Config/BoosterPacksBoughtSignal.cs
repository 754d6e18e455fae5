using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Packs were bought.</summary>
public class BoosterPacksBoughtSignal : Signal { }
