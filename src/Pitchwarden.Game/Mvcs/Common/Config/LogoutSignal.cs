using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Log out. The request sender holds the session's instance for an expired session.</summary>
public class LogoutSignal : Signal;
