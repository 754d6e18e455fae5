using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.Config;

/// <summary>Load the daily gift; its command comes with the shop.</summary>
public class LoadDailyGiftSignal : Signal;
