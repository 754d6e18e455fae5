using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Loads the transfer list of the club's realm.</summary>
public class LoadTransfersSignal : Signal;
