using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The pulsing ring around a control that a tutorial step points at, hidden until a step wants its id. A control
/// that a step may highlight carries a <see cref="UITutorialIndicator"/> of the same id.
/// </summary>
public static class TutorialPointerRing
{
    public static UiTutorialPointer Add(GameObject control, string id, bool highlight = true)
    {
        var widget = control.GetComponent<UiWidget>();
        var (width, height) = widget != null ? (widget.Width, widget.Height) : (80f, 40f);
        var pointer = Add(control, id, width, height, (widget?.Depth ?? 0) + 6);
        if (widget != null)
        {
            var p = UiWidget.PivotOffset(widget.Pivot);
            UiTransform.Of(pointer.GameObject).LocalPosition = new Vector2((0.5f - p.X) * width, (0.5f - p.Y) * height);
        }
        if (highlight && control.GetComponent<UITutorialIndicator>() == null) control.AddComponent(new UITutorialIndicator { id = id });
        return pointer;
    }

    public static UiTutorialPointer Add(GameObject control, string id, float width, float height, int depth)
    {
        var ring = UiFactory.Sprite(control, "TutorialPointer", "outline", width + 10, height + 10, Theme.Highlight, depth);
        UiFactory.Sprite(ring.GameObject, "Outer", "outline", width + 18, height + 18, Theme.Highlight, depth);
        UiFactory.Sprite(ring.GameObject, "Inner", "outline", width + 4, height + 4, Theme.Highlight, depth);
        ring.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0.35f, Duration = 0.7f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut }).PlayForward();
        return ring.GameObject.AddComponent(new UiTutorialPointer { indicatorId = id });
    }
}
