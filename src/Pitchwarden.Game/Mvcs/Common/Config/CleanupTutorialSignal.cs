using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The tutorial has ended; the game scene reloads what the tutorial changed.</summary>
public class CleanupTutorialSignal : Signal;
