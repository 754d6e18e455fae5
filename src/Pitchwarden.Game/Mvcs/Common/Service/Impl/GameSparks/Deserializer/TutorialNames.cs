using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>What the tutorial readers share: names as ids, and the reward record.</summary>
internal static class TutorialNames
{
    /// <summary>The record's "name"; a record without one cannot be read.</summary>
    public static string Required(GSData record, string what) =>
        record.GetString("name") is { Length: > 0 } name ? name : throw new FormatException($"A {what} record has no name");

    /// <summary>A reference by name; missing or empty is none.</summary>
    public static string? Optional(GSData record, string key) => record.GetString(key) is { Length: > 0 } name ? name : null;

    /// <summary>Reads each record on its own: one that cannot be read is logged and left out, its siblings still count.</summary>
    public static void ReadEach<T>(IEnumerable<GSData> records, IDeserializer<GSData, T> reader, Action<T> add) where T : class
    {
        foreach (var record in records)
        {
            try
            {
                if (reader.Deserialize(record) is { } read) add(read);
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or KeyNotFoundException)
            {
                Log.Error(e.Message);
            }
        }
    }

    /// <summary>"reward" replaces the reward when present; without it the reward stays as it was.</summary>
    public static void ReadReward(GSData record, ref RewardVO? reward)
    {
        if (record.GetGSData("reward") is not { } r) return;
        reward = new RewardVO { currency1 = r.GetInt("currency1") ?? 0, currency2 = r.GetInt("currency2") ?? 0 };
    }
}
