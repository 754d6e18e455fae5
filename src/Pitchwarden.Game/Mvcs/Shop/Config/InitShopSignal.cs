using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The catalogue's start-up load.</summary>
public class InitShopSignal : Signal;
