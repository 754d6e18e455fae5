using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>A sign-in failed or was cancelled; carries the error record so the login choice can react.</summary>
public class LoginFailedSignal : Signal<GSData>;
