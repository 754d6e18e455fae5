using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Scrolls the children of a clipping panel by drag (with momentum), the mouse wheel and its scroll bars. Moving
/// shifts the panel and its clip offset in opposite directions, so the visible area stays put. With
/// <see cref="RestrictWithinPanel"/> the content springs back when dragged past its edges and the wheel stops at them.
/// </summary>
public sealed class UiScrollView : Behaviour, IUiDragHandler, IUiScrollHandler
{
    public enum Movement { Horizontal, Vertical, Unrestricted }
    public enum DragEffect { None, Momentum, MomentumAndSpring }

    private Vector2 _velocity;
    private bool _moving;
    private bool _updatingBars;
    private UiScrollBar? _hBar;
    private UiScrollBar? _vBar;

    public Movement MovementType { get; set; } = Movement.Vertical;
    public DragEffect Effect { get; set; } = DragEffect.MomentumAndSpring;
    public bool RestrictWithinPanel { get; set; } = true;
    public bool DisableDragIfFits { get; set; }
    /// <summary>Units moved per wheel step.</summary>
    public float WheelStep { get; set; } = 60;
    /// <summary>How fast momentum dies away (per second).</summary>
    public float Dampening { get; set; } = 5;
    /// <summary>Where the content rests when it is smaller than the view, and after a reset.</summary>
    public UiPivot ContentPivot { get; set; } = UiPivot.TopLeft;

    public bool IsDragging { get; private set; }

    public void StopMomentum() => _velocity = Vector2.Zero;
    public Vector2 Velocity => _velocity;

    public event Action? OnDragStarted;
    public event Action? OnDragFinished;
    public event Action? OnStoppedMoving;

    public UiPanel Panel => GameObject.GetComponent<UiPanel>() ?? throw new InvalidOperationException($"Scroll view '{GameObject.Name}' needs a panel");

    public UiScrollBar? HorizontalScrollBar { get => _hBar; set => SetBar(ref _hBar, value); }
    public UiScrollBar? VerticalScrollBar { get => _vBar; set => SetBar(ref _vBar, value); }

    private bool CanMoveX => MovementType != Movement.Vertical;
    private bool CanMoveY => MovementType != Movement.Horizontal;

    /// <summary>Bounds of the content (every widget below the panel's object) in the panel's space.</summary>
    public (Vector2 Min, Vector2 Max)? Bounds => UiBounds.Calculate(Panel.Transform, GameObject, includeSelf: false);

    private Vector4 View
    {
        get
        {
            var s = Panel.LocalSides;
            return s;
        }
    }

    /// <summary>Does all content fit into the view along the movable axes?</summary>
    public bool ContentFits
    {
        get
        {
            if (Bounds is not { } b) return true;
            var v = View;
            return (!CanMoveX || b.Max.X - b.Min.X <= v.Z - v.X + 0.5f) && (!CanMoveY || b.Max.Y - b.Min.Y <= v.W - v.Y + 0.5f);
        }
    }

    private void SetBar(ref UiScrollBar? field, UiScrollBar? bar)
    {
        field?.OnChange.Remove(OnBarChanged);
        field = bar;
        bar?.OnChange.Add(OnBarChanged);
        UpdateScrollBars();
    }

    /// <summary>Moves the content by a delta in the panel's parent space.</summary>
    public void MoveRelative(Vector2 delta)
    {
        if (delta == Vector2.Zero) return;
        var t = Panel.Transform;
        t.LocalPosition += delta;
        var s = t.LocalScale;
        Panel.ClipOffset -= new Vector2(delta.X / s.X, delta.Y / s.Y);
        UpdateScrollBars();
    }

    /// <summary>The move that brings the content back inside the view along the movable axes.</summary>
    public Vector2 ConstrainOffset()
    {
        if (Bounds is not { } b) return Vector2.Zero;
        var v = View;
        var d = Vector2.Zero;
        var po = UiWidget.PivotOffset(ContentPivot);
        if (CanMoveX) d.X = Constrain(v.X, v.Z, b.Min.X, b.Max.X, po.X < 0.5f);
        if (CanMoveY) d.Y = Constrain(v.Y, v.W, b.Min.Y, b.Max.Y, po.Y < 0.5f);
        var s = Panel.Transform.LocalScale;
        return d * s;
    }

    // View [v0, v1], content [c0, c1]; moving by d shifts the view by -d relative to the content.
    private static float Constrain(float v0, float v1, float c0, float c1, bool alignLow)
    {
        if (c1 - c0 <= v1 - v0) return alignLow ? v0 - c0 : v1 - c1;
        if (v1 > c1) return v1 - c1;
        if (v0 < c0) return v0 - c0;
        return 0;
    }

    /// <summary>Brings the content back inside the view, at once or with a spring.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var d = ConstrainOffset();
        if (d.LengthSquared() < 0.01f) return false;
        if (instant || Effect != DragEffect.MomentumAndSpring)
        {
            UiSpringPanel.Stop(GameObject);
            MoveRelative(d);
        }
        else UiSpringPanel.Begin(GameObject, Panel.Transform.LocalPosition + d, 13);
        _velocity = Vector2.Zero;
        return true;
    }

    /// <summary>Scrolls to fractions of the scrollable range: x 0 left, 1 right; y 0 top, 1 bottom.</summary>
    public void SetDragAmount(float x, float y)
    {
        UiSpringPanel.Stop(GameObject);
        if (Bounds is not { } b) return;
        var v = View;
        var d = Vector2.Zero;
        if (CanMoveX)
        {
            var free = MathF.Max(0, b.Max.X - b.Min.X - (v.Z - v.X));
            d.X = v.X - (b.Min.X + Math.Clamp(x, 0, 1) * free);
        }
        if (CanMoveY)
        {
            var free = MathF.Max(0, b.Max.Y - b.Min.Y - (v.W - v.Y));
            d.Y = v.W - (b.Max.Y - Math.Clamp(y, 0, 1) * free);
        }
        MoveRelative(d * Panel.Transform.LocalScale);
        if (RestrictWithinPanel) RestrictWithinBounds(true);
    }

    /// <summary>Back to the start position (the content's pivot corner in the view's) with no motion left.</summary>
    public void ResetPosition()
    {
        var po = UiWidget.PivotOffset(ContentPivot);
        _velocity = Vector2.Zero;
        SetDragAmount(po.X, 1 - po.Y);
    }

    /// <summary>Where the view is in the scrollable range, per axis 0..1 (0 left / top).</summary>
    public Vector2 DragAmount
    {
        get
        {
            if (Bounds is not { } b) return Vector2.Zero;
            var v = View;
            var fx = b.Max.X - b.Min.X - (v.Z - v.X);
            var fy = b.Max.Y - b.Min.Y - (v.W - v.Y);
            return new Vector2(fx <= 0 ? 0 : (v.X - b.Min.X) / fx, fy <= 0 ? 0 : (b.Max.Y - v.W) / fy);
        }
    }

    public void UpdateScrollBars()
    {
        if (_updatingBars || (_hBar == null && _vBar == null) || Bounds is not { } b) return;
        _updatingBars = true;
        try
        {
            var v = View;
            var amount = DragAmount;
            if (_hBar != null)
            {
                var cw = b.Max.X - b.Min.X;
                _hBar.BarSize = cw <= 0 ? 1 : Math.Clamp((v.Z - v.X) / cw, 0.1f, 1);
                _hBar.Value = amount.X;
            }
            if (_vBar != null)
            {
                var ch = b.Max.Y - b.Min.Y;
                _vBar.BarSize = ch <= 0 ? 1 : Math.Clamp((v.W - v.Y) / ch, 0.1f, 1);
                _vBar.Value = amount.Y;
            }
        }
        finally { _updatingBars = false; }
    }

    private void OnBarChanged()
    {
        if (_updatingBars) return;
        _updatingBars = true;
        try
        {
            var a = DragAmount;
            SetDragAmount(_hBar?.Value ?? a.X, _vBar?.Value ?? a.Y);
        }
        finally { _updatingBars = false; }
    }

    public bool OnDragStart(Vector2 totalDelta)
    {
        if (!Enabled || DisableDragIfFits && ContentFits) return false;
        if (MovementType == Movement.Vertical && MathF.Abs(totalDelta.X) > MathF.Abs(totalDelta.Y) * 2) return false;
        if (MovementType == Movement.Horizontal && MathF.Abs(totalDelta.Y) > MathF.Abs(totalDelta.X) * 2) return false;
        UiSpringPanel.Stop(GameObject);
        IsDragging = true;
        _velocity = Vector2.Zero;
        OnDragStarted?.Invoke();
        return true;
    }

    public void OnDrag(Vector2 delta)
    {
        if (!CanMoveX) delta.X = 0;
        if (!CanMoveY) delta.Y = 0;
        // Past the edges the content follows the finger at half speed.
        if (RestrictWithinPanel && Effect == DragEffect.MomentumAndSpring && ConstrainOffset() != Vector2.Zero) delta *= 0.5f;
        MoveRelative(delta);
        var dt = MathF.Max(1e-3f, Time.UnscaledDeltaTime);
        _velocity = Vector2.Lerp(_velocity, delta / dt, 0.6f);
        _moving = true;
    }

    public void OnDragEnd()
    {
        IsDragging = false;
        if (Effect == DragEffect.None) _velocity = Vector2.Zero;
        if (RestrictWithinPanel && RestrictWithinBounds(Effect == DragEffect.None)) _velocity = Vector2.Zero;
        OnDragFinished?.Invoke();
    }

    public bool OnScroll(Vector2 delta)
    {
        if (!Enabled || DisableDragIfFits && ContentFits) return false;
        var sideways = delta.X;
        var vertical = delta.Y;
        if (!CanMoveY)
        {
            // A row inside a page: the plain wheel scrolls the page; a row alone takes it sideways.
            if (sideways == 0 && InsideVerticalScroll()) return false;
            if (sideways == 0) sideways = vertical;
            vertical = 0;
        }
        if (!CanMoveX) sideways = 0;
        if (sideways == 0 && vertical == 0) return false;
        // a view of pages turns a page a notch: moved by the step alone it would rest between two pages
        if (Pager is { } pager)
        {
            // down (or left) is on to the next page, as the content's move below
            pager.Step((CanMoveX ? sideways : vertical) < 0 ? 1 : -1);
            return true;
        }
        UiSpringPanel.Stop(GameObject);
        // The wheel moves the content up when scrolling down, and right when scrolling left.
        MoveRelative(new Vector2(sideways * WheelStep, -vertical * WheelStep));
        if (RestrictWithinPanel) RestrictWithinBounds(true);
        _moving = true;
        return true;
    }

    /// <summary>The centring on pages of this view's content, when its content is paged.</summary>
    private UiCenterOnChild? Pager => GameObject.GetComponentsInChildren<UiCenterOnChild>().FirstOrDefault(c => c.ScrollView == this);

    private bool InsideVerticalScroll()
    {
        for (var o = GameObject.Parent; o != null; o = o.Parent)
            if (o.GetComponent<UiScrollView>() is { CanMoveY: true, Enabled: true }) return true;
        return false;
    }

    protected override void Start() => UpdateScrollBars();

    protected override void Update()
    {
        if (IsDragging) return;
        var dt = Time.UnscaledDeltaTime;
        if (Effect != DragEffect.None && _velocity.LengthSquared() > 25)
        {
            MoveRelative(_velocity * dt);
            _velocity *= MathF.Exp(-Dampening * dt);
            if (RestrictWithinPanel && ConstrainOffset() != Vector2.Zero) RestrictWithinBounds(false);
            return;
        }
        _velocity = Vector2.Zero;
        var spring = GameObject.GetComponent<UiSpringPanel>();
        if (_moving && (spring == null || !spring.Enabled))
        {
            _moving = false;
            OnStoppedMoving?.Invoke();
        }
    }
}
