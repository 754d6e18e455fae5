using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>Asks for the camps' time slots.</summary>
public class LoadTrainingsCampTimeSlotsSignal : Signal;
