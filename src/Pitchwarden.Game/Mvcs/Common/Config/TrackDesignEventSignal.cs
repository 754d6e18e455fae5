using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Send an analytics design event: its colon-separated path and its value.</summary>
public class TrackDesignEventSignal : Signal<string, float>;
