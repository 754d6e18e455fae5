using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>A turning arc on a faint track: the spinner's face.</summary>
public sealed class UiSpinnerWheel : UiWidget
{
    private float _angle;

    public UiSpinnerWheel() => Color = Theme.Primary;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 300;

    /// <summary>Thickness of the ring as a share of its radius.</summary>
    public float Thickness { get; set; } = 0.22f;

    protected override void Update()
    {
        base.Update();
        _angle = (_angle + Speed * Time.UnscaledDeltaTime) % 360;
    }

    protected override void OnDraw(in UiDrawArgs a)
    {
        var centre = new Vector2(a.Rect.X + a.Rect.Width / 2, a.Rect.Y + a.Rect.Height / 2);
        var outer = MathF.Min(a.Rect.Width, a.Rect.Height) / 2;
        var inner = outer * (1 - Thickness);
        a.Renderer.FillRing(centre, inner, outer, 0, 360, Tint(Theme.Divider, a));
        // The arc breathes a little as it turns, so the wheel reads as busy rather than stuck.
        var sweep = 90 + 60 * MathF.Sin(_angle * MathF.PI / 180);
        a.Renderer.FillRing(centre, inner, outer, _angle, _angle + sweep, Tint(Color, a));
    }
}
