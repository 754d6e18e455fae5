namespace Pitchwarden.Game.Tests.Season;

/// <summary>
/// The season-slot table that the client's calculator and the world's planning must both give, row for row: hours,
/// local start and end, game speed, zone; then the slot count and the first and last instants.
/// </summary>
public static class SeasonSlotTable
{
    public static readonly TimeZoneInfo PlusOne = TimeZoneInfo.CreateCustomTimeZone("plus-one", TimeSpan.FromHours(1), "plus-one", "plus-one");
    public static TimeZoneInfo Berlin => TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    public static IEnumerable<object[]> Rows() =>
    [
        // the example: hours 12, 15, 18 for a week at UTC+1
        Row("week at speed 1", [12, 15, 18], "2026-03-01T00:00", "2026-03-08T00:00", 1, "plus-one", 21, "2026-03-01T11:00:00Z", "2026-03-07T17:00:00Z"),
        Row("week at speed 2", [12, 15, 18], "2026-03-01T00:00", "2026-03-08T00:00", 2, "plus-one", 42, "2026-03-01T05:00:00Z", "2026-03-07T20:00:00Z"),
        // the limit lies before the first slot
        Row("too short", [12, 15, 18], "2026-03-01T00:00", "2026-03-01T05:00", 1, "plus-one", 0, null, null),
        // a slot exactly at the limit is kept
        Row("slot at limit", [12, 15, 18], "2026-03-01T00:00", "2026-03-02T00:00", 1, "plus-one", 3, "2026-03-01T11:00:00Z", "2026-03-01T17:00:00Z"),
        // spring forward on 29 March: the noon slot moves from 11:00Z to 10:00Z and keeps its local hour
        Row("spring forward", [12, 18], "2026-03-28T00:00", "2026-03-30T00:00", 1, "Europe/Berlin", 4, "2026-03-28T11:00:00Z", "2026-03-29T16:00:00Z"),
        // fall back on 25 October: the noon slot moves from 10:00Z to 11:00Z
        Row("fall back", [12, 18], "2026-10-24T00:00", "2026-10-26T00:00", 1, "Europe/Berlin", 4, "2026-10-24T10:00:00Z", "2026-10-25T17:00:00Z"),
    ];

    public static TimeZoneInfo Zone(string name) => name == "plus-one" ? PlusOne : Berlin;

    public static DateTime Local(string reading) => DateTime.SpecifyKind(DateTime.Parse(reading, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Unspecified);

    public static long Ms(string instant) => DateTimeOffset.Parse(instant, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeMilliseconds();

    private static object[] Row(string name, int[] hours, string start, string end, double speed, string zone, int count, string? first, string? last) =>
        [name, hours, start, end, speed, zone, count, first ?? "", last ?? ""];
}
