using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The player is signed in; the login scene's context runs its start-up chain on it.</summary>
public class LoggedInSignal : Signal;
