using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>A slot changed; null after the fourth slot was bought.</summary>
public class TrainingSlotUpdatedSignal : Signal<TrainingSlotVO?>;
