using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>The training catalogue was loaded.</summary>
public class TrainingsUpdatedSignal : Signal<List<TrainingVO>>;
