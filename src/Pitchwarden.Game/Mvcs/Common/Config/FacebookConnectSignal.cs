using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Connect the account with Facebook.</summary>
public class FacebookConnectSignal : Signal;
