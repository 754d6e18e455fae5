using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>
/// The replay players' frames, drawn in code: a small footballer seen from the near touchline, turned by the
/// frame's angle, legs and arms following the frame. The shirt takes the sprite's tint (the club colour); skin,
/// shorts and socks keep their own. Each sheet has a mirrored twin for players moving the other way.
/// </summary>
public static class PitchPlayerAtlases
{
    public const string RunWalk = "pitch_runwalk", RunWalkMirrored = "pitch_runwalk_mirrored";
    public const string StrikeTackle = "pitch_striketackle", StrikeTackleMirrored = "pitch_striketackle_mirrored";
    public const float Width = 24, Height = 36;

    private static readonly Rgba Skin = new(232, 188, 150, 255), Shorts = new(30, 36, 48, 255), Socks = new(240, 240, 240, 255), Hair = new(60, 40, 28, 255);

    public static void Register()
    {
        if (UiAtlas.Get(RunWalk) != null) return;
        foreach (var mirrored in new[] { false, true })
        {
            var runWalk = new UiAtlas(mirrored ? RunWalkMirrored : RunWalk);
            var strike = new UiAtlas(mirrored ? StrikeTackleMirrored : StrikeTackle);
            foreach (var name in LiveMatchFieldPlayer3DNew.AllSpriteNames)
            {
                var (kind, angle, frame) = Parse(name);
                var sheet = kind is "Tackle" or "Strike" ? strike : runWalk;
                sheet.AddPainter(name, (g, d, tint, _) => Paint(g, d, tint, kind, angle, frame, mirrored), Width, Height);
            }
            UiAtlas.Register(runWalk);
            UiAtlas.Register(strike);
        }
    }

    /// <summary>Kind, angle and frame of a sprite name such as "Run2030007.png" or "Strike2930012.png".</summary>
    public static (string Kind, float Angle, int Frame) Parse(string name)
    {
        var kind = name.StartsWith("Tackle", StringComparison.Ordinal) ? "Tackle" : name.StartsWith("Strike", StringComparison.Ordinal) ? "Strike"
            : name.StartsWith("Run", StringComparison.Ordinal) ? "Run" : "Walk";
        var digits = name[kind.Length..^4];
        var angle = int.Parse(digits[..3], System.Globalization.CultureInfo.InvariantCulture);
        var frame = int.Parse(digits[^2..], System.Globalization.CultureInfo.InvariantCulture);
        return (kind, angle, frame);
    }

    private static void Paint(IRenderer g, RectF d, Rgba shirt, string kind, float angle, int frame, bool mirrored)
    {
        var u = d.Width / Width;
        var v = d.Height / Height;
        var side = MathF.Abs(MathF.Sin(angle * MathF.PI / 180));
        var away = angle > 300;
        var facing = mirrored ? -1 : 1;
        var count = kind switch { "Walk" => 15, "Run" => 19, "Tackle" => 30, _ => 19 };
        var phase = frame / (float)count * MathF.PI * 2;
        var stride = kind switch { "Run" => 5f, "Walk" => 3f, _ => 2f };
        var swing = MathF.Sin(phase) * stride;
        var cx = d.X + d.Width / 2;
        Vector2 P(float x, float y) => new(cx + x * u * facing, d.Y + y * v);
        void Limb(float x0, float y0, float x1, float y1, float w, Rgba c)
        {
            var a = P(x0, y0);
            var b = P(x1, y1);
            var n = Vector2.Normalize(new Vector2(-(b.Y - a.Y), b.X - a.X)) * (w * u / 2);
            g.FillTriangle(a - n, a + n, b + n, c);
            g.FillTriangle(a - n, b + n, b - n, c);
        }
        // legs: a stride along the view for a side view, a bob for one seen from the front or the back
        float hipY = 22, footY = 34;
        float front = swing * side, lift = (1 - side) * MathF.Abs(MathF.Sin(phase)) * 2;
        if (kind == "Tackle")
        {
            Limb(0, hipY, 9, footY - 1, 3, Socks);
            Limb(0, hipY, -4, footY, 3, Socks);
        }
        else if (kind == "Strike")
        {
            // the kicking leg swings back, then through the ball around the tenth frame
            var kick = frame < 10 ? -(frame / 9f) * 7 : (frame - 9) / 10f * 12 - 7;
            Limb(0, hipY, kick, footY - MathF.Max(0, kick) * 0.6f, 3, Socks);
            Limb(0, hipY, -2, footY, 3, Socks);
        }
        else
        {
            Limb(-1, hipY, -1 + front, footY - lift, 3, Socks);
            Limb(1, hipY, 1 - front, footY - (1 - side) * 2 + lift, 3, Socks);
        }
        g.FillRoundedRect(new RectF(cx - 4 * u, d.Y + 19 * v, 8 * u, 5 * v), 1.5f * u, Shorts);
        // arms swing against the legs
        var arm = -swing * 0.8f * side;
        Limb(0, 12, arm + 1, 20, 2.4f, Skin);
        Limb(0, 12, -arm - 1, 20, 2.4f, Skin);
        g.FillRoundedRect(new RectF(cx - 5 * u, d.Y + 10 * v, 10 * u, 10 * v), 2.5f * u, shirt);
        var head = P(0.8f * side, 6);
        g.FillCircle(head, 4 * u, away ? Hair : Skin);
        if (!away) g.FillCircle(P(0.8f * side, 3.2f), 3.2f * u, Hair);
    }
}
