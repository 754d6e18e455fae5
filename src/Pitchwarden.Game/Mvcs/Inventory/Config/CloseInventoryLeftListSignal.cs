using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Close the side inventory list.</summary>
public class CloseInventoryLeftListSignal : Signal { }
