using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Config;

/// <summary>The backend pushed a task for this client.</summary>
public class ExecuteTaskSignal : Signal<TaskVO>;
