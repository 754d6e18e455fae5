using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The shop's gift tile was pressed.</summary>
public class CollectDailyGiftSignal : Signal;
