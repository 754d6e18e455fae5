namespace Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;

/// <summary>The kinds of work the backend hands to a client; the member name is the task's "name" on the wire.</summary>
public enum TaskType
{
    none = 0,
    CalculateSeasonSlots = 1,
}
