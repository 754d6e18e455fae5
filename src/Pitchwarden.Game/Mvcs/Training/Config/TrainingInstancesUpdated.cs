using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>The own training instances were loaded and bound to their slots.</summary>
public class TrainingInstancesUpdated : Signal<List<TrainingInstanceVO>>;
