using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Time to compute a foreign match; carries the timer's due time in game-clock milliseconds.</summary>
public class CalculateForeignMatchSignal : Signal<long>;
