using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;

/// <summary>A task the backend pushed; a new object per message, held in no model.</summary>
public class TaskVO : BaseVO
{
    /// <summary>The time the backend planned it for; the client does not evaluate it.</summary>
    public long executionTime;
    public string? name;
    /// <summary>From "name" by member name or number; none when it does not parse.</summary>
    public TaskType type;
    /// <summary>The task's input record; none when absent.</summary>
    public object? data;
    public string? minVersionString;
    public long minVersion;
    public string? timeZoneId;

    public override string ToString() => string.Format("[TaskVO] id: {0}, name: {1}", id, name);
}
