using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Service.Mock;

/// <summary>Without a backend every call succeeds at once and nothing is sent.</summary>
public class MockTaskExecutionService : ITaskExecutionService
{
    public void Subscribe(Action success, Action<GSData> error) => success();

    public void Unsubscribe(Action success, Action<GSData> error) => success();

    public void SendResult(TaskVO task, object? result, Action success, Action<GSData> error) => success();
}
