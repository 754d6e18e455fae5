using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Puts the squad list's tabs back to their first tab.</summary>
public class ResetTabsSignal : Signal;
