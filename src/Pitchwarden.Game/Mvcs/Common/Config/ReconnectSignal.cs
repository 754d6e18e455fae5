using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The backend connection is available again.</summary>
public class ReconnectSignal : Signal;
