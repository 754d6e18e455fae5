namespace Pitchwarden.Server.World;

/// <summary>
/// Plans a season in wall-clock terms of its time zone: it starts at a local midnight, lasts the league's
/// competitor count in days, and holds a slot at every configured hour of every day, all at game speed. The walk
/// is the one the client uses for its own season slots, so both come out alike.
/// </summary>
public static class SeasonPlanner
{
    public const long OneHour = 3_600_000;

    /// <summary>The first local midnight at or after <paramref name="utc"/>, as a local reading.</summary>
    public static DateTime NextLocalMidnight(DateTime utc, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone);
        var midnight = DateTime.SpecifyKind(local.Date, DateTimeKind.Unspecified);
        return midnight < DateTime.SpecifyKind(local, DateTimeKind.Unspecified) ? midnight.AddDays(1) : midnight;
    }

    /// <summary>The local midnight that began the day of <paramref name="utc"/>.</summary>
    public static DateTime LocalMidnight(DateTime utc, TimeZoneInfo zone) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone).Date, DateTimeKind.Unspecified);

    /// <summary>Unix ms of a local reading: the reading minus the zone's offset valid at it (skipped times take the standard offset).</summary>
    public static long Instant(DateTime localReading, TimeZoneInfo zone)
    {
        var reading = DateTime.SpecifyKind(localReading, DateTimeKind.Unspecified);
        var offset = zone.GetUtcOffset(reading);
        return (long)(reading - offset - DateTime.UnixEpoch).TotalMilliseconds;
    }

    /// <summary>Unix ms whose universal reading equals the local reading (the season's planned form).</summary>
    public static long Reading(DateTime localReading) => (long)(DateTime.SpecifyKind(localReading, DateTimeKind.Unspecified) - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>The local end of a season of <paramref name="days"/> game days from <paramref name="localStart"/>.</summary>
    public static DateTime LocalEnd(DateTime localStart, int days, double gameSpeed) =>
        localStart.AddTicks(Ticks(days * 24.0 * Speed(gameSpeed)));

    /// <summary>The slot instants from the local start to the local end; hours must be checked (two or more, ascending, 0 to 23).</summary>
    public static List<long> Slots(IReadOnlyList<int> hours, DateTime localStart, DateTime localEnd, double gameSpeed, TimeZoneInfo zone)
    {
        var n = hours.Count;
        var factor = Speed(gameSpeed);
        var gaps = new double[n];
        for (var i = 0; i < n - 1; i++) gaps[i] = (hours[i + 1] - hours[i]) * factor;
        gaps[n - 1] = (24 - hours[n - 1] + hours[0]) * factor;
        var current = localStart.AddTicks(Ticks(hours[0] * factor));
        var limit = localEnd.AddTicks(-Ticks((24 - hours[n - 1]) * factor));
        var result = new List<long>();
        for (var i = 0; current <= limit; i = i < n - 1 ? i + 1 : 0)
        {
            result.Add(Instant(current, zone));
            current = current.AddTicks(Ticks(gaps[i]));
        }
        return result;
    }

    private static double Speed(double gameSpeed) => gameSpeed == 1 || gameSpeed <= 0 ? 1 : 1.0 / gameSpeed;

    private static long Ticks(double hours) => (long)Math.Round(hours * OneHour * TimeSpan.TicksPerMillisecond, MidpointRounding.ToEven);
}
