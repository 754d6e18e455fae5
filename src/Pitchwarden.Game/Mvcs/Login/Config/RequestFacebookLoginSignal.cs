using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>The player chose to sign in with Facebook.</summary>
public class RequestFacebookLoginSignal : Signal;
