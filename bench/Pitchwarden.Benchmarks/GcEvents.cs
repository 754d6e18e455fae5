/*
 * Turns the runtime's garbage collection events into one text row per collection and, at the end,
 * totals by generation and type and by starting thread. A collection arrives as a series of
 * events, so the handler keeps times, marks and heap figures in fields until the restart of the
 * managed threads ends, and only then writes the row. Events are ignored while On is false. Write
 * appends the totals to the rows and saves them; it shares a lock with the handler, since events
 * can arrive on another thread.
 */
using System.Diagnostics.Tracing;
using System.Text;

namespace Pitchwarden.Benchmarks;

// What each collection of the catch-up keeps and how long it stops the world, from the runtime's own GC events:
// the pause, the bytes promoted by generation and by the roots they were found from (the marks' order is the
// runtime's: stacks, finalizer queue, handles, older generations' cards, sized refs, overflow, dependent handles,
// objects kept for their finalizer, stolen), and what was kept for a finalizer.
internal sealed class GcEvents : EventListener
{
    private readonly object _gate = new();
    private readonly StringBuilder _rows = new();
    private DateTime _suspend;
    private int _gen, _reason, _type, _index;
    private long[] _marks = new long[16];
    private string _stats = "";
    /// <summary>
    /// Keyed by generation * 10 + type, so a generation 2 collection of type 1 is under 21; Write
    /// splits the key again with / 10 and % 10.
    /// </summary>
    private readonly Dictionary<int, (int n, double pause, double promoted, long[] marks)> _byGen = new();
    public volatile bool On;
    [System.Runtime.InteropServices.DllImport("libc")] private static extern int gettid();
    /// <summary>
    /// The Linux thread id of whichever thread constructs the listener, so it has to be created on
    /// the world thread for the split by starting thread to hold.
    /// </summary>
    private readonly long _main = gettid();
    private bool _onMain;
    /// <summary>
    /// Index 0 is for collections started on the constructing thread, index 1 for those started on
    /// others.
    /// </summary>
    private readonly double[] _byThread = new double[2];
    private readonly double[] _promotedByThread = new double[2];

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The informational level is enough for the events handled here and leaves out the verbose
        // allocation ticks.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Informational, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On) return;
        lock (_gate)
        {
            switch (e.EventName)
            {
                case "GCSuspendEEBegin_V1": _suspend = e.TimeStamp; break;
                case "GCSuspendEEEnd_V1": _suspended = e.TimeStamp; break;
                case "GCEnd_V1": _end = e.TimeStamp; break;
                case "GCRestartEEBegin_V1": _restart = e.TimeStamp; break;
                case "GCStart_V2":
                    _index = Convert.ToInt32(e.Payload![0]); _gen = Convert.ToInt32(e.Payload[1]); _reason = Convert.ToInt32(e.Payload[2]); _type = Convert.ToInt32(e.Payload[3]);
                    // Marks add up over one collection, so they are cleared at its start; the
                    // event's own thread id tells who triggered it.
                    Array.Clear(_marks); _start = e.TimeStamp; _onMain = e.OSThreadId == _main;
                    break;
                case "GCMarkWithType":
                    {
                        var t = Convert.ToInt32(e.Payload![2]);
                        // One collection can report the same root type several times, hence the
                        // sum; types past the array's end are left out.
                        if (t < 16) _marks[t] += Convert.ToInt64(e.Payload[3]);
                        break;
                    }
                case "GCHeapStats_V2":
                    {
                        var p = e.Payload!;
                        long L(int i) => Convert.ToInt64(p[i]);
                        _stats = $"g0 {L(0) >> 20} p0 {L(1) >> 20} g1 {L(2) >> 20} p1 {L(3) >> 20} g2 {L(4) >> 20} p2 {L(5) >> 20} loh {L(6) >> 20} pinned {L(10)} handles {L(12)} finpromoted {L(8) >> 10} KB fincount {L(9)}";
                        // Counts the collected generation and the younger ones: a generation 1
                        // collection with 12 MB promoted from generation 0 and 30 MB from
                        // generation 1 gives 42 MB.
                        _promoted = _gen == 0 ? L(1) : _gen == 1 ? L(1) + L(3) : L(1) + L(3) + L(5);
                        break;
                    }
                case "GCRestartEEEnd_V1":
                    {
                        // The pause runs from the start of suspending to the end of restarting, so
                        // it includes both as well as the collection.
                        var pause = (e.TimeStamp - _suspend).TotalMilliseconds;
                        var m = string.Join(",", _marks.Take(9).Select(x => (x >> 20).ToString()));
                        var susp = (_suspended - _suspend).TotalMilliseconds; var gcT = (_end - _start).TotalMilliseconds; var rest = (e.TimeStamp - _restart).TotalMilliseconds;
                        // Promoted bytes are cut to whole MB per collection before being summed,
                        // so 900 KB adds 0. Only type 0 enters the three partial times, because a
                        // background collection's start-to-end time overlaps running threads.
                        _byThread[_onMain ? 0 : 1] += pause; _promotedByThread[_onMain ? 0 : 1] += _promoted >> 20; if (_type == 0) { _sSusp += susp; _sGc += gcT; _sRest += rest; }
                        _rows.AppendLine($"#{_index} gen{_gen} reason {_reason} type {_type} pause {pause:0.0} ms suspend {susp:0.0} gc {gcT:0.0} restart {rest:0.0} promoted {_promoted >> 20} MB {_stats} marks(stack,fq,handles,older,sizedref,overflow,dep,newfq,steal) {m}");
                        var key = _gen * 10 + _type;
                        _byGen.TryGetValue(key, out var a);
                        // A key seen for the first time yields a default tuple whose array is
                        // null, so it is created here.
                        a.marks ??= new long[16];
                        for (var i = 0; i < 16; i++) a.marks[i] += _marks[i];
                        _byGen[key] = (a.n + 1, a.pause + pause, a.promoted + (_promoted >> 20), a.marks);
                        break;
                    }
            }
        }
    }

    private long _promoted; private DateTime _suspended, _end, _restart, _start; private double _sSusp, _sGc, _sRest;

    public void Write(string path)
    {
        lock (_gate)
        {
            foreach (var (k, v) in _byGen.OrderBy(x => x.Key))
                _rows.AppendLine($"gen{k / 10} type{k % 10}: {v.n} collections, pause {v.pause:0} ms, promoted {v.promoted:0} MB, marks MB {string.Join(",", v.marks.Take(9).Select(x => (x >> 20).ToString()))}");
            _rows.AppendLine($"started by the world thread: pause {_byThread[0]:0} ms, promoted {_promotedByThread[0]:0} MB; by other threads (the match threads): pause {_byThread[1]:0} ms, promoted {_promotedByThread[1]:0} MB");
            _rows.AppendLine($"blocking ones: suspending {_sSusp:0} ms, collecting {_sGc:0} ms, restarting {_sRest:0} ms");
            File.WriteAllText(path, _rows.ToString());
        }
    }
}
