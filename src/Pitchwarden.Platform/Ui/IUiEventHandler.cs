using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Touch, focus and key notifications for components on a hit object. Only the topmost collider under the pointer
/// receives them; implement only what you need.
/// </summary>
public interface IUiEventHandler
{
    void OnHover(bool over) { }
    void OnPress(bool pressed) { }
    void OnClick() { }
    /// <summary>Focus moved to (true) or away from (false) this object; focus follows presses.</summary>
    void OnSelect(bool selected) { }
    /// <summary>A dragged object was released over this one.</summary>
    void OnDrop(GameObject dragged) { }
    /// <summary>Typed text, delivered to the focused object.</summary>
    void OnInput(string text) { }
    void OnKey(UiKey key) { }
}
