using System.Diagnostics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Desktop;

/// <summary>
/// Compacts the managed heap and hands its free memory back to the system once the game comes to rest after it
/// allocated a lot: after the start-up, a catch-up or a big screen. What those leave behind stays in the oldest
/// generations as holes, and the youngest generation's budget stays committed, until the runtime collects them on its
/// own, which a still screen may never make it do (at home after a start: 34 MB committed for 19 MB live, 18 MB
/// after). One such collection is a blocking one of some 15 ms, so it runs only in a slot a still screen rests in,
/// and only once the whole process, the embedded server too, has been quiet for a while.
/// </summary>
public sealed class RestCompaction
{
    /// <summary>Allocated since the last compaction before another one is worth its pause.</summary>
    public const long AfterBytes = 16L << 20;
    /// <summary>At most this much allocated over one <see cref="QuietMs"/> for the process to count as quiet.</summary>
    public const long QuietBytes = 1L << 20;
    public const long QuietMs = 1_000;

    private long _markMs = long.MinValue, _markBytes;
    private bool _quiet;
    private long _compactedAt;

    /// <summary>
    /// Whether to compact now: <paramref name="resting"/> is a slot of a still screen, <paramref name="allocated"/> the
    /// bytes the process allocated so far. Called every slot; true at most once per quiet stretch.
    /// </summary>
    public bool Due(long nowMs, long allocated, bool resting)
    {
        if (_markMs == long.MinValue || nowMs < _markMs)
        {
            _markMs = nowMs;
            _markBytes = allocated;
            _quiet = false;
        }
        else if (nowMs - _markMs >= QuietMs)
        {
            _quiet = allocated - _markBytes <= QuietBytes;
            _markMs = nowMs;
            _markBytes = allocated;
        }
        if (!resting || !_quiet || allocated - _compactedAt < AfterBytes) return false;
        _compactedAt = allocated;
        return true;
    }

    /// <summary>Compacts every generation and decommits what that frees, when <see cref="Due"/>.</summary>
    public void AtSlot(long nowMs, bool resting)
    {
        if (!Due(nowMs, GC.GetTotalAllocatedBytes(false), resting)) return;
        var before = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Log.Info(FormattableString.Invariant(
            $"managed heap compacted at rest in {ms:0} ms: {before >> 20} MB committed before, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB after"));
    }
}
