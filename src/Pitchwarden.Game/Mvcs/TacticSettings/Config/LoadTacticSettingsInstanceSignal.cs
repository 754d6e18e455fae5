using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Config;

/// <summary>Load the tactic catalogue, then the next match's tactic choices.</summary>
public class LoadTacticSettingsInstanceSignal : Signal;
