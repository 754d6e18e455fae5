namespace Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;

/// <summary>Computes one kind of task: the result record, or none when there is nothing to send; failures throw.</summary>
public interface ITaskExecuter
{
    object? ExecuteTask(TaskVO task);
}
