namespace Pitchwarden.Game.Util.Formatter;

/// <summary>Dates of Unix-millisecond time stamps, in the date culture (see <see cref="DurationFormatter"/>).</summary>
public sealed class DateFormatter
{
    // Two digits each, so dates beside each other line up: "28.12" and "04.01", never "4.1".
    private const string DayAndMonth = "dd.MM";

    /// <summary>Day, month and short time: "24.12. 18:30".</summary>
    public string Format(DateTime date) =>
        DurationFormatter.FormatDate(date, DayAndMonth + ".") + " " + DurationFormatter.FormatDate(date, "t");

    /// <summary>The time stamp as a UTC date-time, without conversion to local time.</summary>
    public string Format(long timestamp) => Format(DateTimeUtil.ParseUnixTimestamp(timestamp));

    /// <summary>Day and month, local time: "24.12", "04.01".</summary>
    public string FormatDays(long date) => DurationFormatter.FormatDate(date, DayAndMonth);

    public string FormatTime(long timeStamp) => DurationFormatter.FormatDate(timeStamp, "t");

    public string FormatTime(long timeStamp, int roundToSeconds) => DurationFormatter.FormatDate(timeStamp, "t", roundToSeconds);
}
