using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>The backend aborted a training (its player left the club).</summary>
public class TrainingInstanceAbortedSignal : Signal<TrainingInstanceVO>;
