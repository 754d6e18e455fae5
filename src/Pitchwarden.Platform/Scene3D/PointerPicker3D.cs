using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Turns taps on the 3D picture into clicks on colliders: a press and release at about the same place, where no UI
/// widget takes the press, casts a ray from the camera and tells the nearest hit object.
/// </summary>
public sealed class PointerPicker3D : Behaviour
{
    public Camera3D? camera;
    /// <summary>Pointer movement (screen pixels) after which a press is a drag, not a tap.</summary>
    public float tapSlop = 8;

    private bool _wasDown;
    private bool _tapCandidate;
    private Vector2 _pressAt;

    /// <summary>The object a tap at a screen point reaches: none when a UI widget takes it or no collider is hit.</summary>
    public GameObject? Pick(Vector2 screen)
    {
        if (camera == null || !camera.IsActiveAndEnabled) return null;
        if (UiCamera.Main is { } ui && ui.HitObject(screen) != null) return null;
        var r = Engine.Engine.Renderer;
        if (r.ScreenWidth <= 0 || r.ScreenHeight <= 0) return null;
        var ray = camera.ViewportPointToRay(new Vector2(screen.X / r.ScreenWidth, screen.Y / r.ScreenHeight));
        return Physics3D.Raycast(ray)?.Collider.GameObject;
    }

    protected override void Update()
    {
        if (UiCamera.Main is not { } ui) return;
        var src = ui.Source;
        var down = src.PointerDown;
        var at = src.PointerPosition;
        if (down && !_wasDown)
        {
            _pressAt = at;
            _tapCandidate = ui.HitObject(at) == null;
        }
        else if (down && Vector2.Distance(at, _pressAt) > tapSlop) _tapCandidate = false;
        else if (!down && _wasDown && _tapCandidate)
        {
            _tapCandidate = false;
            if (Pick(at) is { } hit)
                foreach (var c in hit.Components.ToArray())
                    if (c is IPointerClick3D handler && !c.IsDestroyed) handler.OnPointerClick3D();
        }
        _wasDown = down;
    }
}
