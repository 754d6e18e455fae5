using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Check whether to ask for an app rating; bound by the game scene.</summary>
public class ValidateUserRatingSignal : Signal;
