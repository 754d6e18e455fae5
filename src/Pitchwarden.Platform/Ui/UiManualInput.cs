using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Input fed by code: tests and headless runs set the pointer, wheel and keys for the next frame. Wheel, text and
/// keys last for the frame that first reads them, whoever reads them in it; pointer state stays.
/// </summary>
public sealed class UiManualInput : IUiInputSource
{
    private readonly List<UiKey> _keys = new();
    private float _wheel;
    private float _wheelSideways;
    private string _typed = "";
    // The frame that read the wheel, text and keys set so far, or -1 while nobody has.
    private int _readIn = -1;

    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public bool Shift { get; set; }
    public string Clipboard { get; set; } = "";

    public float Wheel
    {
        get { Read(); return _wheel; }
        set { Consume(); _wheel = value; }
    }

    public float WheelSideways
    {
        get { Read(); return _wheelSideways; }
        set { Consume(); _wheelSideways = value; }
    }

    public string TypedText
    {
        get { Read(); return _typed; }
        set { Consume(); _typed = value; }
    }

    public IReadOnlyList<UiKey> KeysPressed
    {
        get { Read(); return _keys; }
    }

    public void Press(UiKey key)
    {
        Consume();
        _keys.Add(key);
    }

    public void Type(string text)
    {
        Consume();
        _typed += text;
    }

    private void Read()
    {
        if (_readIn >= 0 && _readIn != Time.FrameCount) Consume();
        if (_readIn < 0) _readIn = Time.FrameCount;
    }

    // What a frame has read is gone once the next frame reads, or new input is set for it.
    private void Consume()
    {
        if (_readIn < 0) return;
        _readIn = -1;
        _wheel = 0;
        _wheelSideways = 0;
        _typed = "";
        _keys.Clear();
    }
}
