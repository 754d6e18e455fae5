using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;

public interface ITaskExecutionService
{
    void Subscribe(Action success, Action<GSData> error);

    void Unsubscribe(Action success, Action<GSData> error);

    /// <summary>A result that is not a backend record is not sent: the error callback runs at once.</summary>
    void SendResult(TaskVO task, object? result, Action success, Action<GSData> error);
}
