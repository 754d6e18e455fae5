using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Turns pointer and keys into UI events for the root on the same object: hover, press, click, drag (to the first
/// drag handler at or above the pressed object), drop, wheel (to the first scroll handler at or above the hovered
/// object), focus and typed text. Only the topmost collider under the pointer takes part, so a cover blocks
/// everything below it. Escape is the back key.
/// </summary>
public sealed class UiCamera : Behaviour
{
    private UiRoot? _root;
    private bool _wasDown;
    private Vector2 _lastPointer;
    private Vector2 _pressPointer;
    private bool _moved;
    private IUiInputSource? _source;

    /// <summary>The camera that handled input last enabled; screens reach focus and the back key through it.</summary>
    public static UiCamera? Main { get; private set; }

    public IUiInputSource Source
    {
        get => _source ??= Engine.Engine.Renderer is RaylibRenderer ? new RaylibInputSource() : new UiManualInput();
        set => _source = value;
    }

    /// <summary>Pointer movement (screen pixels) before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 6;

    public GameObject? Hovered { get; private set; }
    public GameObject? Pressed { get; private set; }
    public GameObject? Selected { get; private set; }
    public bool IsDragging => DragHandler != null;
    public IUiDragHandler? DragHandler { get; private set; }
    /// <summary>The pointer in UI space this frame.</summary>
    public Vector2 PointerUi { get; private set; }
    public bool PointerDown => _wasDown;

    /// <summary>The back key (Escape) was pressed while no text field had focus.</summary>
    public event Action? OnBack;

    public UiRoot Root => _root ??= GameObject.GetComponent<UiRoot>() ?? GameObject.AddComponent(new UiRoot());

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this) Main = null;
    }

    /// <summary>Moves focus to an object (or none), telling both sides.</summary>
    public void Select(GameObject? go)
    {
        if (Selected == go) return;
        var old = Selected;
        Selected = go;
        Notify(old, h => h.OnSelect(false));
        Notify(go, h => h.OnSelect(true));
    }

    /// <summary>The topmost collider object under a screen point, or null.</summary>
    public GameObject? HitObject(Vector2 screen)
    {
        var hits = Root.Raycast(Root.ScreenToUi(screen));
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    protected override void Update()
    {
        var src = Source;
        var screen = src.PointerPosition;
        PointerUi = Root.ScreenToUi(screen);
        var down = src.PointerDown;
        var hit = HitObject(screen);
        if (Pressed is { IsDestroyed: true }) { Pressed = null; DragHandler = null; }
        if (Selected is { IsDestroyed: true }) Selected = null;

        if (!down || !_wasDown) SetHovered(hit);

        if (down && !_wasDown)
        {
            Pressed = hit;
            _pressPointer = screen;
            _moved = false;
            Notify(Pressed, h => h.OnPress(true));
            Select(Pressed);
        }
        else if (down && _wasDown && Pressed != null)
        {
            var delta = (screen - _lastPointer) * Root.PixelSizeAdjustment * new Vector2(1, -1);
            if (!_moved && Vector2.Distance(screen, _pressPointer) >= DragThreshold)
            {
                // Past the threshold the press is a drag, whether or not anything takes it: no click follows.
                _moved = true;
                var total = (screen - _pressPointer) * Root.PixelSizeAdjustment * new Vector2(1, -1);
                DragHandler = FindDragHandler(Pressed, total);
                // The handler catches up with the movement that led up to the drag.
                if (DragHandler != null) Safe(() => DragHandler.OnDrag(total));
            }
            else if (DragHandler != null && delta != Vector2.Zero)
                Safe(() => DragHandler.OnDrag(delta));
        }
        else if (!down && _wasDown)
        {
            var pressed = Pressed;
            var dragged = _moved;
            if (DragHandler != null)
            {
                var handler = DragHandler;
                DragHandler = null;
                Safe(handler.OnDragEnd);
                var under = HitObject(screen);
                if (pressed != null && under != null && under != pressed) Notify(under, h => h.OnDrop(pressed));
            }
            Pressed = null;
            Notify(pressed, h => h.OnPress(false));
            if (!dragged && pressed != null && hit == pressed) Notify(pressed, h => h.OnClick());
            SetHovered(HitObject(screen));
        }

        if (src.Wheel != 0) Scroll(Hovered, src.Wheel);
        if (src.TypedText.Length > 0 && Selected != null) Notify(Selected, h => h.OnInput(src.TypedText));
        foreach (var key in src.KeysPressed)
        {
            if (key == UiKey.Escape && Selected?.GetComponent<UiTextInput>() == null) OnBack?.Invoke();
            else if (key == UiKey.Escape) Select(null);
            else Notify(Selected, h => h.OnKey(key));
        }

        _wasDown = down;
        _lastPointer = screen;
        src.EndFrame();
    }

    private void SetHovered(GameObject? go)
    {
        if (Hovered == go) return;
        var old = Hovered;
        Hovered = go;
        if (old is { IsDestroyed: false }) Notify(old, h => h.OnHover(false));
        Notify(go, h => h.OnHover(true));
    }

    private static IUiDragHandler? FindDragHandler(GameObject start, Vector2 total)
    {
        for (var o = start; o != null; o = o.Parent)
            foreach (var c in o.Components.ToArray())
                if (c is IUiDragHandler d && c is Behaviour { IsActiveAndEnabled: true })
                {
                    var accepted = false;
                    Safe(() => accepted = d.OnDragStart(total));
                    if (accepted) return d;
                }
        return null;
    }

    private static void Scroll(GameObject? start, float delta)
    {
        for (var o = start; o != null; o = o.Parent)
            foreach (var c in o.Components.ToArray())
                if (c is IUiScrollHandler s && c is Behaviour { IsActiveAndEnabled: true })
                {
                    var handled = false;
                    Safe(() => handled = s.OnScroll(delta));
                    if (handled) return;
                }
    }

    /// <summary>Calls every live event handler on the object.</summary>
    public static void Notify(GameObject? go, Action<IUiEventHandler> call)
    {
        if (go == null || go.IsDestroyed) return;
        foreach (var c in go.Components.ToArray())
            if (c is IUiEventHandler h && !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled))
                Safe(() => call(h));
    }

    private static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception("UI event handler failed", e); }
    }
}
