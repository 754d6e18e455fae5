using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>A training was finished (its justFinished flag is set during the dispatch).</summary>
public class TrainingInstanceUpdatedSignal : Signal<TrainingInstanceVO>;
