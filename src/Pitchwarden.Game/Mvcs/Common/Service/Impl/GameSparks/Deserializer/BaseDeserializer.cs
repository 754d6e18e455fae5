using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// Base of the record readers: one set of value rules for every format. An absent key leaves the field as it is,
/// so a pushed partial record updates only what it carries.
/// </summary>
public class BaseDeserializer
{
    private IDeserializer<GSData, ObjectId>? _objectIdSerializer;

    /// <summary>The reader's own id reader, made on first use (not taken from the registry).</summary>
    public IDeserializer<GSData, ObjectId> objectIdSerializer
    {
        get => _objectIdSerializer ??= new ObjectIdDeserializer();
        protected set => _objectIdSerializer = value;
    }

    /// <summary>The id record under key; no id when the key is missing or holds no record.</summary>
    protected ObjectId? DeserializeId(GSData data, string key) => objectIdSerializer.Deserialize(data.GetGSData(key));

    protected void DeserializeValue<T>(T? data, ref T target) where T : struct
    {
        if (data.HasValue) target = data.Value;
    }

    protected void DeserializeValue<T>(T? data, ref T? target) where T : class
    {
        if (data != null) target = data;
    }

    /// <summary>A present key sets the field to its value when that is a T and clears it otherwise.</summary>
    protected void DeserializeValue<T>(GSData data, string key, ref T? target) where T : class
    {
        if (data.TryGetValue(key, out var value)) target = value as T;
    }

    /// <summary>Colours travel as hex digits without "#" (RRGGBB or RRGGBBAA). A present key always assigns.</summary>
    protected void DeserializeValue(GSData data, string key, ref Rgba? target)
    {
        if (!data.ContainsKey(key)) return;
        var text = data.GetString(key);
        if (text == null || !Rgba.TryParseHex("#" + text, out var colour))
        {
            Log.Error("Failed to parse colour " + key + " value: " + (text ?? "null"));
            colour = default;
        }
        target = colour;
    }

    protected void DeserializeEnum<E>(GSData data, string key, ref E target) where E : struct, Enum =>
        DeserializeEnum(data, key, ref target, true);

    protected void DeserializeEnum<E>(GSData data, string key, ref E target, bool logError) where E : struct, Enum
    {
        var number = data.GetInt(key);
        if (number.HasValue) DeserializeEnum(number.Value, ref target, logError);
        else DeserializeEnum(data.GetString(key), ref target, logError);
    }

    protected void DeserializeEnum<E>(int value, ref E target) where E : struct, Enum => target = ParseEnum<E>(value);

    // Numbers are taken unchecked, so the flag has nothing to report.
    protected void DeserializeEnum<E>(int value, ref E target, bool logError) where E : struct, Enum => target = ParseEnum<E>(value);

    protected void DeserializeEnum<E>(string? value, ref E target) where E : struct, Enum => DeserializeEnum(value, ref target, true);

    protected void DeserializeEnum<E>(string? value, ref E target, bool logError) where E : struct, Enum
    {
        if (string.IsNullOrEmpty(value)) return;
        if (Enum.TryParse<E>(value, false, out var parsed)) target = parsed;
        else if (logError) Log.Error("Faild to Parse Enum " + typeof(E).FullName + " value: " + value);
    }

    protected E ParseEnum<E>(int value) where E : struct, Enum => (E)Enum.ToObject(typeof(E), value);

    /// <summary>
    /// The records of a list value with null entries kept at their positions, for formats whose positions carry
    /// meaning. The key is required; a value that is not a list gives an empty list.
    /// </summary>
    protected List<GSData> GetUnfilteredGSDataList(GSData data, string key)
    {
        var result = new List<GSData>();
        if (data[key] is not List<object?> list) return result;
        foreach (var entry in list) result.Add(entry == null ? null! : (GSData)entry);
        return result;
    }

    protected static NotImplementedException ReadOnlyFormat() => new("This record format is read-only");
}
