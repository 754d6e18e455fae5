using System.Globalization;
using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Formatter;

/// <summary>
/// Countdowns, end times and worded durations (milliseconds). Dates and times are written in the culture named by
/// the localization entry "language_short_code", in the device's time zone.
/// </summary>
public static class DurationFormatter
{
    public const uint oneSecond = 1000;
    public const uint oneMinute = 60000;
    public const uint oneHour = 3600000;
    public const uint oneDay = 86400000;

    private const string CultureKey = "language_short_code";
    private const string FallbackCulture = "en-GB";

    private static readonly uint[] durations = [oneDay, oneHour, oneMinute, oneSecond];
    // how many of the next smaller unit make one of this unit
    private static readonly int[] divider = [24, 60, 60, 1000];
    private static readonly StringBuilder stringBuilder = new();
    private static CultureInfo? _cultureInfo;
    // the last culture name found unknown, so a countdown redrawn every frame logs it once
    private static string? _unknownCulture;

    public static string Format(long duration, bool allowNegativeValues) => Format(duration, 1, allowNegativeValues);

    /// <summary>A countdown under an hour ("42:07 min"), otherwise the clock time at which the duration ends.</summary>
    public static string Format(long duration, int roundToSeconds, bool allowNegativeValues)
    {
        if (duration < 0 && !allowNegativeValues) return FormatCountdown(0);
        if (Abs(duration) < oneHour) return FormatCountdown(duration);
        return FormatDateDuration(duration, roundToSeconds);
    }

    /// <summary>
    /// <see cref="FormatDuration"/> with the unit of its leading number, so a bare "35" never stands alone:
    /// "2:05 min", "1:30 h", "45 s", and from a day on "2 d 3 h".
    /// </summary>
    public static string FormatCountdown(long n)
    {
        var a = Abs(n);
        var i = 0;
        while (i < durations.Length && durations[i] >= a) i++;
        if (i == 0)
        {
            var days = a / durations[0];
            var hours = a / durations[1] - days * (ulong)divider[0];
            return (n < 0 ? "-" : "") + days.ToString(CultureInfo.CurrentCulture) + " " + Unit("global_day_short") + " " +
                hours.ToString(CultureInfo.CurrentCulture) + " " + Unit("global_hour_short");
        }
        string[] units = ["global_day_short", "global_hour_short", "global_minute_short", "global_second_short"];
        return FormatDuration(n) + " " + Unit(units[Math.Min(i, units.Length - 1)]);
    }

    private static string Unit(string key) => Localization.Get(key, true) ?? key;

    /// <summary>"Kick-off in 42:07 min" under an hour before the start, otherwise "Kick-off 18:30" with its day.</summary>
    public static string FormatKickOff(long untilStart) =>
        Localization.Format(Abs(untilStart) < oneHour ? "screen_livematch_kickoff_in" : "screen_livematch_kickoff_at",
            Format(untilStart, 60, false)) ?? "";

    /// <summary>The two largest units the duration exceeds: "2:05" (minutes), "1:30" (hours), "45" (seconds).</summary>
    public static string FormatDuration(long n)
    {
        var a = Abs(n);
        var i = 0;
        while (i < durations.Length && durations[i] >= a) i++;
        if (i == durations.Length) return "0";

        var leading = a / durations[i];
        var text = leading.ToString(CultureInfo.CurrentCulture);
        if (i < durations.Length - 1)
        {
            var remainder = a / durations[i + 1] - leading * (ulong)divider[i];
            text += ":" + remainder.ToString("00", CultureInfo.CurrentCulture);
        }
        return n < 0 ? "-" + text : text;
    }

    /// <summary>The local clock time at which the duration from now ends; "tomorrow" on the next local day, the weekday on others.</summary>
    public static string FormatDateDuration(long duration, int roundToSeconds)
    {
        var end = RoundTimeStamp(GameTimer.Now + duration, roundToSeconds);
        // by the local calendar day, not by 24 hours: 10:58 after midnight is tomorrow's, though less than a day away
        var days = (LocalDate(end) - LocalDate(GameTimer.Now)).Days;
        if (days == 0) return FormatDate(end, "t");
        if (days == 1) return string.Format("{0} {1}", Localization.Get("global_tomorrow", true), FormatDate(end, "t"));
        return string.Format("{0} {1}", FormatDate(end, "ddd"), FormatDate(end, "t"));
    }

    private static DateTime LocalDate(long timeStamp)
    {
        try
        {
            return TimeZoneInfo.ConvertTimeFromUtc(DateTimeUtil.ParseUnixTimestamp(timeStamp), DeviceInfo.TimeZone).Date;
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>The Unix-millisecond time in the device's time zone, formatted in the date culture.</summary>
    public static string FormatDate(long timeStamp, string format)
    {
        DateTime local;
        try
        {
            local = TimeZoneInfo.ConvertTimeFromUtc(DateTimeUtil.ParseUnixTimestamp(timeStamp), DeviceInfo.TimeZone);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error("Cannot format date, time stamp out of range: " + timeStamp);
            return "";
        }
        return FormatDate(local, format);
    }

    public static string FormatDate(long timeStamp, string format, int roundToSeconds) =>
        FormatDate(RoundTimeStamp(timeStamp, roundToSeconds), format);

    /// <summary>The date as it is (no zone conversion), formatted in the date culture.</summary>
    public static string FormatDate(DateTime date, string format)
    {
        try
        {
            return date.ToString(format, cultureInfo);
        }
        catch (NotSupportedException e)
        {
            Log.Error("Cannot format date, set to default en-GB: " + e.Message + e.StackTrace);
            _cultureInfo = CultureInfo.GetCultureInfo(FallbackCulture);
            return date.ToString(format, _cultureInfo);
        }
    }

    /// <summary>"3 days left", "1 day left" or the last-day text, by the whole days (half to even) until the end.</summary>
    public static string? FormatDaysLeft(long endTime)
    {
        var span = endTime - GameTimer.Now;
        var days = Math.Round(span / (double)oneDay, MidpointRounding.ToEven);
        string key;
        if (days > 1) key = "property_days_left";
        else if (span / oneDay == 1) key = "property_one_day_left";
        else key = "property_zero_days_left";
        return Localization.Format(key, (int)days);
    }

    public static string FormatDaysHoursMinutesSecondsLeft(long duration) => FormatDaysHoursMinutesSecondsLeft(duration, false);

    public static string FormatDaysHoursMinutesSecondsLeft(long duration, bool breakLines) =>
        FormatDaysHoursMinutesSecondsLeft(SpanOf(duration), breakLines, false, false);

    public static string FormatDaysHoursMinutesSecondsLeft(TimeSpan span) =>
        FormatDaysHoursMinutesSecondsLeft(span, false, false, false);

    /// <summary>Worded parts ("1 day 5 minutes 0 seconds"); the seconds part is always written; one is singular, 0 plural.</summary>
    public static string FormatDaysHoursMinutesSecondsLeft(TimeSpan span, bool breakLines, bool shortFormat, bool displayZeroValues)
    {
        try
        {
            stringBuilder.Clear();
            AppendToSpanString(stringBuilder, span.Days, "global_days", "global_day", breakLines, shortFormat, displayZeroValues);
            AppendToSpanString(stringBuilder, span.Hours, "global_hours", "global_hour", breakLines, shortFormat, displayZeroValues);
            AppendToSpanString(stringBuilder, span.Minutes, "global_minutes", "global_minute", breakLines, shortFormat, displayZeroValues);
            AppendToSpanString(stringBuilder, span.Seconds, "global_seconds", "global_second", breakLines, shortFormat, true);
            return stringBuilder.ToString();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return "";
        }
    }

    /// <summary>"05:07:09", or "02:05:07:09" from one day on.</summary>
    public static string FormatDaysHoursMinutesSecondsLeftNumbersOnly(long duration)
    {
        var span = SpanOf(duration);
        if (span.Days < 1) return string.Format("{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
        return string.Format("{0:D2}:{1:D2}:{2:D2}:{3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    private static long RoundTimeStamp(long timeStamp, int roundToSeconds)
    {
        if (roundToSeconds < 2) return timeStamp;
        // whole milliseconds: a float quotient is minutes off at present-day stamps
        var unit = roundToSeconds * 1000L;
        var quotient = Math.DivRem(timeStamp, unit, out var rest);
        if (rest < 0)
        {
            quotient--;
            rest += unit;
        }
        var twice = rest * 2;
        if (twice > unit || (twice == unit && (quotient & 1) != 0)) quotient++;
        return quotient * unit;
    }

    private static void AppendToSpanString(StringBuilder builder, int value, string pluralKey, string singularKey,
        bool breakLines, bool shortFormat, bool displayZeroValues)
    {
        if (value <= 0 && !displayZeroValues) return;
        if (builder.Length > 0) builder.Append(breakLines ? "\n" : " ");
        var key = shortFormat ? singularKey + "_short" : value == 1 ? singularKey : pluralKey;
        builder.AppendFormat("{0} {1}", value, Localization.Get(key, true));
    }

    private static CultureInfo cultureInfo
    {
        get
        {
            string name;
            try
            {
                var text = Localization.Get(CultureKey, true);
                name = string.IsNullOrEmpty(text) || text == CultureKey ? FallbackCulture : text;
            }
            catch (ArgumentException e)
            {
                Log.Error(e.Message);
                name = FallbackCulture;
            }

            if (_cultureInfo != null && _cultureInfo.Name == name) return _cultureInfo;
            if (_cultureInfo != null && name == _unknownCulture) return _cultureInfo;
            try
            {
                _cultureInfo = CultureInfo.GetCultureInfo(name);
            }
            catch (CultureNotFoundException)
            {
                Log.Error("Unknown culture \"" + name + "\" in " + CultureKey + ", using " + FallbackCulture);
                _unknownCulture = name;
                _cultureInfo = CultureInfo.GetCultureInfo(FallbackCulture);
            }
            return _cultureInfo;
        }
    }

    // |n| without the overflow of long.MinValue
    private static ulong Abs(long n) => n < 0 ? (ulong)(-(n + 1)) + 1 : (ulong)n;

    // a span the platform can hold, so absurd backend times format instead of throwing
    private static TimeSpan SpanOf(long ms) =>
        TimeSpan.FromTicks(Math.Clamp(ms, TimeSpan.MinValue.Ticks / TimeSpan.TicksPerMillisecond,
            TimeSpan.MaxValue.Ticks / TimeSpan.TicksPerMillisecond) * TimeSpan.TicksPerMillisecond);

    internal static void Reset()
    {
        _cultureInfo = null;
        _unknownCulture = null;
    }
}
