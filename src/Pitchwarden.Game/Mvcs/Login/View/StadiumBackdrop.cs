using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// Paints the login scene's two backdrops once into render textures: a floodlit stadium at night for the loading
/// look, and the same ground dimmed under the night for the login look, so the panels on it read clearly.
/// </summary>
/// <remarks>
/// Each is a whole stadium of big translucent discs, some 30 ms of a software renderer's time. The night is painted
/// as the scene loads and sent off at once, so the renderer's threads paint it while the first frame's update runs;
/// the dimmed one only once the background shows it (a restart with a stored session never does).
/// </remarks>
public sealed class StadiumBackdrop : Behaviour
{
    public const int TextureWidth = 1920;
    public const int TextureHeight = 1080;

    private Action? _hook;

    public TextureHandle? Night { get; private set; }
    public TextureHandle? Dimmed { get; private set; }

    protected override void Awake()
    {
        var renderer = Engine.Renderer;
        Night = renderer.CreateRenderTexture(TextureWidth, TextureHeight);
        Dimmed = renderer.CreateRenderTexture(TextureWidth, TextureHeight);
        Paint(Night, false);
        renderer.Flush();
        _hook = PaintDimmedWhenShown;
        Engine.BeforeDraw += _hook;
    }

    protected override void OnDestroy()
    {
        if (_hook != null) Engine.BeforeDraw -= _hook;
        // the backdrop goes with the login's interface, and with it the only widget that showed the textures
        if (Night != null) Engine.Renderer.UnloadTexture(Night);
        if (Dimmed != null) Engine.Renderer.UnloadTexture(Dimmed);
        Night = Dimmed = null;
    }

    private void PaintDimmedWhenShown()
    {
        if (Dimmed == null || GetComponent<UiTexture>()?.Texture != Dimmed) return;
        if (_hook != null) Engine.BeforeDraw -= _hook;
        _hook = null;
        Paint(Dimmed, true);
    }

    private static void Paint(TextureHandle target, bool dimmed)
    {
        var r = Engine.Renderer;
        r.BeginRenderTexture(target);
        PaintStadium(r, TextureWidth, TextureHeight, dimmed);
        r.EndRenderTexture();
    }

    private static Rgba Mix(Rgba a, Rgba b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    /// <summary>The whole picture in texture pixels; the seed keeps stars and crowd the same every start.</summary>
    public static void PaintStadium(IRenderer r, float w, float h, bool dimmed)
    {
        var random = new System.Random(1904);
        var night = Mix(Theme.Track, Rgba.Black, 0.45f);
        var horizon = Mix(Theme.Background, Theme.PanelRaised, 0.55f);
        var lamp = Mix(Rgba.White, Theme.Highlight, 0.12f);

        r.FillGradientV(new RectF(0, 0, w, h * 0.5f), night, horizon);
        r.FillRect(new RectF(0, h * 0.5f, w, h * 0.5f), Theme.Background);
        for (var i = 0; i < 140; i++)
        {
            var p = new Vector2((float)random.NextDouble() * w, (float)random.NextDouble() * h * 0.34f);
            r.FillCircle(p, 0.8f + (float)random.NextDouble() * 1.6f, Rgba.White.WithAlpha(0.15f + (float)random.NextDouble() * 0.5f));
        }

        // Floodlight glow behind the stand: stacked soft discs make a radial falloff.
        float[] towers = [0.07f, 0.31f, 0.69f, 0.93f];
        var lampY = h * 0.17f;
        foreach (var tx in towers) Glow(r, new Vector2(tx * w, lampY), h * 0.42f, lamp, 0.05f);

        // Far stand with its roof.
        var standTop = h * 0.40f;
        var standBottom = h * 0.585f;
        var stand = Mix(Theme.Panel, Rgba.Black, 0.25f);
        r.FillRect(new RectF(0, h * 0.355f, w, standTop - h * 0.355f), Mix(Theme.Track, Rgba.Black, 0.3f));
        r.FillRect(new RectF(0, standTop - 3, w, 3), Theme.Divider);
        r.FillGradientV(new RectF(0, standTop, w, standBottom - standTop), Mix(stand, Theme.PanelRaised, 0.35f), stand);
        Rgba[] scarves = [Theme.Primary, Theme.Highlight, Theme.Text, Theme.Info, Theme.Error, Theme.TextMuted];
        for (var row = standTop + 10; row < standBottom - 6; row += 11)
        {
            r.FillRect(new RectF(0, row + 7, w, 1.5f), Rgba.Black.WithAlpha(0.25f));
            for (var x = random.Next(0, 8); x < w; x += 6 + random.Next(0, 7))
                r.FillRect(new RectF(x, row, 3, 5), scarves[random.Next(scarves.Length)].WithAlpha(0.18f + (float)random.NextDouble() * 0.25f));
        }

        // Floodlight masts and lamp banks above the roof.
        foreach (var tx in towers)
        {
            var x = tx * w;
            r.Line(new Vector2(x, lampY + 26), new Vector2(x, standTop), 5, Mix(Theme.Track, Rgba.Black, 0.2f));
            r.FillRoundedRect(new RectF(x - 46, lampY - 22, 92, 48), 6, Mix(Theme.Track, Rgba.Black, 0.2f));
            for (var row = 0; row < 2; row++)
                for (var col = 0; col < 4; col++)
                    r.FillCircle(new Vector2(x - 30 + col * 20, lampY - 8 + row * 20), 7, lamp);
            Glow(r, new Vector2(x, lampY), 90, lamp, 0.18f);
        }

        // The pitch in perspective: stripes that widen towards the viewer, then the markings.
        var far = standBottom + 6;
        var near = h * 1.08f;
        float Y(float t) => far + (near - far) * MathF.Pow(t, 1.55f);
        float Half(float y) => w * (0.30f + 0.52f * (y - far) / (near - far));
        var lightGrass = Mix(Theme.PrimaryPressed, Theme.Background, 0.35f);
        var darkGrass = Mix(Theme.PrimaryPressed, Theme.Background, 0.52f);
        r.FillRect(new RectF(0, far - 6, w, h - far + 6), Mix(darkGrass, Theme.Background, 0.4f));
        const int stripes = 12;
        for (var i = 0; i < stripes; i++)
        {
            var y0 = Y(i / (float)stripes);
            var y1 = Y((i + 1) / (float)stripes);
            Quad(r, y0, y1, Half(y0) + 40, Half(y1) + 40, w, i % 2 == 0 ? lightGrass : darkGrass);
        }
        var chalk = Rgba.White.WithAlpha(0.75f);
        var inset = 0.9f;
        var fy = Y(0.02f);
        var ny = Y(1f);
        r.Line(new Vector2(w / 2 - Half(fy) * inset, fy), new Vector2(w / 2 + Half(fy) * inset, fy), 3, chalk);
        r.Line(new Vector2(w / 2 - Half(fy) * inset, fy), new Vector2(w / 2 - Half(ny) * inset, ny), 4, chalk);
        r.Line(new Vector2(w / 2 + Half(fy) * inset, fy), new Vector2(w / 2 + Half(ny) * inset, ny), 4, chalk);
        var midY = Y(0.42f);
        r.Line(new Vector2(w / 2 - Half(midY) * inset, midY), new Vector2(w / 2 + Half(midY) * inset, midY), 4, chalk);
        Ellipse(r, new Vector2(w / 2, midY), w * 0.13f, (Y(0.56f) - Y(0.30f)) / 2, 4, chalk);
        r.FillCircle(new Vector2(w / 2, midY), 6, chalk);
        // the far penalty area
        var boxY = Y(0.14f);
        r.Line(new Vector2(w / 2 - w * 0.14f, fy), new Vector2(w / 2 - w * 0.155f, boxY), 3, chalk);
        r.Line(new Vector2(w / 2 + w * 0.14f, fy), new Vector2(w / 2 + w * 0.155f, boxY), 3, chalk);
        r.Line(new Vector2(w / 2 - w * 0.155f, boxY), new Vector2(w / 2 + w * 0.155f, boxY), 3, chalk);
        // the far goal
        var goal = Rgba.White.WithAlpha(0.85f);
        r.Line(new Vector2(w / 2 - 60, fy), new Vector2(w / 2 - 60, fy - 34), 4, goal);
        r.Line(new Vector2(w / 2 + 60, fy), new Vector2(w / 2 + 60, fy - 34), 4, goal);
        r.Line(new Vector2(w / 2 - 62, fy - 34), new Vector2(w / 2 + 62, fy - 34), 4, goal);

        // Light falling onto the grass from the masts.
        foreach (var tx in towers)
            r.FillTriangle(new Vector2(tx * w, lampY), new Vector2(w * (0.5f + (tx - 0.5f) * 0.2f) - w * 0.16f, near),
                new Vector2(w * (0.5f + (tx - 0.5f) * 0.2f) + w * 0.16f, near), lamp.WithAlpha(0.035f));

        // Vignette: the bottom falls into the night, where the loading text sits.
        r.FillGradientV(new RectF(0, h * 0.62f, w, h * 0.38f), Theme.Background.WithAlpha(0f), Theme.Background.WithAlpha(0.92f));
        r.FillGradientV(new RectF(0, 0, w, h * 0.12f), night.WithAlpha(0.8f), night.WithAlpha(0f));
        if (dimmed)
        {
            r.FillRect(new RectF(0, 0, w, h), Theme.Background.WithAlpha(0.55f));
            r.FillGradientV(new RectF(0, 0, w, h * 0.5f), Theme.Background.WithAlpha(0.5f), Theme.Background.WithAlpha(0f));
        }
    }

    private static void Glow(IRenderer r, Vector2 centre, float radius, Rgba colour, float strength)
    {
        const int layers = 16;
        for (var i = 0; i < layers; i++)
            r.FillCircle(centre, radius * (1 - i / (float)layers), colour.WithAlpha(strength / layers * 2.2f));
    }

    private static void Quad(IRenderer r, float y0, float y1, float half0, float half1, float w, Rgba colour)
    {
        var c = w / 2;
        var a = new Vector2(c - half0, y0);
        var b = new Vector2(c + half0, y0);
        var d = new Vector2(c - half1, y1);
        var e = new Vector2(c + half1, y1);
        r.FillTriangle(a, d, e, colour);
        r.FillTriangle(a, e, b, colour);
    }

    private static void Ellipse(IRenderer r, Vector2 centre, float rx, float ry, float thickness, Rgba colour)
    {
        const int segments = 72;
        var previous = centre + new Vector2(rx, 0);
        for (var i = 1; i <= segments; i++)
        {
            var angle = i / (float)segments * MathF.Tau;
            var next = centre + new Vector2(MathF.Cos(angle) * rx, MathF.Sin(angle) * ry);
            r.Line(previous, next, thickness, colour);
            previous = next;
        }
    }
}
