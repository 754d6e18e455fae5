using System.Diagnostics;
using System.Globalization;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Desktop;

/// <summary>
/// A development aid for the frame-work scripts: with PITCHWARDEN_FRAME_TRACE=FILE every frame writes one line of what
/// its parts took, so a slow frame can be placed and taken apart. Columns (milliseconds unless said): the frame, its
/// start (milliseconds since 1970, UTC, as the log's times), its work, update, late update, the before-draw hooks (3D), the interface's list, the
/// window's end of frame with its painting and its copy and swap, how the frame reached the window (k kept, r shown
/// again, p painted in part, f painted whole) and the pixels painted.
/// </summary>
internal sealed class FrameTrace : IDisposable
{
    public const string Variable = "PITCHWARDEN_FRAME_TRACE";
    private readonly StreamWriter _out;

    private FrameTrace(StreamWriter output)
    {
        _out = output;
        _out.WriteLine("# frame\tat\twork\tupdate\tlate\tbefore-draw\tlist\twindow\tpaint\tswap\tshown\tpixels");
    }

    public static FrameTrace? FromEnvironment()
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(path)) return null;
        try { return new FrameTrace(new StreamWriter(path, append: false) { AutoFlush = false }); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The frame trace {path} cannot be written: {e.Message}");
            return null;
        }
    }

    private readonly double _epochMs = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds - Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public void Write(double workMs, RaylibRenderer renderer)
    {
        var s = Engine.LastStages;
        var show = renderer.LastShow;
        var listed = s.Listed;
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Time.FrameCount}\t{_epochMs + s.Start * 1000.0 / Stopwatch.Frequency:0.0}\t{workMs:0.00}\t{Ms(s.Start, s.Updated)}\t{Ms(s.Updated, s.LateUpdated)}\t{Ms(s.LateUpdated, s.BeforeDrawn)}\t{Ms(s.BeforeDrawn, listed)}\t{Ms(listed, s.Ended)}\t{(show.Painted > 0 ? Ms(listed, show.Painted) : "0")}\t{(show.Swapped > 0 ? Ms(show.Painted, show.Swapped) : "0")}\t{show.Kind}\t{show.Pixels}"));
        if (Time.FrameCount % 30 == 0) _out.Flush();
    }

    private static string Ms(long from, long to) =>
        ((to - from) * 1000.0 / Stopwatch.Frequency).ToString("0.00", CultureInfo.InvariantCulture);

    public void Dispose() => _out.Dispose();
}
