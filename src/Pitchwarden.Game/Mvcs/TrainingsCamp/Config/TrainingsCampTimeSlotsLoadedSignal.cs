using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Config;

/// <summary>The time slots were loaded, or a booking used the current window.</summary>
public class TrainingsCampTimeSlotsLoadedSignal : Signal<TrainingsCampTimeSlotsVO>;
