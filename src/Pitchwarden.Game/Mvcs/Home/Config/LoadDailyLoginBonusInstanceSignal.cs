using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.Config;

/// <summary>Load the manager's daily login bonus; its chain comes with the shop.</summary>
public class LoadDailyLoginBonusInstanceSignal : Signal;
