using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The manager closed the shown drops.</summary>
public class BoosterPackAcceptedSignal : Signal { }
