namespace Pitchwarden.Platform.Ui;

/// <summary>Mouse-wheel steps, offered to the hovered object and then to its parents until one handles them.</summary>
public interface IUiScrollHandler
{
    /// <summary>Positive scrolls up. Return false to pass the wheel on to a parent.</summary>
    bool OnScroll(float delta);
}
