using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>The training tiers were loaded.</summary>
public class TiersUpdatedSignal : Signal<List<TrainingsTierVO>>;
