using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Controller;

/// <summary>Subscribes for tasks; a backend without the event is no error worth a log.</summary>
public class SubscribeCommand : Command
{
    [Inject] public ITaskExecutionService taskExecutionService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        taskExecutionService.Subscribe(Release, errors =>
            new ErrorHandler(errors, "Cannot subscribe to task execution").Ignore("eventKey", "UNKNOWN").Always(Fail).Handle());
    }
}
