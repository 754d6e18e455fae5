using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The manager's club still has to be created; bound by the game scene.</summary>
public class ClubCreateionRequiredSignal : Signal;
