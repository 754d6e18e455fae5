using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Asks for the own field players' training instances to be loaded again.</summary>
public class LoadFieldPlayerTrainingInstancesSignal : Signal;
