using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>Books a camp for the own club.</summary>
public class BuyTrainingsCampSignal : Signal<TrainingsCampVO>;
