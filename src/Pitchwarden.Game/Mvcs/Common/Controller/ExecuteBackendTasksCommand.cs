/*
 * Asks the backend to run its tasks, then sets a timer that dispatches the signal again, so each
 * pass starts the next only after its own answer.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>One pass of the backend-task loop; it arms the next pass whatever the answer.</summary>
public class ExecuteBackendTasksCommand : Command
{
    public const long MIN_DELAY = 1000;
    public const long DEFAULT_DELAY = 10000;

    [Inject] public IBackendService backendService { get; set; } = null!;
    [Inject] public ExecuteBackendTasksSignal executeBackendTasksSignal { get; set; } = null!;

    public override void Execute()
    {
        // The answer supplies the next delay, raised to the minimum: 200 becomes 1000, while 15000
        // stays. Errors use the default delay.
        backendService.RunTasks(
            delay => ScheduleNext(Math.Max(delay, MIN_DELAY)),
            errors => new ErrorHandler(errors, "Cannot execute tasks")
                .Ignore("error", "timeout")
                .Always(() => ScheduleNext(DEFAULT_DELAY))
                .Handle());
    }

    /// <summary>
    /// The timer takes an absolute due time, hence the added current time.
    /// </summary>
    private void ScheduleNext(long delay) => GameTimer.AddTimer(GameTimer.Now + delay, executeBackendTasksSignal.Dispatch);
}
