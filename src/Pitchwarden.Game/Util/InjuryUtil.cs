/*
 * Maps an injury's length in milliseconds to one of thirteen types, and a type to its display
 * text. The two lookups are independent and read fixed tables, so a new type needs an entry in
 * both. Durations run from 12 to 84 hours in steps of 6.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public static class InjuryUtil
{
    // shortest first: the lookup walks this order
    private static readonly (InjuryType type, long duration)[] durationMapping =
    [
        (InjuryType.Injury01, 43200000),
        (InjuryType.Injury02, 64800000),
        (InjuryType.Injury03, 86400000),
        (InjuryType.Injury04, 108000000),
        (InjuryType.Injury05, 129600000),
        (InjuryType.Injury06, 151200000),
        (InjuryType.Injury07, 172800000),
        (InjuryType.Injury08, 194400000),
        (InjuryType.Injury09, 216000000),
        (InjuryType.Injury10, 237600000),
        (InjuryType.Injury11, 259200000),
        (InjuryType.Injury12, 280800000),
        (InjuryType.Injury13, 302400000),
    ];

    /// <summary>
    /// Must cover each type in durationMapping, or LocalizeInuryType logs an error and returns an
    /// empty text for it.
    /// </summary>
    private static readonly Dictionary<InjuryType, string> localizationMapping = new()
    {
        [InjuryType.Injury01] = "fieldplayer_property_injury_type_01",
        [InjuryType.Injury02] = "fieldplayer_property_injury_type_02",
        [InjuryType.Injury03] = "fieldplayer_property_injury_type_03",
        [InjuryType.Injury04] = "fieldplayer_property_injury_type_04",
        [InjuryType.Injury05] = "fieldplayer_property_injury_type_05",
        [InjuryType.Injury06] = "fieldplayer_property_injury_type_06",
        [InjuryType.Injury07] = "fieldplayer_property_injury_type_07",
        [InjuryType.Injury08] = "fieldplayer_property_injury_type_08",
        [InjuryType.Injury09] = "fieldplayer_property_injury_type_09",
        [InjuryType.Injury10] = "fieldplayer_property_injury_type_10",
        [InjuryType.Injury11] = "fieldplayer_property_injury_type_11",
        [InjuryType.Injury12] = "fieldplayer_property_injury_type_12",
        [InjuryType.Injury13] = "fieldplayer_property_injury_type_13",
    };

    /// <summary>The last type whose table duration lies below the given one (Injury01 for anything up to 18 hours).</summary>
    public static InjuryType GetInjuryTypeByDuration(long duration)
    {
        // Stays the answer for zero, negative and short durations, as no table row is below them.
        var result = InjuryType.Injury01;
        // No early exit: the last shorter row wins, which relies on ascending order. The
        // comparison is strict, so exactly 24 hours (86400000) passes the 12 and 18 hour rows and
        // gives Injury02, and one millisecond more gives Injury03. Anything above 84 hours gives
        // Injury13.
        foreach (var (type, length) in durationMapping)
            if (length < duration) result = type;
        return result;
    }

    public static string? LocalizeInuryType(InjuryType type)
    {
        // types arrive as unchecked numbers from the backend
        if (!localizationMapping.TryGetValue(type, out var key))
        {
            Log.Error("Unknown injury type " + (int)type);
            return "";
        }
        // A key the text table lacks comes back as the key itself and is logged once.
        return Localization.Get(key, true);
    }
}
