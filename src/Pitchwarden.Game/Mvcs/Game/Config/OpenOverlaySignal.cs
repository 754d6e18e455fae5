using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>An overlay asks to be shown.</summary>
public class OpenOverlaySignal : Signal<IOverlay>;
