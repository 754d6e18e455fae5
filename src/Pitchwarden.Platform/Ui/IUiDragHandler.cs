using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Drags, offered to the pressed object and then to its parents until one accepts <see cref="OnDragStart"/>.
/// Deltas are in UI units.
/// </summary>
public interface IUiDragHandler
{
    /// <summary>Return false to pass the drag on to a parent.</summary>
    bool OnDragStart(Vector2 totalDelta);
    void OnDrag(Vector2 delta);
    void OnDragEnd();
}
