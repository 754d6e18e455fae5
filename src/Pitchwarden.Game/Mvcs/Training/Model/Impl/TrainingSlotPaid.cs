using System.Globalization;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.Model.Impl;

/// <summary>
/// The fourth slot's paid period: the stored preference "TRAINING_SLOT_PAID" holds its end, Unix milliseconds as
/// decimal text, and is absent while the slot is not paid.
/// </summary>
public static class TrainingSlotPaid
{
    public const string Key = "TRAINING_SLOT_PAID";
    /// <summary>The fourth slot's price in coins.</summary>
    public const int Price = 10;
    /// <summary>Without a scheduled match a bought slot stays open this long.</summary>
    public const long DefaultPeriod = 3600000;

    public static bool Exists => Prefs.HasKey(Key);

    /// <summary>The stored end, or null when absent or unreadable.</summary>
    public static long? End() =>
        Exists && long.TryParse(Prefs.GetString(Key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var end) ? end : null;

    public static void Set(long end)
    {
        Prefs.SetString(Key, end.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    public static void Delete()
    {
        Prefs.DeleteKey(Key);
        Prefs.Save();
    }
}
