using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The exchange packs are wanted.</summary>
public class LoadCurrencyPackSignal : Signal;
