using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Local copies of backend records in one stored preference: a JSON object from an id to the JSON text of the
/// record. Each copy is marked as a snapshot and stamped with the game clock. The copies hold personal data (the
/// account's e-mail address), so neither they nor their text ever go to the log; a failure logs only its kind.
/// </summary>
public static class StoredRecordCopies
{
    /// <summary>The stored copies; a missing, empty or unreadable preference gives none.</summary>
    public static GSData Read(string prefKey)
    {
        var text = Prefs.GetString(prefKey);
        if (string.IsNullOrEmpty(text)) return new GSData();
        if (GSData.TryFromJson(text, out var copies) && copies != null) return copies;
        Log.Error($"The stored copies in {prefKey} are unreadable; they count as none");
        return new GSData();
    }

    /// <summary>Stores a copy of the record under the id, replacing an older one. Failures are logged and ignored.</summary>
    public static void Store(string prefKey, string id, GSData record)
    {
        try
        {
            var copy = GSData.FromJson(record.JSON);
            copy.Set("isSnapshot", true).Set("updateTimeStamp", GameTimer.Now);
            var copies = Read(prefKey);
            copies.Set(id, copy.JSON);
            Prefs.SetString(prefKey, copies.JSON);
            Prefs.SaveSoon();
        }
        catch (Exception e)
        {
            Log.Error($"Cannot store the local copy in {prefKey}: {e.GetType().Name}");
        }
    }

    /// <summary>Every stored copy as a record, by id; an entry that does not read is skipped (logged).</summary>
    public static List<(string Id, GSData Record)> Entries(string prefKey)
    {
        var result = new List<(string, GSData)>();
        var copies = Read(prefKey);
        foreach (var id in copies.Keys)
        {
            if (copies.GetString(id) is { } json && GSData.TryFromJson(json, out var record) && record != null) result.Add((id, record));
            else Log.Error($"A stored copy in {prefKey} is unreadable; it is skipped");
        }
        return result;
    }
}
