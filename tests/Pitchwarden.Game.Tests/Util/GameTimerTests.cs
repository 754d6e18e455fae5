/*
 * Checks GameTimer, which keeps a list of one-shot timers and, on an engine tick, fires those
 * whose due time lies in the past. A fake device clock drives time: tests move it with AdvanceMs,
 * call Frame and look at the list fired. The timers and the server time offset are static, so the
 * constructor resets the engine and the clock for each test. Several tests pin what happens when a
 * callback adds or removes timers during a pass, since the order of the list decides the outcome.
 * The last ones cover server time, conversion to Unix milliseconds and the object that carries the
 * clock.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Util;

public class GameTimerTests
{
    private readonly FakeDeviceClock clock = new(new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc));
    private readonly List<string> fired = new();

    public GameTimerTests()
    {
        // The engine gets the fake clock first, so that anything ResetClock reads from the device
        // already comes from it.
        Engine.Reset(clock);
        GameTimer.ResetClock();
    }

    /// <summary>
    /// Left unsealed so that DerivedVO can extend it, which the test for removal by type needs.
    /// </summary>
    private class MatchLikeVO : BaseVO;

    private sealed class DerivedVO : MatchLikeVO;

    /// <summary>
    /// The frame length is zero because due times are compared with the clock, not with summed
    /// frame time. Only AdvanceMs makes a timer due.
    /// </summary>
    private void Frame() => Engine.Tick(0f);

    [Fact]
    public void TimerDueExactlyNowWaitsForALaterFrame()
    {
        // A timer fires only when its due time is strictly before now, so the first frame leaves
        // it and one millisecond later it runs. The third frame shows that it does not repeat.
        GameTimer.AddTimer(GameTimer.Now, () => fired.Add("a"));
        Frame();
        Assert.Empty(fired);
        clock.AdvanceMs(1);
        Frame();
        Assert.Equal(new[] { "a" }, fired);
        Frame();
        Assert.Single(fired);
    }

    [Fact]
    public void DueTimersFireInInsertionOrderNotDueOrder()
    {
        var now = GameTimer.Now;
        // The timer due 100 ms ago was added after the one due 10 ms ago and fires after it.
        // Callers who need due order have to add timers in that order.
        GameTimer.AddTimer(now + 50, () => fired.Add("late"));
        GameTimer.AddTimer(now - 10, () => fired.Add("first"));
        GameTimer.AddTimer(now - 100, () => fired.Add("second"));
        Frame();
        Assert.Equal(new[] { "first", "second" }, fired);
        clock.AdvanceMs(51);
        Frame();
        Assert.Equal(new[] { "first", "second", "late" }, fired);
    }

    [Fact]
    public void TypedTimerIsKeyedByValueAndDueTime()
    {
        var now = GameTimer.Now;
        // The second call repeats both value 5 and the due time, so it is dropped and the first
        // callback stays. Changing either one, as the next two calls do, makes a separate timer.
        GameTimer.AddTimer(now - 1, (long v) => fired.Add("one:" + v), 5L);
        GameTimer.AddTimer(now - 1, (long v) => fired.Add("two:" + v), 5L);
        GameTimer.AddTimer(now - 2, (long v) => fired.Add("three:" + v), 5L);
        GameTimer.AddTimer(now - 1, (long v) => fired.Add("four:" + v), 6L);
        Frame();
        Assert.Equal(new[] { "one:5", "three:5", "four:6" }, fired);
    }

    [Fact]
    public void ValueObjectsCompareByIdentity()
    {
        // The ids are equal but the objects are not, so both get a timer. Only the repeated use of
        // a counts as a duplicate.
        var a = new MatchLikeVO { id = "m" };
        var b = new MatchLikeVO { id = "m" };
        var due = GameTimer.Now - 1;
        GameTimer.AddTimer(due, (MatchLikeVO _) => fired.Add("a"), a);
        GameTimer.AddTimer(due, (MatchLikeVO _) => fired.Add("b"), b);
        GameTimer.AddTimer(due, (MatchLikeVO _) => fired.Add("a again"), a);
        Frame();
        Assert.Equal(new[] { "a", "b" }, fired);
    }

    [Fact]
    public void RemoveByValueTakesOnlyTheFirstAdded()
    {
        var now = GameTimer.Now;
        var vo = new MatchLikeVO();
        GameTimer.AddTimer(now - 2, (MatchLikeVO _) => fired.Add("first"), vo);
        GameTimer.AddTimer(now - 1, (MatchLikeVO _) => fired.Add("second"), vo);
        // Both timers hold the same object, and a call takes out just one of them. Clearing the
        // rest needs further calls or RemoveAllTimers.
        GameTimer.RemoveTimer(vo);
        Frame();
        Assert.Equal(new[] { "second" }, fired);
    }

    [Fact]
    public void RemoveByValueAndTimeNeedsBoth()
    {
        var now = GameTimer.Now;
        GameTimer.AddTimer(now - 2, (long _) => fired.Add("a"), 1L);
        // Each of these three calls misses in one respect: the due time, the value, or the type,
        // since an int 1 is not a long 1. The timer has to survive them all.
        GameTimer.RemoveTimer(now - 3, 1L);
        GameTimer.RemoveTimer(now - 2, 2L);
        GameTimer.RemoveTimer<int>(now - 2, 1);
        Assert.Equal(1, GameTimer.PendingCount);
        GameTimer.RemoveTimer(now - 2, 1L);
        Assert.Equal(0, GameTimer.PendingCount);
    }

    [Fact]
    public void RemoveAllOfOneTypeKeepsOthersEvenBaseOrDerived()
    {
        var due = GameTimer.Now - 1;
        GameTimer.AddTimer(due, (long _) => fired.Add("T1"), 1L);
        GameTimer.AddTimer(due, (long _) => fired.Add("T2"), 2L);
        GameTimer.AddTimer(due, (int _) => fired.Add("U"), 3);
        GameTimer.AddTimer(due, (long _) => fired.Add("T3"), 4L);
        GameTimer.AddTimer(due, (DerivedVO _) => fired.Add("derived"), new DerivedVO());
        GameTimer.AddTimer(due, () => fired.Add("plain"));
        // The type argument must match exactly. Removing MatchLikeVO timers leaves the DerivedVO
        // one, and the untyped timer belongs to no value type at all.
        GameTimer.RemoveAllTimers<long>();
        GameTimer.RemoveAllTimers<MatchLikeVO>();
        Frame();
        Assert.Equal(new[] { "U", "derived", "plain" }, fired);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndOthersStillFire()
    {
        var errors = new List<string>();
        void Capture(LogLevel level, string message, string _)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        Log.MessageReceived += Capture;
        try
        {
            var due = GameTimer.Now - 1;
            // One untyped and one typed timer throw, because their log messages differ: the typed
            // one also names the type and the value.
            GameTimer.AddTimer(due, () => throw new InvalidOperationException("boom"));
            GameTimer.AddTimer(due, (long _) => throw new InvalidOperationException("bang"), 7L);
            GameTimer.AddTimer(due, () => fired.Add("after"));
            Frame();
        }
        finally
        {
            // The log event is static, so it is released even when an assertion or a frame throws.
            Log.MessageReceived -= Capture;
        }
        Assert.Equal(new[] { "after" }, fired);
        Assert.StartsWith("Cannot invoke game timer callback. Error: boom, Stack: ", errors[0]);
        Assert.StartsWith("Cannot invoke game timer callback for type Int64 (7) Error: bang, Stack: ", errors[1]);
    }

    [Fact]
    public void NullValueFiresSilently()
    {
        // The due timer leaves the list, but its callback is not called with null. Code that must
        // run without a value needs the untyped AddTimer.
        GameTimer.AddTimer<MatchLikeVO?>(GameTimer.Now - 1, _ => fired.Add("called"), null);
        Frame();
        Assert.Empty(fired);
        Assert.Equal(0, GameTimer.PendingCount);
    }

    [Fact]
    public void CallbacksSeeTheirTimerGoneAndCanArmNewOnes()
    {
        var due = GameTimer.Now - 1;
        // The timer is taken out before its callback runs, so the removal inside finds nothing.
        // The new timer goes to the end of the list with a due time already past, and the same
        // pass reaches it after "next".
        GameTimer.AddTimer(due, (long v) =>
        {
            GameTimer.RemoveTimer(due, v); // finds nothing: already out of the list
            GameTimer.AddTimer(due - 5, () => fired.Add("added in pass"));
            fired.Add("outer");
        }, 1L);
        GameTimer.AddTimer(due, () => fired.Add("next"));
        Frame();
        Assert.Equal(new[] { "outer", "next", "added in pass" }, fired);
    }

    [Fact]
    public void RemoveAllInsideCallbackEndsThePass()
    {
        var due = GameTimer.Now - 1;
        // Emptying the list from a callback also drops b, which was already due but not yet
        // reached.
        GameTimer.AddTimer(due, () => { fired.Add("a"); GameTimer.RemoveAllTimers(); });
        GameTimer.AddTimer(due, () => fired.Add("b"));
        Frame();
        Assert.Equal(new[] { "a" }, fired);
    }

    [Fact]
    public void RemovingAnEarlierTimerDefersTheNextOneToTheNextFrame()
    {
        var now = GameTimer.Now;
        // The outcome is that of a scan by position. Once remover is taken out, shifted stands at
        // the position to be looked at next. Removing pending in front of it moves it down by one,
        // the scan passes over it, and it fires a frame later.
        GameTimer.AddTimer(now + 100, (long _) => fired.Add("pending"), 1L);
        GameTimer.AddTimer(now - 1, (long _) => { fired.Add("remover"); GameTimer.RemoveTimer(1L); }, 2L);
        GameTimer.AddTimer(now - 1, () => fired.Add("shifted"));
        Frame();
        Assert.Equal(new[] { "remover" }, fired);
        Frame();
        Assert.Equal(new[] { "remover", "shifted" }, fired);
    }

    [Fact]
    public void RemovingALaterTimerKeepsItFromFiring()
    {
        var due = GameTimer.Now - 1;
        // Removing a timer that lies ahead does not disturb the pass: b is gone, and c still fires
        // in the same frame.
        GameTimer.AddTimer(due, () => { fired.Add("a"); GameTimer.RemoveTimer(3L); });
        GameTimer.AddTimer(due, (long _) => fired.Add("b"), 3L);
        GameTimer.AddTimer(due, () => fired.Add("c"));
        Frame();
        Assert.Equal(new[] { "a", "c" }, fired);
    }

    [Fact]
    public void ClockFollowsServerTimePlusDeviceTimeElapsed()
    {
        // Until a server time has been set, Now is simply the device's UTC time in Unix
        // milliseconds.
        var deviceMs = new DateTimeOffset(clock.UtcNow).ToUnixTimeMilliseconds();
        Assert.Equal(deviceMs, GameTimer.Now);

        // From here on Now is the server time plus the device time passed since it was set:
        // 1,000,000 + 1,500 = 1,001,500.
        GameTimer.ServerTime = 1_000_000;
        Assert.Equal(1_000_000, GameTimer.Now);
        clock.AdvanceMs(1500);
        Assert.Equal(1_001_500, GameTimer.Now);

        // A new server time replaces the old base completely, even when it makes Now go backwards.
        GameTimer.ServerTime = 5_000;
        Assert.Equal(5_000, GameTimer.Now);
    }

    /// <summary>
    /// The third row tells truncation from rounding down: 0.9 ms after 23:59:59 is -999.1 ms before
    /// the epoch, which becomes -999 and not -1000.
    /// </summary>
    [Theory]
    [InlineData(1970, 1, 1, 0, 0, 0, 0, 0)]
    [InlineData(1970, 1, 1, 0, 0, 1, 9, 1000)]
    [InlineData(1969, 12, 31, 23, 59, 59, 9, -999)]
    [InlineData(2026, 3, 1, 10, 0, 0, 0, 1772359200000)]
    public void ToUnixTimestampTruncates(int y, int mo, int d, int h, int mi, int s, int tenthsOfMs, long expected)
    {
        // tenthsOfMs counts tenths of a millisecond: 00:00:01 plus 9 of them is 1000.9 ms
        var value = new DateTime(y, mo, d, h, mi, s, DateTimeKind.Utc).AddTicks(tenthsOfMs * 1000L);
        Assert.Equal(expected, value.ToUnixTimestamp());
    }

    [Fact]
    public void UnspecifiedTimeIsTakenInTheDeviceZone()
    {
        // Two in the morning in a zone two hours ahead is midnight UTC, hence 0.
        clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        Assert.Equal(0, new DateTime(1970, 1, 1, 2, 0, 0, DateTimeKind.Unspecified).ToUnixTimestamp());
    }

    /// <summary>
    /// The zone is one hour ahead of UTC in winter and two in summer. Both 02:30 cases are read
    /// with the one-hour offset and so mean 01:30 UTC.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 9, 0, 1768464000000)] // winter time
    [InlineData(7, 1, 12, 0, 1782900000000)] // summer time
    [InlineData(3, 29, 2, 30, 1774747800000)] // skipped by the spring change: taken at standard time
    [InlineData(10, 25, 2, 30, 1792891800000)] // met twice in autumn: taken at standard time
    public void UnspecifiedTimeAcrossDaylightSavingChanges(int month, int day, int hour, int minute, long expected)
    {
        // Week 5 stands for the last one in the month, so summer time runs from the last Sunday in
        // March at 02:00 to the last Sunday in October at 03:00.
        var start = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday);
        var end = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date,
            TimeSpan.FromHours(1), start, end);
        clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("cet", TimeSpan.FromHours(1), "cet", "cet", "cest", [rule]);
        Assert.Equal(expected, new DateTime(2026, month, day, hour, minute, 0, DateTimeKind.Unspecified).ToUnixTimestamp());
    }

    [Fact]
    public void ClockObjectSurvivesSceneLoadsAndStopsWhenInactive()
    {
        GameTimer.AddTimer(GameTimer.Now - 1, () => fired.Add("a"));
        var holder = GameObject.FindObjectOfType<GameTimer>()!.GameObject;
        Assert.Equal("GameTimer", holder.Name);
        Assert.True(holder.SurvivesSceneLoad);

        // An inactive object gets no update, so the timer stays pending instead of being lost. It
        // is overdue by the time the object is active again and fires on the next frame.
        holder.SetActive(false);
        Frame();
        Assert.Empty(fired);
        holder.SetActive(true);
        Frame();
        Assert.Equal(new[] { "a" }, fired);
    }
}
