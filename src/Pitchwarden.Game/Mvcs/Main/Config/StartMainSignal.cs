using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Main.Config;

/// <summary>Continue from the main entry: into the session when signed in, to the login scene otherwise.</summary>
public class StartMainSignal : Signal;
