/*
 * Links the backend's task messages to the client's commands. The service listens for pushed
 * tasks, turns each readable one into a TaskVO and dispatches it on the signal, which the context
 * binds to ExecuteTaskCommand; that command returns the outcome through SendResult. The local
 * listener is separate from Subscribe and Unsubscribe, which only send requests to the backend.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.TaskExecution.Config;
using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Service.GameSparks;

/// <summary>Task subscription and results on the backend, and the pushed "executeTask" message.</summary>
public class GSTaskExecutionService : ITaskExecutionService, IDisposable
{
    public const string ExecuteTaskMessage = "executeTask";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public ExecuteTaskSignal executeTaskSignal { get; set; } = null!;
    [Inject] public ITimeZoneService timeZoneService { get; set; } = null!;

    /// <summary>
    /// Tracks the local message listener, not the backend subscription, so that Init and Dispose do
    /// not add or remove it twice.
    /// </summary>
    private bool subscribed;

    /// <summary>
    /// Runs after injection, so the deserializer and the signal are set before the first message is
    /// handled.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(ExecuteTaskMessage, OnExecuteTask);
        subscribed = true;
    }

    public void Dispose()
    {
        if (subscribed) GS.RemoveMessageListener(ExecuteTaskMessage, OnExecuteTask);
        subscribed = false;
        GC.SuppressFinalize(this);
    }

    public void OnExecuteTask(GSMessage message)
    {
        if (message.Data == null) return;
        TaskVO? task;
        // These three exception types count as an unreadable message, which is logged and dropped;
        // others pass on to the caller.
        try { task = deserializer.Deserialize<GSData, TaskVO>(message.Data); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("Cannot read pushed task", e);
            return;
        }
        if (task != null) executeTaskSignal.Dispatch(task);
    }

    public void Subscribe(Action success, Action<GSData> error) =>
        Send(new LogEventRequest().SetEventKey("subscribeToTaskExecution")
            .SetEventAttribute("version", DeviceInfo.AppVersion)
            .SetEventAttribute("timeZoneId", timeZoneService.getCurrentTimeZoneId()), success, error);

    public void Unsubscribe(Action success, Action<GSData> error) =>
        Send(new LogEventRequest().SetEventKey("unsubscibeFromTaskExecution"), success, error);

    public void SendResult(TaskVO task, object? result, Action success, Action<GSData> error)
    {
        // The pattern also rejects null, so null and foreign types both reach the error callback
        // synchronously, without a request.
        if (result is not GSData record)
        {
            error(new GSData().Set("task execution failed", "GSData result null"));
            return;
        }
        Send(new LogEventRequest().SetEventKey("setTaskResult")
            .SetEventAttribute("taskId", deserializer.Serialize<ObjectId, GSData>(task.id))
            .SetEventAttribute("calculatedData", record), success, error);
    }

    /// <summary>
    /// A failed response without an error record yields an empty one, so error callbacks receive a
    /// non-null GSData.
    /// </summary>
    private static void Send(LogEventRequest request, Action success, Action<GSData> error) =>
        GSRequestUtil.Send(request, _ => success(), response => error(response.Errors ?? new GSData()));
}
