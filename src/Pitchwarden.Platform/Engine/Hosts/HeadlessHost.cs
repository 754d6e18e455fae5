using System.Diagnostics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Engine.Hosts;

/// <summary>
/// Runs the frame loop without a window. Creating one starts a fresh engine. With a <see cref="FakeDeviceClock"/>
/// (the default) every frame moves the clock by <see cref="FrameSeconds"/> and frames run as fast as they can; with
/// any other clock frames take real time at the target frame rate.
/// </summary>
public sealed class HeadlessHost
{
    private long _lastTickMs = -1;

    public HeadlessHost(IDeviceClock? clock = null, int width = 1280, int height = 720)
    {
        Clock = clock ?? new FakeDeviceClock();
        Engine.Reset(Clock);
        Renderer = new NullRenderer(width, height);
        Engine.Renderer = Renderer;
    }

    public IDeviceClock Clock { get; }
    /// <summary>The fake clock, or null when the host runs on real time.</summary>
    public FakeDeviceClock? FakeClock => Clock as FakeDeviceClock;
    public NullRenderer Renderer { get; }
    public float FrameSeconds { get; set; } = 1f / 60f;
    /// <summary>The work per frame on real time (logged every 10 s and at the end of <see cref="Run"/>).</summary>
    public FrameWork Work { get; } = new();

    /// <summary>Reports the application paused or resumed, as a windowed host does when it is minimised.</summary>
    public void Pause(bool paused) => Engine.ReportPause(paused);

    /// <summary>Reports the application gaining or losing the focus.</summary>
    public void Focus(bool focused) => Engine.ReportFocus(focused);

    /// <summary>Runs frames until the count is reached or the game quits; returns the frames run.</summary>
    public int RunFrames(int frames)
    {
        var run = 0;
        while (run < frames && !Engine.QuitRequested)
        {
            Step();
            run++;
        }
        return run;
    }

    /// <summary>Runs frames until the condition holds (checked before each frame); false when it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (var i = 0; i < maxFrames && !Engine.QuitRequested; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Runs frames until the given span of device time has passed.</summary>
    public void Advance(TimeSpan span)
    {
        var frames = (int)Math.Ceiling(span.TotalSeconds / FrameSeconds - 1e-6);
        RunFrames(Math.Max(0, frames));
    }

    /// <summary>Runs until the game quits (or the frame limit); returns the game's exit code.</summary>
    public int Run(int? frameLimit = null)
    {
        while (!Engine.QuitRequested && (frameLimit == null || Time.FrameCount < frameLimit)) Step();
        Work.LogSummary();
        return Engine.ExitCode ?? 0;
    }

    private void Step()
    {
        if (FakeClock != null)
        {
            Engine.RunFrames(1, FrameSeconds);
            return;
        }
        var frameMs = 1000.0 / Math.Max(1, Time.TargetFrameRate);
        var watch = Stopwatch.StartNew();
        var now = Clock.TickCountMs;
        var delta = _lastTickMs < 0 ? 0f : (now - _lastTickMs) / 1000f;
        _lastTickMs = now;
        Engine.Tick(delta);
        // Paced like the window: frames sleep out the rest of their slot, so --frames N lasts as long in both.
        var work = watch.Elapsed.TotalMilliseconds;
        Work.Record(work, Clock.TickCountMs);
        var rest = frameMs - work;
        if (rest > 1) Thread.Sleep(TimeSpan.FromMilliseconds(rest));
    }
}
