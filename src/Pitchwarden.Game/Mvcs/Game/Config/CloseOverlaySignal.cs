using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>An overlay was closed by the manager.</summary>
public class CloseOverlaySignal : Signal<IOverlay>;
