using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>Closes the trainings camp overlay.</summary>
public class HideTrainingsCampPrefabSignal : Signal;
