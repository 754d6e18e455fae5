using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>The camps on offer were loaded.</summary>
public class TrainingsCampLoadedSignal : Signal<List<TrainingsCampVO>>;
