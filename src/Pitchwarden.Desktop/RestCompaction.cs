using System.Diagnostics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Desktop;

/// <summary>
/// Compacts the managed heap and hands its free memory back to the system once the game has gone quiet after it
/// allocated a lot: after the start-up, a catch-up or a big screen. What those leave behind stays in the oldest
/// generations as holes, and the youngest generation's budget stays committed, until the runtime collects them on its
/// own, which a quiet screen may not make it do for a long time (at home after a start: 34 MB committed for 19 MB
/// live, 18 MB after). The collection is a blocking one of some 15 ms. It runs on a pool thread while the frame
/// thread sleeps out its slot (a thread asleep is not held by the collector until it wakes), and only once the whole
/// process, the embedded server too, has been quiet: for a second where the screen rests; where its frames still
/// run, for longer and with light frames only, whose sleep leaves room for it (not in a flight over the city).
/// </summary>
public sealed class RestCompaction
{
    /// <summary>Allocated since the last compaction before another one is worth its pause.</summary>
    public const long AfterBytes = 16L << 20;
    /// <summary>At most this much allocated over one <see cref="QuietMs"/> for the process to count as quiet.</summary>
    public const long QuietBytes = 1L << 20;
    public const long QuietMs = 1_000;
    /// <summary>How long a screen whose frames run must have been quiet.</summary>
    public const long RunningQuietMs = 3_000;
    /// <summary>A frame with more work than this keeps the compaction off running frames for a <see cref="QuietMs"/>.</summary>
    public const double LightFrameMs = 12;

    private long _markMs = long.MinValue, _markBytes;
    private long _quietFrom = long.MinValue;
    private long _compactedAt;
    private long _heavyMs = long.MinValue;
    private int _running;

    /// <summary>
    /// Whether to compact now: <paramref name="resting"/> is a slot of a still screen, else <paramref name="workMs"/> is
    /// the work of the slot's frame; <paramref name="allocated"/> the bytes the process allocated so far. Called every
    /// slot; true at most once per <see cref="AfterBytes"/>.
    /// </summary>
    public bool Due(long nowMs, long allocated, bool resting, double workMs = 0)
    {
        if (_markMs == long.MinValue || nowMs < _markMs)
        {
            _markMs = nowMs;
            _markBytes = allocated;
            _quietFrom = long.MinValue;
            _heavyMs = long.MinValue;
        }
        else if (nowMs - _markMs >= QuietMs)
        {
            if (allocated - _markBytes > QuietBytes) _quietFrom = long.MinValue;
            else if (_quietFrom == long.MinValue) _quietFrom = _markMs;
            _markMs = nowMs;
            _markBytes = allocated;
        }
        if (!resting && workMs > LightFrameMs) _heavyMs = nowMs;
        var quietMs = _quietFrom == long.MinValue ? 0 : _markMs - _quietFrom;
        if (allocated - _compactedAt < AfterBytes) return false;
        var heavyLately = _heavyMs != long.MinValue && nowMs - _heavyMs < QuietMs;
        if (resting ? quietMs < QuietMs : (quietMs < RunningQuietMs || heavyLately)) return false;
        _compactedAt = allocated;
        return true;
    }

    /// <summary>At the end of a slot, before its wait: starts the compaction when it is <see cref="Due"/>.</summary>
    public void AtSlotEnd(long nowMs, bool resting, double workMs = 0)
    {
        if (Volatile.Read(ref _running) != 0 || !Due(nowMs, GC.GetTotalAllocatedBytes(false), resting, workMs)) return;
        _running = 1;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                var before = GC.GetGCMemoryInfo().TotalCommittedBytes;
                var start = Stopwatch.GetTimestamp();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                Log.Info(FormattableString.Invariant(
                    $"managed heap compacted in {ms:0} ms, the game quiet: {before >> 20} MB committed before, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB after"));
            }
            finally { Volatile.Write(ref _running, 0); }
        }, null);
    }
}
