using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// An on/off control. Toggles sharing a non-zero <see cref="Group"/> within one scope act as radio buttons; the
/// scope is <see cref="GroupScope"/> when set, else the nearest object above holding a panel (a screen, a dialog,
/// a list), so two screens using the same number do not switch each other off. The check mark widget fades with
/// the state; change handlers run on every change.
/// </summary>
public sealed class UiToggle : Behaviour, IUiEventHandler, IUiFocusable
{
    private static readonly List<UiToggle> Live = new();
    private bool _value;
    private bool _started;

    /// <summary>The toggle whose change handlers are running.</summary>
    public static UiToggle? Current { get; private set; }

    public int Group { get; set; }
    /// <summary>The object the group is scoped to; null: the nearest object above holding a panel.</summary>
    public GameObject? GroupScope { get; set; }

    /// <summary>Where the group number counts.</summary>
    public GameObject? Scope
    {
        get
        {
            if (GroupScope != null) return GroupScope;
            for (var o = GameObject.Parent; o != null; o = o.Parent)
                if (o.GetComponent<UiPanel>() != null) return o;
            return null;
        }
    }
    /// <summary>The state taken at start.</summary>
    public bool StartsActive { get; set; }
    /// <summary>In a group, may a tap switch the active toggle off?</summary>
    public bool OptionCanBeNone { get; set; }
    /// <summary>Shown while on (faded out while off).</summary>
    public UiWidget? ActiveSprite { get; set; }
    /// <summary>Optional widget tinted between off and on colours (a switch track).</summary>
    public UiWidget? Track { get; set; }
    public Rendering.Rgba TrackOff { get; set; } = Theme.Track;
    public Rendering.Rgba TrackOn { get; set; } = Theme.Primary;
    /// <summary>Optional knob moved between two x positions (a switch).</summary>
    public UiTransform? Knob { get; set; }
    public float KnobOffX { get; set; }
    public float KnobOnX { get; set; }

    public List<Action> OnChange { get; } = new();

    public bool Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The active toggle of a group in any scope, or null.</summary>
    public static UiToggle? GetActiveToggle(int group) => Live.FirstOrDefault(t => t.Group == group && t._value);

    /// <summary>The active toggle of a group within a scope (see <see cref="Scope"/>), or null.</summary>
    public static UiToggle? GetActiveToggle(int group, GameObject? scope) =>
        Live.FirstOrDefault(t => t.Group == group && t._value && t.Scope == scope);

    protected override void OnEnable()
    {
        if (!Live.Contains(this)) Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnDestroy() => Live.Remove(this);

    protected override void Start()
    {
        _started = true;
        _value = !StartsActive;
        Set(StartsActive, true, instant: true);
    }

    public void OnClick()
    {
        if (!Enabled) return;
        if (Group != 0 && _value && !OptionCanBeNone) return;
        Value = !_value;
    }

    public void Set(bool state, bool notify = true) => Set(state, notify, false);

    private void Set(bool state, bool notify, bool instant)
    {
        if (!_started)
        {
            // Before start the value only decides the start state.
            StartsActive = state;
            _value = state;
            Apply(true);
            return;
        }
        if (_value == state) return;
        _value = state;
        if (state && Group != 0)
        {
            var scope = Scope;
            foreach (var other in Live.ToArray())
                if (other != this && other.Group == Group && other._value && other.Scope == scope) other.Set(false, notify);
        }
        Apply(instant);
        if (!notify) return;
        var previous = Current;
        Current = this;
        try
        {
            UiHandlers.Run(OnChange, GameObject.Name);
        }
        finally { Current = previous; }
    }

    private void Apply(bool instant)
    {
        if (instant)
        {
            if (ActiveSprite != null) ActiveSprite.Alpha = _value ? 1 : 0;
            if (Track != null) Track.Color = _value ? TrackOn : TrackOff;
            if (Knob != null) Knob.LocalPosition = Knob.LocalPosition with { X = _value ? KnobOnX : KnobOffX };
        }
    }

    protected override void Update()
    {
        var t = Math.Clamp(Time.UnscaledDeltaTime / MathF.Max(0.01f, Theme.AnimSeconds * 0.5f), 0, 1);
        if (ActiveSprite != null)
        {
            var goal = _value ? 1f : 0f;
            if (MathF.Abs(ActiveSprite.Alpha - goal) > 0.004f) ActiveSprite.Alpha += (goal - ActiveSprite.Alpha) * t;
            else ActiveSprite.Alpha = goal;
        }
        if (Track != null)
        {
            var goal = _value ? TrackOn : TrackOff;
            if (Track.Color != goal) Track.Color = UiButton.Lerp(Track.Color, goal, t);
        }
        if (Knob != null)
        {
            var goal = _value ? KnobOnX : KnobOffX;
            var x = Knob.LocalPosition.X;
            Knob.LocalPosition = Knob.LocalPosition with { X = MathF.Abs(goal - x) < 0.3f ? goal : x + (goal - x) * t };
        }
    }
}
