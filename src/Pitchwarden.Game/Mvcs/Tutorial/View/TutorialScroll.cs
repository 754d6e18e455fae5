using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Brings a control a step is about into sight in the lists it sits in: each list that scrolls up and down puts it
/// at the top of its view (the step's bubble covers the bottom), each sideways one only when it is not whole in
/// sight and then just far enough, both as far as the list goes.
/// </summary>
public static class TutorialScroll
{
    // room above the control for what names it (a row's title)
    private const float Margin = 24;

    // room beside a control shown sideways, as far from the edge as a row at rest keeps its first tile
    private const float Side = 24;

    public static void Show(GameObject control)
    {
        // a row its list keeps switched off below the fold is measured where it stands; the list shows it once in sight
        if (!control.ActiveSelf)
        {
            // its list's bounds leave out the rows it keeps off, so the list is not held within them here
            control.SetActive(true);
            Scroll(control, false);
            control.SetActive(false);
        }
        else Scroll(control, true);
    }

    private static void Scroll(GameObject control, bool restrict)
    {
        for (var scroll = control.GetComponentInParent<UiScrollView>(); scroll != null; scroll = scroll.GameObject.Parent?.GetComponentInParent<UiScrollView>())
        {
            if (UiBounds.Calculate(scroll.Panel.Transform, control) is not { } b) continue;
            var v = scroll.Panel.LocalSides;
            var d = Vector2.Zero;
            if (scroll.MovementType != UiScrollView.Movement.Horizontal) d.Y = v.W - Margin - b.Max.Y;
            if (scroll.MovementType != UiScrollView.Movement.Vertical) d.X = WithoutRings(control, () => Sideways(scroll, control, v));
            if (d.LengthSquared() < 0.25f) continue;
            scroll.MoveRelative(d * scroll.Panel.Transform.LocalScale);
            // a sideways move is held within the row's ends already; the row's own hold would pull its first tile to the edge
            if (restrict && scroll.MovementType != UiScrollView.Movement.Horizontal) scroll.RestrictWithinBounds(true);
        }
    }

    // The pulsing ring drawn around a pointed control is no part of it: measured with it, a tile in sight moved its
    // row sideways by the ring's width.
    private static float WithoutRings(GameObject control, Func<float> measure)
    {
        var rings = new List<GameObject>();
        foreach (var child in control.Children)
            if (child.ActiveSelf && child.GetComponent<UiTutorialPointer>() != null) rings.Add(child);
        foreach (var ring in rings) ring.SetActive(false);
        try
        {
            return measure();
        }
        finally
        {
            foreach (var ring in rings) ring.SetActive(true);
        }
    }

    private static float Sideways(UiScrollView scroll, GameObject control, Vector4 v)
    {
        if (UiBounds.Calculate(scroll.Panel.Transform, control) is not { } b) return 0;
        var x = 0f;
        if (b.Max.X > v.Z) x = v.Z - Side - b.Max.X;
        if (b.Min.X + x < v.X) x = v.X + Side - b.Min.X;
        if (x == 0 || scroll.Bounds is not { } c) return x;
        // no further than the row goes: its first and last tile stay as far from the edges as at rest
        return Math.Clamp(x, MathF.Min(0, v.Z - Side - c.Max.X), MathF.Max(0, v.X + Side - c.Min.X));
    }
}
