using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Config;

/// <summary>Carries the task-execution context: builds and starts it with the scene, removes it with its object.</summary>
public class TaskExecutionBootstrap : ContextView
{
    protected override void Start() => _ = new TaskExecutionContext(this);
}
