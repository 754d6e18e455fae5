using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>The player chose to play as a guest on this device.</summary>
public class RequestGuestLoginSignal : Signal;
