/*
 * Takes the task that came with the signal, finds an executer by the task's type, runs it
 * synchronously and passes a non-null result to the task service. Only the sending is
 * asynchronous, so the command is retained just for that and then ends through Release or Fail.
 */
using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Controller;

/// <summary>Runs a pushed task with the executer bound under its type and sends the result back.</summary>
public class ExecuteTaskCommand : Command
{
    [Inject] public TaskVO task { get; set; } = null!;
    [Inject] public ITaskExecutionService taskExecutionService { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;

    public override void Execute()
    {
        // Covers types with no executer, such as TaskType.none, which the context does not bind.
        if (injectionBinder.GetBinding<ITaskExecuter>(task.type) == null)
        {
            Log.Error(string.Format("Cannot find binding to execute task of type {0} -> task: {1} ", task.type, task));
            Fail();
            return;
        }
        var executer = injectionBinder.GetInstance<ITaskExecuter>(task.type);
        if (BuildInfo.IsDevelopmentBuild) Log.Info(string.Format("Executing task {0} with {1}", task, executer.GetType().Name));
        object? result;
        try { result = executer.ExecuteTask(task); }
        catch (Exception e)
        {
            Log.Exception(e);
            Fail();
            return;
        }
        if (result == null) return;
        // Must precede SendResult, which may call back before it returns, as it does for a result
        // that is not GSData.
        Retain();
        taskExecutionService.SendResult(task, result, Release, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot set task result:");
            Fail();
        });
    }
}
