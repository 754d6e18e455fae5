using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>The start-up chain is through; the login screens close.</summary>
public class LoginCompletedSignal : Signal;
