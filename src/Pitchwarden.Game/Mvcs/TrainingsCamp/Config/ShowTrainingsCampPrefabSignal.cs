using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>Opens the trainings camp overlay.</summary>
public class ShowTrainingsCampPrefabSignal : Signal;
