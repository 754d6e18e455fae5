using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>Finishes a training: 0 coins from its end on, its price before.</summary>
public class FinishTrainingInstanceSignal : Signal<TrainingInstanceVO, int>;
