using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Negotiation.Config;

/// <summary>Reloads the own negotiations.</summary>
public class LoadMyNegotiationsSignal : Signal;
