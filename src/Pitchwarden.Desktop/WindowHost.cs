using System.Diagnostics;
using System.Runtime.InteropServices;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Raylib_cs;

namespace Pitchwarden.Desktop;

/// <summary>
/// The desktop window: 1280×720, resizable, titled "Pitchwarden", paced at the target frame rate (60). The close
/// button ends the loop; Escape does not, because the game uses it as the back key. Anti-aliasing follows the stored
/// setting <see cref="AntiAliasingKey"/>: on, off, or (by default) chosen by the GL renderer, off on a software one.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    public const string Title = "Pitchwarden";
    /// <summary>Stored setting: "auto" (default), "on" or "off".</summary>
    public const string AntiAliasingKey = "graphics.antiAliasing";
    /// <summary>What the last run learnt: 1 when the GL renderer was a software one, 0 when not.</summary>
    public const string SoftwareRendererKey = "graphics.softwareRenderer";
    public const string NoDisplay = "no display: use --headless or xvfb-run";

    private bool _open;
    private readonly FrameTrace? _trace = FrameTrace.FromEnvironment();
    private RaylibRenderer? _renderer;
    private RaylibRenderer3D? _renderer3D;

    /// <summary>Starts a fresh engine on the system clock; the window opens with <see cref="Open"/>.</summary>
    public WindowHost() => Engine.Reset(new SystemDeviceClock());

    /// <summary>The work per frame, logged every 10 s and at the end of <see cref="Run"/>.</summary>
    public FrameWork Work { get; } = new();

    /// <summary>The GL renderer's name once the window is open.</summary>
    public string? GlRenderer { get; private set; }

    public bool AntiAliased { get; private set; }

    /// <summary>
    /// Can a window open at all? Raylib crashes inside its own start-up without a display, before it could report
    /// one missing, so this looks first.
    /// </summary>
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
               !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    /// <summary>Opens the window and makes its renderer the engine's.</summary>
    /// <exception cref="InvalidOperationException">no window could be opened (no display)</exception>
    public void Open()
    {
        if (!HasDisplay()) throw new InvalidOperationException(NoDisplay);
        // Raylib warns about every tall glyph of the extended Latin range; only its errors matter here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var setting = Prefs.GetString(AntiAliasingKey, "auto");
        if (setting is not ("auto" or "on" or "off"))
        {
            Log.Warning($"Unknown {AntiAliasingKey} '{setting}'; using auto");
            setting = "auto";
        }
        // Written out, so the setting can be found and changed in the preferences file.
        Prefs.SetString(AntiAliasingKey, setting);
        var known = Prefs.HasKey(SoftwareRendererKey);
        var wanted = setting switch
        {
            "on" => true,
            "off" => false,
            _ => known && Prefs.GetInt(SoftwareRendererKey) == 0,
        };
        InitWindow(wanted);
        GlRenderer = ReadGlRenderer();
        var software = IsSoftwareRenderer(GlRenderer);
        if (GlRenderer != null) Prefs.SetInt(SoftwareRendererKey, software ? 1 : 0);
        if (setting is not ("on" or "off") && !known && !software && GlRenderer != null)
        {
            // First run on real graphics: the first window went without anti-aliasing to learn the renderer.
            Raylib.CloseWindow();
            InitWindow(true);
        }
        Log.Info($"GL renderer {GlRenderer ?? "unknown"}, anti-aliasing {(AntiAliased ? "on" : "off")} (setting {setting})");
        _open = true;
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host paces frames itself, so the work of a frame can be told from its wait.
        Raylib.SetTargetFPS(0);
        var regular = PackagedResources.FullPath("Fonts/DejaVuSans.ttf") ?? "";
        var bold = PackagedResources.FullPath("Fonts/DejaVuSans-Bold.ttf") ?? "";
        // a kept picture has no multisampling, so it is for windows without it (software renderers by default)
        _renderer = new RaylibRenderer(regular, bold) { KeepsPicture = !AntiAliased };
        // where the swap is the renderer's own copy of the whole window, a frame changed in part sends only that part
        _renderer.CopiesParts = !AntiAliased && software;
        _renderer.PrepareFonts(FirstFonts);
        Engine.Renderer = _renderer;
        _renderer3D = new RaylibRenderer3D(_renderer);
        Graphics3D.Renderer = _renderer3D;
        // Desktop GL 3.3 and up; GL does not report the memory, so the default stands.
        DeviceInfo.GraphicsShaderLevel = 45;
    }

    // The atlases the login and the game scene's first frames draw from, in the order they first want them.
    private static readonly (float, bool)[] FirstFonts =
        [(32, true), (20, true), (96, true), (24, false), (16, false), (24, true), (16, true), (48, true), (40, true), (20, false)];

    private void InitWindow(bool antiAliased)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (antiAliased) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Width, Height, Title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("No window could be opened (is there a display?); --headless runs without one");
        AntiAliased = antiAliased;
    }

    /// <summary>Mesa's and the common vendors' software rasterisers.</summary>
    public static bool IsSoftwareRenderer(string? renderer) =>
        renderer != null && new[] { "llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render" }
            .Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));

    private const uint GlRendererName = 0x1F01;

    [DllImport("libGL.so.1", EntryPoint = "glGetString")]
    private static extern IntPtr GlGetStringLinux(uint name);

    [DllImport("opengl32.dll", EntryPoint = "glGetString")]
    private static extern IntPtr GlGetStringWindows(uint name);

    private static string? ReadGlRenderer()
    {
        try
        {
            var p = OperatingSystem.IsWindows() ? GlGetStringWindows(GlRendererName)
                : OperatingSystem.IsLinux() ? GlGetStringLinux(GlRendererName) : IntPtr.Zero;
            return p == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(p);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private RaylibRenderer Renderer => _renderer ?? throw new InvalidOperationException("The window is not open");

    /// <summary>
    /// Runs frames until the window is closed, the game quits or the frame limit is reached. The screenshot, when
    /// asked for, is the last frame. Returns the game's exit code.
    /// </summary>
    public int Run(int? frameLimit = null, string? screenshot = null)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        // the frame limit counts the frame rate's slots, so a run lasts as long whether its frames ran or rested
        for (var slot = 0; !Raylib.WindowShouldClose() && !Engine.QuitRequested; slot++)
        {
            if (frameLimit != null && slot >= frameLimit) break;
            var isLast = frameLimit != null && slot == frameLimit - 1;
            var start = clock.Elapsed.TotalSeconds;
            var slotEnd = start * 1000 + 1000.0 / Math.Max(1, Time.TargetFrameRate);
            if (!isLast && Rests())
            {
                _compaction.AtSlotEnd(Environment.TickCount64, resting: true);
                Pace(clock, slotEnd);
                ReportPauseAndFocus();
                continue;
            }
            if (isLast && screenshot != null) Renderer.RequestScreenshot(screenshot);
            // woken by input after a rest: this frame reads it, as the frame after the one that took it would have
            if (_readInputFirst) Raylib.PollInputEvents();
            _readInputFirst = false;
            Engine.Tick(Time.FrameCount == 0 ? 0f : (float)(start - last));
            last = start;
            var work = (clock.Elapsed.TotalSeconds - start) * 1000;
            Work.Record(work, Environment.TickCount64);
            NativeHeap.TrimWhenDue(Environment.TickCount64);
            _trace?.Write(work, Renderer);
            _still = Renderer.LastShow.Kind is 'k' or 'r' ? _still + 1 : 0;
            _rested = 0;
            _compaction.AtSlotEnd(Environment.TickCount64, resting: false, work);
            // A frame that ran over its slot waits for nothing.
            Pace(clock, slotEnd);
            ReportPauseAndFocus();
        }
        if (screenshot != null && frameLimit == null)
        {
            // Closed by hand: take the shot of one more frame.
            Renderer.RequestScreenshot(screenshot);
            Engine.Tick(Raylib.GetFrameTime());
        }
        _trace?.Dispose();
        Work.LogSummary();
        if (_renderer != null)
        {
            Log.Info($"frames drawn {_renderer.FramesDrawn} ({_renderer.FramesPartlyDrawn} of them in part), kept as they were {_renderer.FramesKept}");
            Log.Info($"graphics held: {_renderer.Held()}; {_renderer3D?.Held()}");
            Log.Info($"3D drawings left as they were {Pitchwarden.Platform.Scene3D.Camera3D.RendersKept}, drawn again in part {Pitchwarden.Platform.Scene3D.Camera3D.RendersInPart} ({Pitchwarden.Platform.Scene3D.Camera3D.RendersOver} of them only the changed things)");
        }
        return Engine.ExitCode ?? 0;
    }

    /// <summary>Frames in a row left as they were before a still screen's frames are spaced out.</summary>
    public const int StillFrames = 30;
    /// <summary>A still screen runs one frame in this many of the frame rate's slots (6 of 60: 10 a second).</summary>
    public const int StillEvery = 6;
    private int _still, _rested;
    private readonly RestCompaction _compaction = new();
    private bool _readInputFirst;

    // A still screen (nothing drawn for half a second, no input) runs a frame only every few slots: its frames cost
    // the engine's update of every widget. Input, an answer on its way or a playing sound bring the next frame at once.
    private bool Rests()
    {
        if (_still < StillFrames || _rested >= StillEvery - 1) return false;
        var input = Renderer.InputWaiting != false;
        if (input || Engine.TakeWakeUp() || Pitchwarden.Platform.Audio.Audio.Backend.Playing)
        {
            _readInputFirst = input && _rested > 0;
            _still = 0;
            return false;
        }
        _rested++;
        return true;
    }

    // Sleeps the wait and spins only its last fraction of a millisecond: a spun millisecond a frame is a tenth of a
    // core on a still screen, and the system's sleep wakes well within that.
    private static void Pace(Stopwatch clock, double untilMs)
    {
        var left = untilMs - clock.Elapsed.TotalMilliseconds;
        if (left > 0.5) Thread.Sleep(TimeSpan.FromMilliseconds(left - 0.3));
        while (clock.Elapsed.TotalMilliseconds < untilMs) Thread.SpinWait(20);
    }

    /// <summary>The screenshot file written, or null.</summary>
    public string? LastScreenshot => _renderer?.LastScreenshot;

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        // Scene objects get their OnDisable/OnDestroy while the window (and its textures) still exist.
        Engine.Shutdown();
        _renderer3D?.Dispose();
        Graphics3D.Renderer = new NullRenderer3D();
        _renderer?.UnloadAll();
        Raylib.CloseWindow();
    }

    private bool _paused;
    private bool _focused = true;

    // A minimised window is a paused application; the focus follows the window's.
    private void ReportPauseAndFocus()
    {
        var paused = Raylib.IsWindowMinimized();
        if (paused != _paused) Engine.ReportPause(_paused = paused);
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused) Engine.ReportFocus(_focused = focused);
    }
}
