using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Controller;

/// <summary>Base of subscribing and unsubscribing: a backend without the event ("eventKey" "UNKNOWN") is no error worth a log.</summary>
public abstract class TaskSubscriptionCommand : Command
{
    [Inject] public ITaskExecutionService taskExecutionService { get; set; } = null!;

    protected abstract string ErrorPrefix { get; }

    protected abstract void Call(Action success, Action<GSData> error);

    public override void Execute()
    {
        Retain();
        Call(Release, errors => new ErrorHandler(errors, ErrorPrefix).Ignore("eventKey", "UNKNOWN").Always(Fail).Handle());
    }
}
