using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Load the club's former field players.</summary>
public class LoadFormerFieldPlayersSignal : Signal;
