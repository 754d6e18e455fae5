using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>Empty the own lineup.</summary>
public class RemoveAllFieldplayersFromLineupSignal : Signal;
