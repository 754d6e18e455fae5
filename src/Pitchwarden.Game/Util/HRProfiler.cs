/*
 * Accumulates time and call counts per tag between StartProfile and EndProfile, then formats them
 * as a text report. Section times come from UtcNow here, a stopwatch added to a wall-clock base,
 * while the total runtime uses the system clock directly. All state is static, so tags are shared
 * by every caller until Reset.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>Development aid: named timing sections on a high-resolution clock, and a printed summary.</summary>
public static class HRProfiler
{
    private static readonly Dictionary<string, ProfilePoint> profiles = new();
    /// <summary>
    /// Start of the total runtime in the report; the similarly named field below is the stopwatch's
    /// base.
    /// </summary>
    private static DateTime startTime = DateTime.UtcNow;
    private static DateTime _startTime;
    private static Stopwatch? _stopWatch;
    private static readonly TimeSpan _maxIdle = TimeSpan.FromSeconds(10);

    /// <summary>Advances with a monotonic stopwatch, re-aligned with the wall clock at most every 10 seconds.</summary>
    public static DateTime UtcNow
    {
        get
        {
            var wall = DateTime.UtcNow;
            // With a base of 12:00:00, a reading at 12:00:10 still uses the running stopwatch; any
            // later one takes a new base and restarts it.
            if (_stopWatch == null || _startTime + _maxIdle < wall)
            {
                _startTime = wall;
                _stopWatch = Stopwatch.StartNew();
            }
            return _startTime + _stopWatch.Elapsed;
        }
    }

    public static void StartProfile(string tag)
    {
        // A new tag begins with a default point; a known tag keeps its totals and only its start
        // moves, so starting twice before an end drops the first start.
        var point = profiles.GetValueOrDefault(tag);
        point.lastRecorded = UtcNow;
        profiles[tag] = point;
    }

    public static void EndProfile(string tag)
    {
        if (!profiles.TryGetValue(tag, out var point))
        {
            Log.Error("Can only end profiling for a tag which has already been started (tag was " + tag + ")");
            return;
        }
        point.totalTime += UtcNow - point.lastRecorded;
        point.totalCalls++;
        profiles[tag] = point;
    }

    public static void Reset()
    {
        // Sections still open are forgotten as well, so ending one afterwards logs the error in
        // EndProfile.
        profiles.Clear();
        startTime = DateTime.UtcNow;
    }

    public static void PrintResults() => Log.Info(Results());

    internal static string Results()
    {
        var text = new StringBuilder("============================\n\t\t\t\tProfile results:\n============================\n");
        foreach (var (tag, point) in profiles)
        {
            // Skips tags started but never ended, which also keeps the average below from dividing
            // by zero.
            if (point.totalCalls < 1) continue;
            var seconds = point.totalTime.TotalSeconds;
            text.Append("\nProfile ").Append(tag).Append(" took ").Append(seconds.ToString("F9", CultureInfo.CurrentCulture))
                .Append(" seconds to complete over ").Append(point.totalCalls).Append(" iteration")
                .Append(point.totalCalls == 1 ? "" : "s").Append(", averaging ")
                .Append((seconds / point.totalCalls).ToString("F9", CultureInfo.CurrentCulture)).Append(" seconds per call");
        }
        text.Append("\n\n============================\n\t\tTotal runtime: ")
            .Append((DateTime.UtcNow - startTime).TotalSeconds.ToString("F3", CultureInfo.CurrentCulture))
            .Append(" seconds\n============================");
        return text.ToString();
    }
}
