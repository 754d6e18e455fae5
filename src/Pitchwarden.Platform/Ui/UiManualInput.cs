using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>Input fed by code: tests and headless runs set the pointer, wheel and keys for the next frame.</summary>
public sealed class UiManualInput : IUiInputSource
{
    private readonly List<UiKey> _keys = new();

    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public float Wheel { get; set; }
    public bool Shift { get; set; }
    public string TypedText { get; set; } = "";
    public IReadOnlyList<UiKey> KeysPressed => _keys;
    public string Clipboard { get; set; } = "";

    public void Press(UiKey key) => _keys.Add(key);

    public void Type(string text) => TypedText += text;

    /// <summary>Wheel, text and keys last one frame; pointer state stays.</summary>
    public void EndFrame()
    {
        Wheel = 0;
        TypedText = "";
        _keys.Clear();
    }
}
