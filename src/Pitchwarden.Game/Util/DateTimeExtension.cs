using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public static class DateTimeExtension
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Unix milliseconds, truncated towards zero. Local and unspecified times are taken as device-local.</summary>
    public static long ToUnixTimestamp(this DateTime value)
    {
        var utc = value.Kind switch
        {
            DateTimeKind.Utc => value,
            DateTimeKind.Local => value.ToUniversalTime(),
            // the device's zone lives on the engine clock, which tests and hosts can replace
            _ => LocalToUtc(value, Engine.Clock.LocalZone),
        };
        return (long)(utc - Epoch).TotalMilliseconds;
    }

    // a wall-clock time skipped by a daylight-saving change has no instant of its own; like the platform's local
    // conversion, take it at the zone's offset for it instead of failing
    private static DateTime LocalToUtc(DateTime value, TimeZoneInfo zone) => zone.IsInvalidTime(value)
        ? DateTime.SpecifyKind(value - zone.GetUtcOffset(value), DateTimeKind.Utc)
        : TimeZoneInfo.ConvertTimeToUtc(value, zone);
}
