using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A pressable control: runs its click handlers in order, tints its target widget for hover, press and disabled,
/// and dips slightly while pressed. Disabling it switches its collider off.
/// </summary>
public sealed class UiButton : Behaviour, IUiEventHandler, IUiFocusable
{
    private enum State { Normal, Hover, Pressed, Disabled }

    private State _state;
    private bool _coloursSet;
    private Rgba _normal;
    private float _scale = 1;

    /// <summary>The button whose handlers are running.</summary>
    public static UiButton? Current { get; private set; }

    /// <summary>Click handlers, run in order.</summary>
    public List<Action> ClickHandlers { get; } = new();

    /// <summary>The widget tinted by the state; the widget on the same object when not set.</summary>
    public UiWidget? Target { get; set; }

    public Rgba DefaultColor { get => _normal; set { _normal = value; _coloursSet = true; } }
    public Rgba? HoverColor { get; set; }
    public Rgba? PressedColor { get; set; }
    public Rgba DisabledColor { get; set; } = Theme.Disabled;
    /// <summary>Scale while pressed (1: none).</summary>
    public float PressedScale { get; set; } = 0.96f;

    /// <summary>
    /// Held down, the button clicks again after a short wait and then ever faster, as a stepper should; the release
    /// of a press that repeated adds no click of its own.
    /// </summary>
    public bool RepeatWhileHeld { get; set; }

    /// <summary>Seconds a press is held before it first repeats.</summary>
    public const float RepeatDelay = 0.45f;
    private const float FirstRepeatInterval = 0.18f, RepeatSpeedUp = 0.85f, FastestRepeatInterval = 0.04f;

    private bool _holding;
    private float _held;
    private int _repeats;

    /// <summary>How many repeats a press held for <paramref name="heldSeconds"/> has made: none before the delay, then one per interval, each interval shorter than the last down to the fastest.</summary>
    public static int RepeatsWithin(float heldSeconds)
    {
        var at = RepeatDelay;
        var interval = FirstRepeatInterval;
        var n = 0;
        while (at <= heldSeconds && n < 10_000)
        {
            n++;
            at += interval;
            interval = MathF.Max(FastestRepeatInterval, interval * RepeatSpeedUp);
        }
        return n;
    }

    public void AddOnClick(Action handler) => ClickHandlers.Add(handler);
    public void RemoveOnClick(Action handler) => ClickHandlers.Remove(handler);
    public void ClearOnClick() => ClickHandlers.Clear();

    /// <summary>Replaces every click handler by this one.</summary>
    public void SetOnClick(Action handler)
    {
        ClickHandlers.Clear();
        ClickHandlers.Add(handler);
    }

    public UiCollider? Collider => GameObject.GetComponent<UiCollider>();

    /// <summary>Pressable: the button and its collider are enabled.</summary>
    public bool IsEnabled
    {
        get => Enabled && Collider is { Enabled: true };
        set
        {
            var c = Collider;
            if (c != null) c.Enabled = value;
            // a stepper enabled again by its own repeat keeps looking held
            SetState(value ? _holding ? State.Pressed : State.Normal : State.Disabled, true);
        }
    }

    private UiWidget? TargetWidget => Target ??= GameObject.GetComponent<UiWidget>();

    protected override void Awake()
    {
        if (!_coloursSet && TargetWidget != null) _normal = TargetWidget.Color;
        _coloursSet = true;
    }

    protected override void OnEnable() => SetState(Collider is { Enabled: false } ? State.Disabled : State.Normal, true);

    protected override void OnDisable() => SetState(State.Disabled, true);

    public void OnHover(bool over)
    {
        if (_state != State.Disabled && _state != State.Pressed) SetState(over ? State.Hover : State.Normal, false);
    }

    public void OnPress(bool pressed)
    {
        _holding = pressed && _state != State.Disabled;
        if (pressed) { _held = 0; _repeats = 0; }
        if (_state == State.Disabled) return;
        var hovered = UiCamera.Main?.Hovered == GameObject;
        SetState(pressed ? State.Pressed : hovered ? State.Hover : State.Normal, false);
    }

    public void OnClick()
    {
        // the held press has clicked already, as often as it repeated
        if (_repeats > 0) { _repeats = 0; return; }
        if (!IsEnabled) return;
        Click();
    }

    /// <summary>Runs the click handlers as a tap would.</summary>
    public void Click()
    {
        var previous = Current;
        Current = this;
        try
        {
            UiHandlers.Run(ClickHandlers, GameObject.Name);
        }
        finally { Current = previous; }
    }

    protected override void Update()
    {
        Repeat();
        if (Collider is { Enabled: false } && _state != State.Disabled) SetState(State.Disabled, false);
        else if (Collider is { Enabled: true } && _state == State.Disabled) SetState(State.Normal, false);
        var w = TargetWidget;
        if (w == null) return;
        var t = Math.Clamp(Time.UnscaledDeltaTime / MathF.Max(0.01f, Theme.AnimSeconds * 0.6f), 0, 1);
        // Only touch colour and scale while they move, so tweens on the same widget keep working.
        var colour = StateColour();
        if (w.Color != colour) w.Color = t >= 1 ? colour : Lerp(w.Color, colour, t);
        var goal = _state == State.Pressed ? PressedScale : 1;
        if (MathF.Abs(goal - _scale) < 0.0005f) return;
        _scale = MathF.Abs(goal - _scale) < 0.002f ? goal : _scale + (goal - _scale) * t;
        UiTransform.Of(w.GameObject).LocalScale = new System.Numerics.Vector2(_scale, _scale);
    }

    private void Repeat()
    {
        if (!_holding) return;
        var camera = UiCamera.Main;
        if (camera?.Pressed != GameObject || camera.PressMoved)
        {
            // let go, or slid off into a drag: the hold is over
            _holding = false;
            return;
        }
        if (!RepeatWhileHeld || !IsEnabled) return;
        _held += Time.UnscaledDeltaTime;
        var due = RepeatsWithin(_held);
        while (_repeats < due && IsEnabled)
        {
            _repeats++;
            Click();
        }
    }

    private void SetState(State s, bool instant)
    {
        _state = s;
        if (!instant || TargetWidget == null) return;
        TargetWidget.Color = StateColour();
    }

    private Rgba StateColour() => _state switch
    {
        State.Hover => HoverColor ?? Shade(_normal, 1.12f),
        State.Pressed => PressedColor ?? Shade(_normal, 0.85f),
        State.Disabled => DisabledColor with { A = _normal.A },
        _ => _normal,
    };

    private static Rgba Shade(Rgba c, float f) =>
        new((byte)Math.Clamp(c.R * f, 0, 255), (byte)Math.Clamp(c.G * f, 0, 255), (byte)Math.Clamp(c.B * f, 0, 255), c.A);

    /// <summary>Colour blend that always moves at least one step, so animations settle exactly.</summary>
    internal static Rgba Lerp(Rgba a, Rgba b, float t) => new(Ch(a.R, b.R, t), Ch(a.G, b.G, t), Ch(a.B, b.B, t), Ch(a.A, b.A, t));

    private static byte Ch(byte a, byte b, float t)
    {
        if (a == b) return a;
        var v = (int)MathF.Round(a + (b - a) * t);
        if (v == a) v += Math.Sign(b - a);
        return (byte)Math.Clamp(v, 0, 255);
    }
}
