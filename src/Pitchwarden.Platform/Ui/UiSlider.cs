using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>A progress bar the player sets by pressing or dragging along it (the background needs a collider).</summary>
public sealed class UiSlider : UiProgressBar, IUiEventHandler, IUiDragHandler
{
    public void OnPress(bool pressed)
    {
        if (pressed && UiCamera.Main is { } cam) Value = ValueAt(cam.PointerUi);
    }

    public bool OnDragStart(Vector2 totalDelta) => true;

    public void OnDrag(Vector2 delta)
    {
        if (UiCamera.Main is { } cam) Value = ValueAt(cam.PointerUi);
    }

    public void OnDragEnd() { }
}
