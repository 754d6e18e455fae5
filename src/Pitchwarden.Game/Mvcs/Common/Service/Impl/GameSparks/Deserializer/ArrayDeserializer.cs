/*
 * Lifts a reader of single records to whole lists, in both directions, by calling it once per
 * element in order.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Reads a list of records into an array of the same length, nulls kept at their positions.</summary>
public class ArrayDeserializer<T> : BaseDeserializer, IDeserializer<List<GSData>, T[]>
{
    protected readonly IDeserializer<GSData, T> deserializer;

    public ArrayDeserializer(IDeserializer<GSData, T> deserializer)
    {
        this.deserializer = deserializer;
    }

    public T[] Deserialize(List<GSData>? data)
    {
        // Null input gives an empty array, not null.
        if (data == null) return [];
        var result = new T[data.Count];
        // Slot i holds the result for record i: if the second of three records reads as null, the
        // array still has length 3 with null in slot 1. An exception from the element reader ends
        // the whole read.
        for (var i = 0; i < data.Count; i++) result[i] = deserializer.Deserialize(data[i])!;
        return result;
    }

    public List<GSData> Serialize(T[]? obj)
    {
        var result = new List<GSData>();
        if (obj == null) return result;
        foreach (var element in obj) result.Add(deserializer.Serialize(element)!);
        return result;
    }

    public T? DeserializeOne(GSData? data) => deserializer.Deserialize(data);
}
