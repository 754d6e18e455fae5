using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Turns pointer and keys into UI events for the root on the same object: hover, press, click, drag (to the first
/// drag handler at or above the pressed object), drop, wheel (to the first scroll handler at or above the hovered
/// object), focus and typed text. Only the topmost collider under the pointer takes part. Input layers
/// (<see cref="UiLayer"/>) stack: keys, text and the back key (Escape) go to the focus, then to the layers from the
/// top down, and stop at the first blocking one; the pointer does not reach below a blocking layer. Tab and
/// Shift+Tab cycle the focusable controls of the top layer; Enter presses the focused button.
/// </summary>
public sealed class UiCamera : Behaviour
{
    private UiRoot? _root;
    private bool _wasDown;
    private Vector2 _lastPointer;
    private Vector2 _pressPointer;
    private bool _moved;
    private IUiInputSource? _source;
    private static IUiInputSource? _shared;
    private static IDeviceClock? _sharedIn;

    /// <summary>The camera that handled input last enabled; screens reach focus and the back key through it.</summary>
    public static UiCamera? Main { get; private set; }

    /// <summary>
    /// The window's input, shared by every camera without a source of its own: the login and the game scene each
    /// have a camera, and the window's typed characters can be taken from it only once per frame.
    /// </summary>
    public static IUiInputSource SharedSource
    {
        get
        {
            // A new engine run (its own clock) starts with fresh input.
            if (_shared == null || _sharedIn != Engine.Engine.Clock)
            {
                _shared = Engine.Engine.Renderer is RaylibRenderer ? new RaylibInputSource() : new UiManualInput();
                _sharedIn = Engine.Engine.Clock;
            }
            return _shared;
        }
        set
        {
            _shared = value;
            _sharedIn = Engine.Engine.Clock;
        }
    }

    /// <summary>This camera's input: the shared window input unless a source of its own was set.</summary>
    public IUiInputSource Source
    {
        get => _source ?? SharedSource;
        set => _source = value;
    }

    /// <summary>Pointer movement (screen pixels) before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 6;

    public GameObject? Hovered { get; private set; }
    public GameObject? Pressed { get; private set; }
    public GameObject? Selected { get; private set; }
    public bool IsDragging => DragHandler != null;
    /// <summary>The held press has moved past the drag threshold: it will be no click.</summary>
    public bool PressMoved => Pressed != null && _moved;
    public IUiDragHandler? DragHandler { get; private set; }
    /// <summary>The pointer in UI space this frame.</summary>
    public Vector2 PointerUi { get; private set; }
    public bool PointerDown => _wasDown;

    /// <summary>The back key (Escape) reached the base layer: no text field had focus and no layer took it.</summary>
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

    /// <summary>The topmost collider object under a screen point that a blocking layer does not hide, or null.</summary>
    public GameObject? HitObject(Vector2 screen)
    {
        var hit = Root.RaycastTop(Root.ScreenToUi(screen))?.GameObject;
        return hit != null && Reaches(hit, TopLayer(pointer: true)) ? hit : null;
    }

    /// <summary>The highest layer that blocks keys (or the pointer), or null when only the base layer is open.</summary>
    public UiLayer? TopLayer(bool pointer = false)
    {
        var layers = Root.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
            if (pointer ? layers[i].BlocksPointer : layers[i].BlocksKeys) return layers[i];
        return null;
    }

    /// <summary>Is the object on the given layer or above it (always true without a layer)?</summary>
    public static bool Reaches(GameObject go, UiLayer? layer)
    {
        if (layer == null) return true;
        var own = UiLayer.Of(go);
        return own != null && (own == layer || own.Rank > layer.Rank);
    }

    /// <summary>Gives focus back to an object a layer had covered, if nothing above still covers it.</summary>
    public void RestoreFocus(GameObject go)
    {
        if (go.IsBeingDestroyed || !go.ActiveInHierarchy) return;
        Root.MarkDirty();
        if (Reaches(go, TopLayer())) Select(go);
        else if (TopLayer() is { } top) top.StoredFocus ??= go;
    }

    /// <summary>The focusable controls of the top layer (or the base layer), in hierarchy order.</summary>
    public List<GameObject> FocusOrder()
    {
        var list = new List<GameObject>();
        var top = TopLayer();
        CollectFocusable(top != null ? top.GameObject : GameObject, top, list);
        return list;
    }

    private static void CollectFocusable(GameObject go, UiLayer? scope, List<GameObject> list)
    {
        if (!go.ActiveInHierarchy || go.IsBeingDestroyed) return;
        var layer = go.GetComponent<UiLayer>();
        // Other layers are cycled on their own.
        if (layer != null && layer != scope && layer.IsActiveAndEnabled) return;
        var focusable = false;
        var collider = false;
        foreach (var c in go.Components)
        {
            if (c is IUiFocusable && c is Behaviour { IsActiveAndEnabled: true }) focusable = true;
            if (c is UiCollider { IsActiveAndEnabled: true }) collider = true;
        }
        if (focusable && collider) list.Add(go);
        foreach (var child in go.Children) CollectFocusable(child, scope, list);
    }

    private void CycleFocus(bool backwards)
    {
        var order = FocusOrder();
        if (order.Count == 0) return;
        var at = Selected == null ? -1 : order.IndexOf(Selected);
        var next = at < 0 ? (backwards ? order.Count - 1 : 0) : (at + (backwards ? order.Count - 1 : 1)) % order.Count;
        Select(order[next]);
    }

    private void Back()
    {
        var layers = Root.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (layer.HandleBack() || layer.BlocksKeys) return;
        }
        OnBack?.Invoke();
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
        if (Selected is { ActiveInHierarchy: false }) Select(null);
        if (Selected != null && TopLayer() is { } cover && !Reaches(Selected, cover))
        {
            // A layer opened over the focus: it keeps the focus to give back when it closes.
            cover.StoredFocus ??= Selected;
            Select(null);
        }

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
                if (DragHandler != null) Drag(DragHandler, total);
            }
            else if (DragHandler != null && delta != Vector2.Zero)
                Drag(DragHandler, delta);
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
                if (pressed != null && under != null && under != pressed) Notify(under, pressed, static (h, p) => h.OnDrop(p));
            }
            Pressed = null;
            Notify(pressed, h => h.OnPress(false));
            if (!dragged && pressed != null && hit == pressed) Click(pressed);
            SetHovered(HitObject(screen));
        }

        var wheel = WheelOf(src);
        if (wheel != Vector2.Zero) Scroll(Hovered, wheel);
        // State passed in, not captured: a closure over a local would be garbage on every frame.
        if (src.TypedText.Length > 0 && Selected != null) Notify(Selected, src.TypedText, static (h, text) => h.OnInput(text));
        var keys = src.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            var typing = Selected?.GetComponent<UiTextInput>() != null;
            if (key == UiKey.Escape && !typing) Back();
            else if (key == UiKey.Escape) Select(null);
            else if (key == UiKey.Tab) CycleFocus(src.Shift);
            else if (key == UiKey.Enter && !typing && Selected != null &&
                     (Selected.GetComponent<UiButton>() != null || Selected.GetComponent<UiToggle>() != null))
                Click(Selected);
            else Notify(Selected, key, static (h, k) => h.OnKey(k));
        }

        _wasDown = down;
        _lastPointer = screen;
    }

    /// <summary>
    /// The control whose click (a press released on it, or Enter on the focus) is being handled now, else none: what
    /// a handler changes meanwhile is the user's own doing, not the program's.
    /// </summary>
    public static GameObject? Clicking { get; private set; }

    /// <summary>True while a click on <paramref name="go"/>, or on a control inside it, is being handled.</summary>
    public static bool IsClicking(GameObject go)
    {
        for (var g = Clicking; g != null; g = g.Parent) if (g == go) return true;
        return false;
    }

    private static void Click(GameObject go)
    {
        var was = Clicking;
        Clicking = go;
        try { Notify(go, static h => h.OnClick()); }
        finally { Clicking = was; }
    }

    private static void Drag(IUiDragHandler handler, Vector2 delta)
    {
        try { handler.OnDrag(delta); }
        catch (Exception e) { Log.Exception("UI event handler failed", e); }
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

    // Index loops rather than copies: a wheel step or a hover change must not leave garbage behind.
    /// <summary>The frame's wheel as sideways and vertical steps: with Shift held the vertical wheel goes sideways.</summary>
    public static Vector2 WheelOf(IUiInputSource src)
    {
        var wheel = new Vector2(src.WheelSideways, src.Wheel);
        return src.Shift && wheel.X == 0 ? new Vector2(wheel.Y, 0) : wheel;
    }

    private static void Scroll(GameObject? start, Vector2 delta)
    {
        for (var o = start; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IUiScrollHandler s && components[i] is Behaviour { IsActiveAndEnabled: true })
                {
                    var handled = false;
                    try { handled = s.OnScroll(delta); }
                    catch (Exception e) { Log.Exception("UI event handler failed", e); }
                    if (handled) return;
                }
        }
    }

    /// <summary>Calls every live event handler on the object.</summary>
    public static void Notify(GameObject? go, Action<IUiEventHandler> call) =>
        Notify(go, call, static (h, c) => c(h));

    /// <summary>Calls every live event handler on the object with a state (no closure needed).</summary>
    public static void Notify<TState>(GameObject? go, TState state, Action<IUiEventHandler, TState> call)
    {
        if (go == null || go.IsDestroyed) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not IUiEventHandler h || c.IsDestroyed || c is Behaviour { IsActiveAndEnabled: false }) continue;
            try { call(h, state); }
            catch (Exception e) { Log.Exception("UI event handler failed", e); }
        }
    }

    private static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception("UI event handler failed", e); }
    }
}
