using System.Globalization;

namespace Pitchwarden.Platform.Engine;

/// <summary>
/// The work of each frame (update, draw and swap, not the wait for the frame rate), summed up as one log line at
/// Info every <see cref="Period"/> and at the end of a run:
/// "frame work: mean 4.2 ms, p95 6.0 ms, max 31 ms, 0 over 50 ms over 600 frames". Each frame over
/// <see cref="LongMs"/> also gets its own line ("long frame: 67 ms at frame 312"), so a hitch can be placed in the log.
/// Times land in 0.1 ms buckets, so recording allocates nothing.
/// </summary>
public sealed class FrameWork
{
    private const double Bucket = 0.1;
    private const double PerMs = 10;
    private readonly int[] _period = new int[10_000];
    private readonly int[] _run = new int[10_000];
    /// <summary>A frame longer than this is a hitch a player sees.</summary>
    public const double LongMs = 50;
    private double _periodSum, _runSum, _periodMax, _runMax;
    private int _periodCount, _runCount, _periodLong, _runLong;
    private long _periodStartMs = -1;

    public TimeSpan Period { get; set; } = TimeSpan.FromSeconds(10);

    public int Frames => _runCount;

    /// <summary>Adds one frame's work; logs the period's line when the period is over (at <paramref name="nowMs"/>).</summary>
    public void Record(double ms, long nowMs)
    {
        if (!(ms >= 0)) ms = 0;
        var b = (int)Math.Min(_period.Length - 1, ms * PerMs);
        _period[b]++;
        _run[b]++;
        _periodSum += ms;
        _runSum += ms;
        _periodCount++;
        _runCount++;
        _periodMax = Math.Max(_periodMax, ms);
        _runMax = Math.Max(_runMax, ms);
        if (ms > LongMs)
        {
            _periodLong++;
            _runLong++;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"long frame: {ms:0} ms at frame {_runCount - 1}"));
        }
        if (_periodStartMs < 0) _periodStartMs = nowMs;
        if (nowMs - _periodStartMs < Period.TotalMilliseconds) return;
        Log.Info(Line(_period, _periodSum, _periodCount, _periodMax, _periodLong));
        Array.Clear(_period);
        _periodSum = 0;
        _periodCount = 0;
        _periodMax = 0;
        _periodLong = 0;
        _periodStartMs = nowMs;
    }

    /// <summary>The line for the whole run so far (logged by the host at exit).</summary>
    public string Summary() => Line(_run, _runSum, _runCount, _runMax, _runLong);

    /// <summary>The run's line and, beside it, the memory the process holds at its end.</summary>
    public void LogSummary()
    {
        if (_runCount == 0) return;
        Log.Info(Summary());
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"resident memory {Environment.WorkingSet / (1024 * 1024)} MB, managed heap {GC.GetTotalMemory(false) / (1024 * 1024)} MB"));
    }

    private static string Line(int[] buckets, double sum, int count, double max, int longFrames)
    {
        var mean = count == 0 ? 0 : sum / count;
        return string.Create(CultureInfo.InvariantCulture,
            $"frame work: mean {mean:0.0} ms, p95 {Percentile(buckets, count, 0.95):0.0} ms, max {max:0} ms, {longFrames} over {LongMs:0} ms over {count} frames");
    }

    private static double Percentile(int[] buckets, int count, double p)
    {
        if (count == 0) return 0;
        var rank = (int)Math.Ceiling(p * count);
        var seen = 0;
        for (var i = 0; i < buckets.Length; i++)
        {
            seen += buckets[i];
            // The bucket's lower edge: within 0.1 ms below the true figure.
            if (seen >= rank) return i * Bucket;
        }
        return buckets.Length * Bucket;
    }
}
