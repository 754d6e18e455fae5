using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>A finished training's unlock time has come.</summary>
public class UnlockTrainingSlotSignal : Signal<TrainingInstanceVO>;
