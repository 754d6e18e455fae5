using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>Passes drags and wheel steps on an object outside a scroll view (a background) to that scroll view.</summary>
public sealed class UiDragScrollView : Engine.Behaviour, IUiDragHandler, IUiScrollHandler
{
    public UiScrollView? ScrollView { get; set; }

    private UiScrollView? View => ScrollView ??= GameObject.GetComponentInParent<UiScrollView>();

    public bool OnDragStart(Vector2 totalDelta) => View?.OnDragStart(totalDelta) ?? false;
    public void OnDrag(Vector2 delta) => View?.OnDrag(delta);
    public void OnDragEnd() => View?.OnDragEnd();
    public bool OnScroll(Vector2 delta) => View?.OnScroll(delta) ?? false;
}
