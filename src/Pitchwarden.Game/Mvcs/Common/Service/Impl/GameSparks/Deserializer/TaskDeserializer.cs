using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A pushed task record, read into a fresh object; missing keys keep the defaults.</summary>
public class TaskDeserializer : BaseDeserializer, IDeserializer<GSData, TaskVO>
{
    public TaskVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var task = new TaskVO { id = DeserializeId(data, "_id") };
        DeserializeValue(data.GetLong("executionTime"), ref task.executionTime);
        // "name" is the member name; a number under the key is the member value
        task.name = data.GetString("name") ?? data.GetLong("name")?.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DeserializeEnum(data, "name", ref task.type);
        if (data.TryGetValue("data", out var input)) task.data = input;
        DeserializeValue(data, "minVersionString", ref task.minVersionString);
        DeserializeValue(data.GetLong("minVersion"), ref task.minVersion);
        DeserializeValue(data, "timeZoneId", ref task.timeZoneId);
        return task;
    }

    public GSData? Serialize(TaskVO? obj) => throw ReadOnlyFormat();
}
