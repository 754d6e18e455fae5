using System.Numerics;
using System.Text;
using Pitchwarden.Platform.Ui;
using Raylib_cs;

namespace Pitchwarden.Platform.Rendering;

/// <summary>Reads the window's mouse and keyboard through Raylib; the mouse stands for touch.</summary>
public sealed class RaylibInputSource : IUiInputSource
{
    private static readonly (KeyboardKey Key, UiKey Ui)[] Keys =
    [
        (KeyboardKey.Backspace, UiKey.Backspace), (KeyboardKey.Delete, UiKey.Delete), (KeyboardKey.Left, UiKey.Left),
        (KeyboardKey.Right, UiKey.Right), (KeyboardKey.Up, UiKey.Up), (KeyboardKey.Down, UiKey.Down),
        (KeyboardKey.Home, UiKey.Home), (KeyboardKey.End, UiKey.End), (KeyboardKey.Enter, UiKey.Enter),
        (KeyboardKey.KpEnter, UiKey.Enter), (KeyboardKey.Escape, UiKey.Escape), (KeyboardKey.Tab, UiKey.Tab),
    ];

    private readonly List<UiKey> _keys = new();
    private readonly HashSet<KeyboardKey> _pressed = new();
    private string _typed = "";
    private int _frame = -1;

    // Escape is the back key, not the window's close key.
    public RaylibInputSource() => Raylib.SetExitKey(KeyboardKey.Null);

    public Vector2 PointerPosition => Raylib.GetMousePosition();
    public bool PointerDown => Raylib.IsMouseButtonDown(MouseButton.Left);
    // Both axes apart: the single-value wheel reports whichever axis moved more, so a sideways tilt looked vertical.
    public float Wheel => Raylib.GetMouseWheelMoveV().Y;
    public float WheelSideways => Raylib.GetMouseWheelMoveV().X;
    public bool Shift => Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);

    public string TypedText { get { Poll(); return _typed; } }
    public IReadOnlyList<UiKey> KeysPressed { get { Poll(); return _keys; } }

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    // Raylib queues the typed characters and the pressed keys: drained once per frame, so that every camera of the
    // frame gets them. The queue also keeps a key pressed and let go again within one frame, which the key state
    // alone would miss.
    private void Poll()
    {
        var frame = Engine.Time.FrameCount;
        if (_frame == frame) return;
        _frame = frame;
        _keys.Clear();
        var sb = new StringBuilder();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32) sb.Append(char.ConvertFromUtf32(c));
        _typed = sb.ToString();
        _pressed.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _pressed.Add((KeyboardKey)k);
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        foreach (var (key, ui) in Keys)
            if (_pressed.Contains(key) || Raylib.IsKeyPressedRepeat(key)) _keys.Add(ui);
        if (ctrl && _pressed.Contains(KeyboardKey.A)) _keys.Add(UiKey.SelectAll);
        if (ctrl && _pressed.Contains(KeyboardKey.C)) _keys.Add(UiKey.Copy);
        if (ctrl && _pressed.Contains(KeyboardKey.V)) _keys.Add(UiKey.Paste);
        if (ctrl && _pressed.Contains(KeyboardKey.X)) _keys.Add(UiKey.Cut);
    }
}
