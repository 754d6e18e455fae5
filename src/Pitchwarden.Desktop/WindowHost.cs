using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Raylib_cs;

namespace Pitchwarden.Desktop;

/// <summary>
/// The desktop window: 1280×720, resizable, titled "Pitchwarden", paced at the target frame rate (60). The close
/// button ends the loop; Escape does not, because the game uses it as the back key.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    public const string Title = "Pitchwarden";

    private int _appliedFrameRate;
    private bool _open;

    private RaylibRenderer? _renderer;
    private RaylibRenderer3D? _renderer3D;

    /// <summary>Starts a fresh engine on the system clock; the window opens with <see cref="Open"/>.</summary>
    public WindowHost() => Engine.Reset(new SystemDeviceClock());

    /// <summary>Opens the window and makes its renderer the engine's.</summary>
    /// <exception cref="InvalidOperationException">no window could be opened (no display)</exception>
    public void Open()
    {
        // Raylib warns about every tall glyph of the extended Latin range; only its errors matter here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, Title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("No window could be opened (is there a display?); --headless runs without one");
        _open = true;
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        ApplyFrameRate();
        var regular = PackagedResources.FullPath("Fonts/DejaVuSans.ttf") ?? "";
        var bold = PackagedResources.FullPath("Fonts/DejaVuSans-Bold.ttf") ?? "";
        _renderer = new RaylibRenderer(regular, bold);
        Engine.Renderer = _renderer;
        _renderer3D = new RaylibRenderer3D(_renderer);
        Graphics3D.Renderer = _renderer3D;
        // Desktop GL 3.3 and up; GL does not report the memory, so the default stands.
        DeviceInfo.GraphicsShaderLevel = 45;
    }

    private RaylibRenderer Renderer => _renderer ?? throw new InvalidOperationException("The window is not open");

    /// <summary>
    /// Runs frames until the window is closed, the game quits or the frame limit is reached. The screenshot, when
    /// asked for, is the last frame. Returns the game's exit code.
    /// </summary>
    public int Run(int? frameLimit = null, string? screenshot = null)
    {
        while (!Raylib.WindowShouldClose() && !Engine.QuitRequested)
        {
            if (frameLimit != null && Time.FrameCount >= frameLimit) break;
            ApplyFrameRate();
            var last = frameLimit != null && Time.FrameCount == frameLimit - 1;
            if (last && screenshot != null) Renderer.RequestScreenshot(screenshot);
            Engine.Tick(Time.FrameCount == 0 ? 0f : Raylib.GetFrameTime());
        }
        if (screenshot != null && frameLimit == null)
        {
            // Closed by hand: take the shot of one more frame.
            Renderer.RequestScreenshot(screenshot);
            Engine.Tick(Raylib.GetFrameTime());
        }
        return Engine.ExitCode ?? 0;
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

    private void ApplyFrameRate()
    {
        if (_appliedFrameRate == Time.TargetFrameRate) return;
        _appliedFrameRate = Time.TargetFrameRate;
        Raylib.SetTargetFPS(Math.Max(1, _appliedFrameRate));
    }
}
