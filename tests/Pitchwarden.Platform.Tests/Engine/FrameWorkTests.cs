/*
 * Feeds FrameWork made-up frame times with their timestamps in milliseconds and checks the log
 * lines it writes every ten seconds and its summary of the whole run.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Tests;

public class FrameWorkTests
{
    [Fact]
    public void OneLineEveryPeriodAndASummaryOfTheWholeRun()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var lines = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level == LogLevel.Info && message.StartsWith("frame work")) lines.Add(message); };
        var work = new FrameWork();
        // 600 frames at 60 per second: 95 of every 100 take 4 ms, the rest 9 ms.
        for (var i = 0; i < 600; i++) work.Record(i % 100 < 95 ? 4.0 : 9.0, i * 1000L / 60);
        Assert.Empty(lines);
        // The loop's last stamp is 9,983 ms, so this frame closes the first period. 571 of 601
        // frames took 4 ms, just over 95 percent, which keeps p95 at 4.0.
        work.Record(4.0, 10_000);
        Assert.Equal(["frame work: mean 4.2 ms, p95 4.0 ms, max 9 ms, 0 over 50 ms over 601 frames"], lines);
        work.Record(20.0, 10_016);
        // One more slow frame makes it 571 of 602, just under 95 percent, so p95 moves up to 9.0.
        Assert.Equal("frame work: mean 4.3 ms, p95 9.0 ms, max 20 ms, 0 over 50 ms over 602 frames", work.Summary());
    }

    [Fact]
    public void EachLongFrameHasItsLineAndIsCountedInThePeriodAndTheRun()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var lines = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level == LogLevel.Info) lines.Add(message); };
        var work = new FrameWork();
        work.Record(152, 0);
        // Exactly 50 ms is not over the limit, so it gets no line and is not counted.
        work.Record(50, 16);
        work.Record(4, 9_000);
        work.Record(67.4, 10_000);
        work.Record(4, 10_016);
        // The long-frame line comes before the summary of the period that the frame closes. The
        // mean is 273.4 / 4 = 68.35, and with so few frames p95 is the largest value.
        Assert.Equal(["long frame: 152 ms at frame 0", "long frame: 67 ms at frame 3",
            "frame work: mean 68.4 ms, p95 152.0 ms, max 152 ms, 2 over 50 ms over 4 frames"], lines);
        Assert.Equal("frame work: mean 55.5 ms, p95 152.0 ms, max 152 ms, 2 over 50 ms over 5 frames", work.Summary());
    }
}
