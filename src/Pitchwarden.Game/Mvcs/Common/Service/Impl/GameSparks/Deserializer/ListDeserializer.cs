/*
 * Applies one element reader across a whole sequence, in both directions and in input order. A
 * null sequence gives a new empty list, so callers can loop over the result without a check.
 */
namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Reads a sequence of records with one element reader, keeping or dropping null results.</summary>
public class ListDeserializer<IN, OUT> : BaseDeserializer, IDeserializer<IEnumerable<IN>, List<OUT>>
{
    protected readonly IDeserializer<IN, OUT> deserializer;
    protected readonly bool allowNullValues;

    public ListDeserializer(IDeserializer<IN, OUT> deserializer, bool allowNullValues)
    {
        this.deserializer = deserializer;
        this.allowNullValues = allowNullValues;
    }

    public List<OUT> Deserialize(IEnumerable<IN>? data)
    {
        var result = new List<OUT>();
        if (data == null) return result;
        foreach (var element in data)
        {
            var value = deserializer.Deserialize(element);
            // Without allowNullValues an element read as null is left out and later ones move up:
            // three records with the second unreadable give two entries.
            if (value != null || allowNullValues) result.Add(value!);
        }
        return result;
    }

    public IEnumerable<IN> Serialize(List<OUT>? obj)
    {
        var result = new List<IN>();
        if (obj == null) return result;
        foreach (var element in obj) result.Add(deserializer.Serialize(element)!);
        return result;
    }
}
