using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Brings a control a step is about into sight in the lists it sits in: each list that scrolls up and down puts it
/// at the top of its view (the step's bubble covers the bottom), each sideways one just far enough, both as far as the
/// list goes.
/// </summary>
public static class TutorialScroll
{
    // room above the control for what names it (a row's title)
    private const float Margin = 24;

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
            if (scroll.MovementType != UiScrollView.Movement.Vertical)
            {
                if (b.Max.X > v.Z) d.X = v.Z - b.Max.X;
                if (b.Min.X + d.X < v.X) d.X = v.X - b.Min.X;
            }
            scroll.MoveRelative(d * scroll.Panel.Transform.LocalScale);
            if (restrict) scroll.RestrictWithinBounds(true);
        }
    }
}
