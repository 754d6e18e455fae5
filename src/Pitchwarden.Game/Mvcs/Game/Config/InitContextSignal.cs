using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Prepares the game scene once, at its launch.</summary>
public class InitContextSignal : Signal;
