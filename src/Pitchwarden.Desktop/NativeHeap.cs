using System.Runtime.InteropServices;

namespace Pitchwarden.Desktop;

/// <summary>
/// Hands the C library's free heap pages back to the system now and then. Building a screen frees a lot of native
/// memory (decoded images after their upload, font rasters, the graphics driver's scratch) that the allocator
/// otherwise keeps resident for good. The trim runs beside the frames (a millisecond or two, less when there is
/// little to give back).
/// </summary>
public static class NativeHeap
{
    /// <summary>Milliseconds between two trims.</summary>
    public const long IntervalMs = 2_000;

    private static bool _unavailable = !OperatingSystem.IsLinux();
    private static long _nextMs = long.MinValue;
    private static int _running;

    /// <summary>Starts a trim beside the frames when one is due and none is running.</summary>
    public static void TrimWhenDue(long nowMs)
    {
        if (_unavailable) return;
        if (_nextMs == long.MinValue) _nextMs = nowMs + IntervalMs;
        if (nowMs < _nextMs || Interlocked.CompareExchange(ref _running, 1, 0) != 0) return;
        _nextMs = nowMs + IntervalMs;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try { MallocTrim(0); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // another C library (musl) has no such call; its heap is left as it is
                _unavailable = true;
            }
            finally { Volatile.Write(ref _running, 0); }
        }, null);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
