using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Time to run the backend-task loop; bound by the game scene.</summary>
public class ExecuteBackendTasksSignal : Signal;
