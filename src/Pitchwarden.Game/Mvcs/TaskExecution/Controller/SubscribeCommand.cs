using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Controller;

/// <summary>Subscribes for tasks, with the client's version and zone.</summary>
public class SubscribeCommand : TaskSubscriptionCommand
{
    protected override string ErrorPrefix => "Cannot subscribe to task execution";

    protected override void Call(Action success, Action<GSData> error) => taskExecutionService.Subscribe(success, error);
}
