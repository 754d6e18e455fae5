using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>Whether the live-match screen may offer its full-screen view.</summary>
public class FullScreenStateAvailableSignal : Signal<bool>;
