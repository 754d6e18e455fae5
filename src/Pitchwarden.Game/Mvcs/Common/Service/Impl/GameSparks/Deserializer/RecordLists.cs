using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Reads a list of records out of an answer for the services.</summary>
public static class RecordLists
{
    /// <summary>
    /// The records under <paramref name="key"/>, read with the registered reader; a missing key gives an empty list.
    /// Null entries are kept at their places, as the list reader keeps null results. An entry that cannot be read
    /// is logged and left as null, so one broken record neither stops the start-up nor drops the others.
    /// </summary>
    public static List<T> Read<T>(DeserializeService readers, GSData? data, string key, string what) where T : class
    {
        var result = new List<T>();
        if (data?.GetList(key) is not { } list) return result;
        var reader = readers.GetDeserializer<GSData, T>();
        foreach (var entry in list)
        {
            T? value = null;
            if (entry is GSData record)
            {
                try { value = reader.Deserialize(record); }
                catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
                {
                    Log.Exception("A" + what + " record of \"" + key + "\" cannot be read: " + record.JSON, e);
                }
            }
            result.Add(value!);
        }
        return result;
    }
}
