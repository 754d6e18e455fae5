using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Controller;

/// <summary>Unsubscribes from tasks; a backend without the event is no error worth a log.</summary>
public class UnsubscribeCommand : Command
{
    [Inject] public ITaskExecutionService taskExecutionService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        taskExecutionService.Unsubscribe(Release, errors =>
            new ErrorHandler(errors, "Cannot unsubscribe from task execution").Ignore("eventKey", "UNKNOWN").Always(Fail).Handle());
    }
}
