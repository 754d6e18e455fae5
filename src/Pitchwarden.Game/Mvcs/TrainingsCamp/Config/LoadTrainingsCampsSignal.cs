using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>Asks for the camps on offer.</summary>
public class LoadTrainingsCampsSignal : Signal;
