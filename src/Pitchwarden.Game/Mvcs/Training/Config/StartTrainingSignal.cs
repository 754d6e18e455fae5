using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>Starts a training with the slot's player.</summary>
public class StartTrainingSignal : Signal<TrainingSlotVO, TrainingVO>;
