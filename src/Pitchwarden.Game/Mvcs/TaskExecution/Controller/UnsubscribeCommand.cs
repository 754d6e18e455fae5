/*
 * Supplies the unsubscribe call and its log prefix; the inherited Execute retains the command and
 * ends it from the callbacks.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Controller;

/// <summary>Unsubscribes from tasks.</summary>
public class UnsubscribeCommand : TaskSubscriptionCommand
{
    protected override string ErrorPrefix => "Cannot unsubscribe from task execution";

    protected override void Call(Action success, Action<GSData> error) => taskExecutionService.Unsubscribe(success, error);
}
