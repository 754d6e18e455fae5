using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>A purchase of packs did not go through (too few coins or the backend's refusal): the shop offers it again.</summary>
public class BoosterPackPurchaseFailedSignal : Signal;
