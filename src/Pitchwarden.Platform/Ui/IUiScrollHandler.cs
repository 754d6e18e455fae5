using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>Mouse-wheel steps, offered to the hovered object and then to its parents until one handles them.</summary>
public interface IUiScrollHandler
{
    /// <summary>
    /// Steps sideways (X, positive scrolls left) and up and down (Y, positive scrolls up); Shift turns the
    /// vertical wheel sideways. Return false to pass the wheel on to a parent.
    /// </summary>
    bool OnScroll(Vector2 delta);
}
