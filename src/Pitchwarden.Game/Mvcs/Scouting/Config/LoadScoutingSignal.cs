using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>Load the realm's scouting list.</summary>
public class LoadScoutingSignal : Signal;
