using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public static class DateTimeUtil
{
    private const long MillisecondsPerDay = 86400000;

    /// <summary>The Unix-millisecond time as a date-time of the given kind (no zone conversion).</summary>
    public static DateTime ParseUnixTimestamp(long unixTs, DateTimeKind kind) =>
        new DateTime(1970, 1, 1, 0, 0, 0, 0, kind).AddMilliseconds(unixTs);

    public static DateTime ParseUnixTimestamp(long unixTs) => ParseUnixTimestamp(unixTs, DateTimeKind.Utc);

    /// <summary>64-bit, so spans longer than 24 days don't wrap.</summary>
    public static long DaysToMilliSeconds(int days) => days * MillisecondsPerDay;

    /// <summary>The device's local date and time now.</summary>
    public static DateTime LocalNow() => TimeZoneInfo.ConvertTimeFromUtc(Engine.Clock.UtcNow, Engine.Clock.LocalZone);
}
