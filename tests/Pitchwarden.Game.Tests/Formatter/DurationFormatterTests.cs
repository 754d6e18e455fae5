/*
 * Checks how durations, end times, dates, day counts and ordinals are written in the languages of
 * the text table. Durations are milliseconds counted from the fixed clock, so each expected time
 * of day can be worked out from Thursday 17:30 UTC. The base class supplies the clock, the table
 * loading, the culture switch and the collected log entries that the tests change or read.
 * Language, device culture and device time zone are separate settings, and several tests set them
 * apart to show which one a text follows.
 */
using Pitchwarden.Game.Tests.Localization;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Formatter;

using Localization = Pitchwarden.Game.Util.Localization;

// The clock stands at Thursday 2026-12-24 17:30 UTC.
public class DurationFormatterTests : LocalizationTestBase
{
    /// <summary>
    /// All in milliseconds, the unit the formatter and the game clock take.
    /// </summary>
    private const long Second = 1000, Minute = 60 * Second, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>
    /// A custom zone with a fixed offset and no daylight saving, so the results don't depend on the
    /// zones installed on the machine.
    /// </summary>
    private static readonly TimeZoneInfo PlusOne =
        TimeZoneInfo.CreateCustomTimeZone("Test+1", TimeSpan.FromHours(1), "Test+1", "Test+1");

    /// <summary>
    /// Shows the two largest units, or seconds alone. A unit starts only above its length: exactly
    /// one minute is still 60, and exactly one second is 0 while one millisecond more is 1. The
    /// rest is cut, so an hour less a millisecond is 59:59. long.MinValue has no positive
    /// counterpart, so simply negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(2 * Minute + 5 * Second, "2:05")]
    [InlineData(90 * Minute, "1:30")]
    [InlineData(2 * Day + 3 * Hour, "2:03")]
    [InlineData(45 * Second, "45")]
    [InlineData(Minute, "60")]
    [InlineData(Second, "0")]
    [InlineData(Second + 1, "1")]
    [InlineData(0, "0")]
    [InlineData(-(2 * Minute + 5 * Second), "-2:05")]
    [InlineData(Hour - 1, "59:59")]
    [InlineData(long.MinValue, "-106751991167:07")]
    public void FormatDuration(long duration, string expected) =>
        Assert.Equal(expected, DurationFormatter.FormatDuration(duration));

    /// <summary>
    /// The unit belongs to the first number: 2:05 is minutes and 1:30 is hours. From days on both
    /// numbers carry their own unit.
    /// </summary>
    [Theory]
    [InlineData(2 * Minute + 5 * Second, "2:05 min")]
    [InlineData(90 * Minute, "1:30 h")]
    [InlineData(45 * Second, "45 s")]
    [InlineData(0, "0 s")]
    [InlineData(-(2 * Minute + 5 * Second), "-2:05 min")]
    [InlineData(2 * Day + 3 * Hour, "2 d 3 h")]
    public void CountdownsCarryTheUnitOfTheirLeadingNumber(long duration, string expected)
    {
        Localization.language = "English";
        Assert.Equal(expected, DurationFormatter.FormatCountdown(duration));
    }

    // Thursday 17:30: the next local day is "tomorrow", even less than 24 hours away.
    [Theory]
    [InlineData(-5 * Second, false, "0 s")]
    [InlineData(-5 * Second, true, "-5 s")]
    [InlineData(35 * Second, false, "35 s")]
    [InlineData(Hour - 1, false, "59:59 min")]
    [InlineData(Hour, false, "18:30")]
    [InlineData(6 * Hour + 29 * Minute, false, "23:59")]
    [InlineData(6 * Hour + 30 * Minute, false, "tomorrow 00:00")]
    [InlineData(Day - 1, false, "tomorrow 17:29")]
    [InlineData(Day, false, "tomorrow 17:30")]
    [InlineData(31 * Hour, false, "Sat 00:30")]
    [InlineData(-2 * Hour, true, "15:30")]
    public void CountdownOrEndTime(long duration, bool allowNegative, string expected)
    {
        // Below one hour a countdown is shown, from exactly one hour the time of day at the end.
        // Negative durations become 0 s unless allowed, and then -2 hours gives the past time
        // 15:30. 6:30 hours on is midnight and thus tomorrow, and 31 hours on is Saturday 00:30,
        // which needs the weekday.
        Localization.language = "English";
        Assert.Equal(expected, DurationFormatter.Format(duration, allowNegative));
    }

    [Theory]
    [InlineData(2026, 12, 28, "28.12")]
    [InlineData(2027, 1, 4, "04.01")]
    public void DaysAndMonthsAlwaysHaveTwoDigits(int year, int month, int day, string expected) =>
        Assert.Equal(expected, new DateFormatter().FormatDays(new DateTime(year, month, day, 11, 0, 0, DateTimeKind.Utc).ToUnixTimestamp()));

    /// <summary>
    /// 17:30 plus 17 and a half hours is 11:00 on the next day. The word "in" belongs only to the
    /// countdown, so the two forms need separate texts.
    /// </summary>
    [Theory]
    [InlineData(35 * Second, "Kick-off in 35 s")]
    [InlineData(42 * Minute + 7 * Second, "Kick-off in 42:07 min")]
    [InlineData(17 * Hour + 30 * Minute, "Kick-off tomorrow 11:00")]
    public void TheKickOffIsACountdownUnderAnHourAndItsDayAndTimeBeyond(long untilStart, string expected)
    {
        Localization.language = "English";
        Assert.Equal(expected, DurationFormatter.FormatKickOff(untilStart));
    }

    [Fact]
    public void EndTimesUseTheTableCultureAndTheDeviceZone()
    {
        UseCulture("en-US");
        // The zone moves the local time to 18:30, and with it the midnight that decides between
        // today and tomorrow.
        Clock.LocalZone = PlusOne;
        Assert.Equal("20:30", DurationFormatter.FormatDateDuration(2 * Hour, 1));
        // it is 18:30 there: eight hours on lie across its midnight
        Assert.Equal("tomorrow 02:30", DurationFormatter.FormatDateDuration(8 * Hour, 1));
        Assert.Equal("Sat 18:30", DurationFormatter.FormatDateDuration(2 * Day, 1));

        // The device culture is still en-US here. The weekday changes with the language alone.
        Localization.language = "German";
        Assert.Equal("Sa 18:30", DurationFormatter.FormatDateDuration(2 * Day, 1));
    }

    /// <summary>
    /// The culture of dates comes from the language_short_code row. Without that row the English
    /// weekday is used silently, and with an unusable code it is used too, but an error is logged.
    /// </summary>
    [Theory]
    [InlineData("KEY,English\nother,x\n", "Thu")]
    [InlineData("KEY,English,Turkish\nlanguage_short_code,en-GB,tr-TR\n", "Per")]
    [InlineData("KEY,English\nlanguage_short_code,not a culture!\n", "Thu")]
    public void DateCultureComesFromTheTable(string table, string expectedWeekday)
    {
        LoadTable(table);
        if (table.Contains("Turkish")) Localization.language = "Turkish";
        Assert.Equal(expectedWeekday, DurationFormatter.FormatDate(Clock.UtcNow.ToUnixTimestamp(), "ddd"));
        // Compares both ways: an error must be logged for the unusable code and must not be logged
        // for the other two tables.
        Assert.Equal(table.Contains("not a culture"), Logged.Any(l => l.level == LogLevel.Error));
    }

    /// <summary>
    /// Dates are formatted often, so a bad table entry must not fill the log with one error per
    /// call.
    /// </summary>
    [Fact]
    public void AnUnknownTableCultureIsLoggedOnceNotOnEveryDate()
    {
        LoadTable("KEY,English\nlanguage_short_code,not a culture!\n");
        for (var i = 0; i < 5; i++) DurationFormatter.FormatDate(Clock.UtcNow.ToUnixTimestamp(), "ddd");
        Assert.Single(Logged, l => l.level == LogLevel.Error);
    }

    /// <summary>
    /// The number is rounded with halves to even, so 2.5 days gives 2. The text is chosen
    /// separately: 0.7 days rounds to 1 but is less than a day, so it takes the zero-days text and
    /// gives Z1. -0.3 gives 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(3.4, "D3")]
    [InlineData(1.6, "D2")]
    [InlineData(2.5, "D2")]
    [InlineData(1.4, "O1")]
    [InlineData(0.7, "Z1")]
    [InlineData(0.3, "Z0")]
    [InlineData(-0.3, "Z0")]
    public void DaysLeft(double days, string expected)
    {
        // The short texts D, O and Z make visible which of the three keys was picked, next to the
        // number filled in.
        LoadTable("KEY,English\nproperty_days_left,D{0}\nproperty_one_day_left,O{0}\nproperty_zero_days_left,Z{0}\n");
        Assert.Equal(expected, DurationFormatter.FormatDaysLeft(GameTimer.Now + (long)(days * Day)));
    }

    [Fact]
    public void DaysLeftInThePackagedTexts()
    {
        Assert.Equal("3 days left", DurationFormatter.FormatDaysLeft(GameTimer.Now + 3 * Day));
        Localization.language = "German";
        // A day and an hour rounds to 1 and takes the singular text.
        Assert.Equal("Noch 1 Tag", DurationFormatter.FormatDaysLeft(GameTimer.Now + Day + Hour));
    }

    /// <summary>
    /// Units that are zero are left out, except seconds, which close the text so that a duration of
    /// 0 still reads as something. Each unit picks singular or plural by its own count.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0 seconds")]
    [InlineData(Day + 5 * Minute, false, "1 day 5 minutes 0 seconds")]
    [InlineData(Day + 5 * Minute, true, "1 day\n5 minutes\n0 seconds")]
    [InlineData(2 * Day + 3 * Hour + 2 * Second, false, "2 days 3 hours 2 seconds")]
    [InlineData(2 * Minute, false, "2 minutes 0 seconds")]
    [InlineData(Minute + Second, false, "1 minute 1 second")]
    public void WordedDuration(long duration, bool breakLines, string expected) =>
        Assert.Equal(expected, DurationFormatter.FormatDaysHoursMinutesSecondsLeft(duration, breakLines));

    /// <summary>
    /// CountKey switches to a singular text only for a count of 1 and only where the table has one,
    /// so 0 seasons stays plural. A key without any text comes back as the key itself.
    /// </summary>
    [Theory]
    [InlineData("daily_login_bonus_streak", 1, "Login streak: 1 day in a row")]
    [InlineData("daily_login_bonus_streak", 2, "Login streak: 2 days in a row")]
    [InlineData("property_fieldplayer_status_contract_expires", 1, "Contract ends in 1 season")]
    [InlineData("property_fieldplayer_status_contract_expires", 0, "Contract ends in 0 seasons")]
    [InlineData("transfer_market_cooldown_body", 1, "He can go back on the transfer market in 1 hour.")]
    [InlineData("welcome_headline_no_count_form", 1, "welcome_headline_no_count_form")]
    public void A_count_of_one_takes_the_singular_text_where_there_is_one(string key, int count, string expected) =>
        Assert.Equal(expected, Localization.Format(Localization.CountKey(key, count), count) ?? key);

    /// <summary>
    /// The last two arguments turn on the short units and the zero units, so days and minutes
    /// appear as 0 here. The German call uses the defaults, with long singular words.
    /// </summary>
    [Fact]
    public void WordedDurationShortAndWithZeros()
    {
        var span = TimeSpan.FromMilliseconds(2 * Hour + Second);
        Assert.Equal("0 d 2 h 0 min 1 s", DurationFormatter.FormatDaysHoursMinutesSecondsLeft(span, false, true, true));
        Localization.language = "German";
        Assert.Equal("1 Tag 1 Stunde 1 Minute 1 Sekunde",
            DurationFormatter.FormatDaysHoursMinutesSecondsLeft(Day + Hour + Minute + Second));
    }

    /// <summary>
    /// Hours, minutes and seconds are written even when zero, each with two digits. Days are put in
    /// front only when there are any.
    /// </summary>
    [Theory]
    [InlineData(5 * Hour + 7 * Minute + 9 * Second, "05:07:09")]
    [InlineData(2 * Day + 5 * Hour + 7 * Minute + 9 * Second, "02:05:07:09")]
    [InlineData(0, "00:00:00")]
    public void DigitsOnly(long duration, string expected) =>
        Assert.Equal(expected, DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(duration));

    [Fact]
    public void DatesOfTimeStamps()
    {
        UseCulture("en-US");
        Clock.LocalZone = PlusOne;
        var formatter = new DateFormatter();
        // 23:30 UTC is already 00:30 on the 25th in the zone set above, so the results tell which
        // methods convert to the device zone.
        var evening = new DateTimeOffset(2026, 12, 24, 23, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        // Format keeps to UTC and gives the 24th, while FormatDays and FormatTime use the device
        // zone and give the 25th and 00:30.
        Assert.Equal("24.12. 23:30", formatter.Format(evening));
        Assert.Equal("25.12", formatter.FormatDays(evening));
        Assert.Equal("00:30", formatter.FormatTime(evening));
        Localization.language = "German";
        // A DateTime is written with the time it holds, without a shift by the zone.
        Assert.Equal("24.12. 23:30", formatter.Format(new DateTime(2026, 12, 24, 23, 30, 0)));
    }

    /// <summary>
    /// The stamp is rounded to the given number of seconds first, then the time is cut to the
    /// minute. 90 seconds is 1.5 minutes and gives 2, 150 is 2.5 and also gives 2, and 210 is 3.5
    /// and gives 4, so halves go to the even minute. Rounding to 1 second leaves 90 seconds at
    /// 00:01.
    /// </summary>
    [Theory]
    [InlineData(90000, 1, "00:01")]
    [InlineData(90000, 60, "00:02")]
    [InlineData(150000, 60, "00:02")]
    [InlineData(210000, 60, "00:04")]
    // present-day stamps: 2026-12-27 17:00:14, 17:00:30 (half: to the even minute), 17:01:30 and 17:00:45 UTC
    [InlineData(1798390814000, 60, "17:00")]
    [InlineData(1798390830000, 60, "17:00")]
    [InlineData(1798390890000, 60, "17:02")]
    [InlineData(1798390845000, 60, "17:01")]
    [InlineData(1798390845000, 3600, "17:00")]
    public void RoundedTimes(long timeStamp, int roundToSeconds, string expected) =>
        Assert.Equal(expected, new DateFormatter().FormatTime(timeStamp, roundToSeconds));

    /// <summary>
    /// A stamp beyond what DateTime can hold gives an empty text and a logged error instead of an
    /// exception, so one bad value doesn't break a whole screen.
    /// </summary>
    [Fact]
    public void OutOfRangeTimeStampFormatsAsNothing()
    {
        Assert.Equal("", DurationFormatter.FormatDate(long.MaxValue, "t"));
        Assert.Contains(Logged, l => l.level == LogLevel.Error);
    }

    /// <summary>
    /// 11, 12 and 13 take th in spite of their last digit, also after a hundred as in 111. Zero and
    /// negative numbers stay bare, as they name no rank.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(20, "20th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(103, "103rd")]
    [InlineData(111, "111th")]
    [InlineData(112, "112th")]
    [InlineData(0, "0")]
    [InlineData(-1, "-1")]
    public void EnglishOrdinals(int n, string expected) => Assert.Equal(expected, FormatUtil.ToOrdinal(n));

    /// <summary>
    /// The dot is added without looking at the number, so 0 gets one here although English leaves
    /// it bare.
    /// </summary>
    [Theory]
    [InlineData(1, "1.")]
    [InlineData(11, "11.")]
    [InlineData(0, "0.")]
    public void OtherLanguagesWriteADot(int n, string expected)
    {
        Localization.language = "German";
        Assert.Equal(expected, FormatUtil.ToOrdinal(n));
    }

    /// <summary>
    /// 25 days are 2,160,000,000 milliseconds, just above the int maximum of 2,147,483,647, so the
    /// multiplication has to be done in long.
    /// </summary>
    [Theory]
    [InlineData(1, 86400000L)]
    [InlineData(25, 2160000000L)]
    [InlineData(365, 31536000000L)]
    [InlineData(-30, -2592000000L)]
    public void DaysToMilliSecondsDoesNotWrap(int days, long expected) =>
        Assert.Equal(expected, DateTimeUtil.DaysToMilliSeconds(days));

    [Fact]
    public void UnixTimeStamps()
    {
        var ts = new DateTimeOffset(2026, 12, 24, 18, 30, 0, 123, TimeSpan.Zero).ToUnixTimeMilliseconds();
        Assert.Equal(new DateTime(2026, 12, 24, 18, 30, 0, 123, DateTimeKind.Utc), DateTimeUtil.ParseUnixTimestamp(ts));
        // Only the kind is checked, because the local time itself depends on the machine's zone.
        Assert.Equal(DateTimeKind.Local, DateTimeUtil.ParseUnixTimestamp(0, DateTimeKind.Local).Kind);
    }
}
