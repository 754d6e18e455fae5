using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Config;

/// <summary>Tell the backend this client takes tasks.</summary>
public class SubScribeSignal : Signal;
