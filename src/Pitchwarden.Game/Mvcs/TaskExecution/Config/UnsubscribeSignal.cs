using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Config;

/// <summary>Tell the backend this client takes no more tasks.</summary>
public class UnsubscribeSignal : Signal;
