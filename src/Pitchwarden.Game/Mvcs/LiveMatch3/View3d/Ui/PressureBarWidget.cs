/*
 * Reads the material of a LiveMatchPressureBar3D anew at each draw and keeps no animation state of
 * its own. OnDraw cuts the widget's rectangle into a track with room for an arrow at either end,
 * paints from back to front, and leaves the arrows to Arrow; colours pass through Faded, which
 * applies alpha and then the widget's tint.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.Ui;

/// <summary>
/// Draws the pressure bar from its shader values: the home side's share from the left, the guests' from the
/// right, a marker at the balance, and each side's possession arrow at its end, all under the bar's alpha.
/// </summary>
public sealed class PressureBarWidget : UiWidget
{
    public LiveMatchPressureBar3D? bar;
    public Rgba homeColour = Theme.Primary;
    public Rgba guestColour = Theme.Highlight;

    protected override void OnDraw(in UiDrawArgs a)
    {
        if (bar == null) return;
        var m = bar.material;
        var alpha = Math.Clamp(m.GetFloat(LiveMatchPressureBar3D.Alpha), 0, 1);
        if (alpha <= 0.001f) return;
        var r = a.Rect;
        var arrowSpace = r.Height * 1.6f;
        // In a 400 by 20 rectangle each arrow gets 32 and the track 336; at pressure 0.75 the
        // split lies 252 into the track. A widget too narrow for both arrows gets a track of width
        // 0 rather than a negative one.
        var track = new RectF(r.X + arrowSpace, r.Y, Math.Max(0, r.Width - 2 * arrowSpace), r.Height);
        var p = Math.Clamp(m.GetFloat(LiveMatchPressureBar3D.PressureValue), 0, 1);
        var split = track.X + track.Width * p;
        var radius = track.Height / 2;
        a.Renderer.FillRoundedRect(track, radius, Faded(Theme.PanelRaised, alpha, a));
        a.Renderer.FillRoundedRect(new RectF(track.X, track.Y, split - track.X, track.Height), radius, Faded(homeColour, alpha, a));
        a.Renderer.FillRoundedRect(new RectF(split, track.Y, track.X + track.Width - split, track.Height), radius, Faded(guestColour, alpha, a));
        // Drawn after both shares so that it covers their seam: 3 wide, centred on the split and
        // overhanging the track by 0.35 of its height above and below.
        a.Renderer.FillRect(new RectF(split - 1.5f, track.Y - track.Height * 0.35f, 3, track.Height * 1.7f), Faded(Theme.Text, alpha, a));
        // The doubling makes an arrow value of 0.5, the bar's default arrowTransparency, fully
        // opaque; Arrow clamps anything higher.
        Arrow(a, new Vector2(r.X + arrowSpace * 0.45f, r.Y + r.Height / 2), r.Height, false,
            m.GetColor(LiveMatchPressureBar3D.ColorHome), m.GetFloat(LiveMatchPressureBar3D.ArrowName(Side.Home)) * 2 * alpha);
        Arrow(a, new Vector2(r.X + r.Width - arrowSpace * 0.45f, r.Y + r.Height / 2), r.Height, true,
            m.GetColor(LiveMatchPressureBar3D.ColorAway), m.GetFloat(LiveMatchPressureBar3D.ArrowName(Side.Away)) * 2 * alpha);
    }

    // a side's arrow points towards the goal it attacks
    private void Arrow(in UiDrawArgs a, Vector2 centre, float size, bool pointsLeft, Rgba colour, float alpha)
    {
        if (alpha <= 0.01f) return;
        var h = size * 0.9f;
        var dir = pointsLeft ? -1 : 1;
        a.Renderer.FillTriangle(new Vector2(centre.X + dir * h * 0.6f, centre.Y), new Vector2(centre.X - dir * h * 0.4f, centre.Y - h * 0.7f),
            new Vector2(centre.X - dir * h * 0.4f, centre.Y + h * 0.7f), Faded(colour, Math.Clamp(alpha, 0, 1), a));
    }

    private Rgba Faded(Rgba colour, float alpha, in UiDrawArgs a) => Tint(colour.WithAlpha(alpha), a);
}
