using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>No valid stored session: the player has to choose a sign-in.</summary>
public class LoginRequiredSignal : Signal;
