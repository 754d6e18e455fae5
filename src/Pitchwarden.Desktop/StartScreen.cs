/*
 * Draws a title screen straight through the renderer, without UI widgets. Build puts the component
 * on a new object, and enabling it hooks Draw to the engine's draw event. Update only measures the
 * frame rate; Draw reads that figure and lays everything out from the current screen size on each
 * call, so a resized window needs no handling.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Desktop;

/// <summary>The start scene until the login scene exists: the game's name, a line that shows off the font, the frame rate.</summary>
public sealed class StartScreen : Behaviour
{
    public const string SceneName = "start";
    public const string Sample = "Żółć · Ærøskøbing · Ça va · Größe · 12,50 €";

    private static readonly Rgba Navy = Rgba.Hex("#0E1A2B");
    private static readonly Rgba NavyDeep = Rgba.Hex("#09121F");
    private static readonly Rgba Green = Rgba.Hex("#2FA84F");
    private static readonly Rgba LightGrey = Rgba.Hex("#C9D3E0");
    private static readonly Rgba Muted = Rgba.Hex("#7F8FA6");

    private int _framesInWindow;
    /// <summary>
    /// Negative until the first Update, which opens the window at its own time so that loading time
    /// is not counted.
    /// </summary>
    private float _windowStart = -1;
    private float _fps;

    public static void Build(Scene scene) => new GameObject("StartScreen").AddComponent<StartScreen>();

    protected override void OnEnable() => Engine.Draw += Draw;
    /// <summary>
    /// Engine.Draw is static: without this it would keep the object referenced and drawing once
    /// disabled.
    /// </summary>
    protected override void OnDisable() => Engine.Draw -= Draw;

    protected override void Update()
    {
        // Frames counted over about half a second, so the figure is steady enough to read.
        var now = Time.RealTimeSinceStartup;
        if (_windowStart < 0) _windowStart = now;
        _framesInWindow++;
        var span = now - _windowStart;
        if (span >= 0.5f)
        {
            // Divides by the measured span, not by 0.5: 30 frames over 0.52 s give about 58.
            _fps = _framesInWindow / span;
            _framesInWindow = 0;
            _windowStart = now;
        }
    }

    private void Draw(IRenderer r)
    {
        float w = r.ScreenWidth, h = r.ScreenHeight;
        var centre = new Vector2(w / 2, h / 2);
        // Covers the whole screen, so it has to come before the other shapes.
        r.FillGradientV(new RectF(0, 0, w, h), Navy, NavyDeep);

        // A faint pitch behind the title: halfway line and centre circle.
        var pitchLine = Green.WithAlpha(0.10f);
        r.FillRect(new RectF(centre.X - 1, 0, 2, h), pitchLine);
        r.FillRing(centre, h * 0.30f - 2, h * 0.30f, 0, 360, pitchLine);
        r.FillCircle(centre, 5, pitchLine);

        var title = "Pitchwarden";
        // An eleventh of the width, capped at 96 from 1056 wide; 880 gives 80.
        var titleSize = MathF.Round(MathF.Min(96, w / 11));
        var t = r.MeasureText(title, titleSize, bold: true);
        var titleY = centre.Y - t.Y - 24;
        r.DrawText(title, new Vector2(centre.X - t.X / 2, titleY), titleSize, Rgba.White, bold: true);

        var barWidth = 96f;
        r.FillRoundedRect(new RectF(centre.X - barWidth / 2, centre.Y - 8, barWidth, 6), 3, Green);

        var sampleSize = MathF.Round(MathF.Min(28, w / 40));
        var s = r.MeasureText(Sample, sampleSize);
        r.DrawText(Sample, new Vector2(centre.X - s.X / 2, centre.Y + 28), sampleSize, LightGrey);

        // The rate stays 0 until the first window closes, hence the dash.
        var fpsText = _fps > 0 ? $"{_fps:0} fps" : "– fps";
        var f = r.MeasureText(fpsText, 16);
        var fpsPos = new Vector2(w - f.X - 24, h - f.Y - 20);
        r.FillCircle(new Vector2(fpsPos.X - 12, fpsPos.Y + f.Y / 2), 4, Green);
        r.DrawText(fpsText, fpsPos, 16, Muted);
    }
}
