using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Pointer and keyboard state for one frame. The mouse stands for a single touch. Wheel, text and keys belong to the
/// frame they are read in: every reader of the same frame sees the same, so several cameras can share a source.
/// </summary>
public interface IUiInputSource
{
    /// <summary>Pointer position in screen pixels.</summary>
    Vector2 PointerPosition { get; }
    bool PointerDown { get; }
    /// <summary>Wheel steps this frame; positive scrolls up.</summary>
    float Wheel { get; }
    /// <summary>Sideways wheel steps this frame (a tilting wheel, a touchpad); positive scrolls left.</summary>
    float WheelSideways { get; }
    bool Shift { get; }
    /// <summary>Text typed this frame.</summary>
    string TypedText { get; }
    /// <summary>Editing keys pressed this frame (Escape is the back key).</summary>
    IReadOnlyList<UiKey> KeysPressed { get; }
    string Clipboard { get; set; }
}
