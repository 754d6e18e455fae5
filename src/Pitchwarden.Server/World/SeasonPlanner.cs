namespace Pitchwarden.Server.World;

/// <summary>
/// Plans a season in wall-clock terms of its time zone: it starts at a local midnight and lasts the league's
/// competitor count in days at game speed. Its slots come from the game's own season-slot walk, the one a client
/// runs for the season's task, so both come out alike.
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

    /// <summary>The local end of a season of <paramref name="days"/> game days from <paramref name="localStart"/>.</summary>
    public static DateTime LocalEnd(DateTime localStart, int days, double gameSpeed) =>
        localStart.AddTicks(Ticks(days * 24.0 * Speed(gameSpeed)));

    private static double Speed(double gameSpeed) => gameSpeed == 1 || gameSpeed <= 0 ? 1 : 1.0 / gameSpeed;

    private static long Ticks(double hours) => (long)Math.Round(hours * OneHour * TimeSpan.TicksPerMillisecond, MidpointRounding.ToEven);
}
