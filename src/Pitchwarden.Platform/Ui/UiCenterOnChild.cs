using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Sits on the content object of a scroll view (its pages are the children) and, whenever a drag ends, springs the
/// view so that the child nearest the middle is centred. Screens can centre on a child themselves.
/// </summary>
public sealed class UiCenterOnChild : Behaviour
{
    private UiScrollView? _scrollView;

    public float SpringStrength { get; set; } = 9;
    /// <summary>A drag faster than this (units per second) moves on to the next page in its direction; 0: off.</summary>
    public float NextPageThreshold { get; set; } = 600;

    public GameObject? CenteredObject { get; private set; }

    /// <summary>Raised when a child becomes the centred one (the spring may still be moving).</summary>
    public event Action<GameObject>? OnCenter;
    /// <summary>Called when the spring has arrived.</summary>
    public Action? OnFinished { get; set; }

    public UiScrollView? ScrollView => _scrollView ??= GameObject.GetComponentInParent<UiScrollView>();

    protected override void OnEnable()
    {
        if (ScrollView != null) ScrollView.OnDragFinished += Recenter;
    }

    protected override void OnDisable()
    {
        if (_scrollView != null) _scrollView.OnDragFinished -= Recenter;
    }

    protected override void Start() => Recenter();

    /// <summary>Centres on the active child nearest the middle of the view (or the next one after a flick).</summary>
    public void Recenter()
    {
        var sv = ScrollView;
        if (sv == null) return;
        var middle = ViewCentre(sv);
        GameObject? best = null;
        var bestDist = float.MaxValue;
        var children = GameObject.Children.Where(c => c.ActiveInHierarchy).ToList();
        foreach (var c in children)
        {
            var d = Vector2.DistanceSquared(UiTransform.Of(c).WorldPosition, middle);
            if (d < bestDist) { bestDist = d; best = c; }
        }
        if (best == null) return;
        var v = sv.Velocity;
        var speed = sv.MovementType == UiScrollView.Movement.Vertical ? v.Y : v.X;
        if (NextPageThreshold > 0 && MathF.Abs(speed) > NextPageThreshold && best == CenteredObject)
        {
            // A flick that did not leave the page moves on one page in its direction.
            var step = sv.MovementType == UiScrollView.Movement.Vertical ? (speed > 0 ? 1 : -1) : (speed < 0 ? 1 : -1);
            var next = children.IndexOf(best) + step;
            if (next >= 0 && next < children.Count) best = children[next];
        }
        sv.StopMomentum();
        CenterOn(best);
    }

    /// <summary>Springs the view so that the given child sits in the middle.</summary>
    public void CenterOn(GameObject? target)
    {
        var sv = ScrollView;
        if (sv == null || target == null || target.IsDestroyed) return;
        var panelT = sv.Panel.Transform;
        var offset = panelT.InverseTransformPoint(UiTransform.Of(target).WorldPosition) - panelT.InverseTransformPoint(ViewCentre(sv));
        if (sv.MovementType == UiScrollView.Movement.Horizontal) offset.Y = 0;
        if (sv.MovementType == UiScrollView.Movement.Vertical) offset.X = 0;
        var spring = UiSpringPanel.Begin(sv.GameObject, panelT.LocalPosition - offset * panelT.LocalScale, SpringStrength);
        spring.OnFinished = OnFinished;
        CenteredObject = target;
        try { OnCenter?.Invoke(target); }
        catch (Exception e) { Log.Exception("Centre handler failed", e); }
    }

    /// <summary>
    /// Centres the page <paramref name="step"/> pages on from the centred one (the nearest when none is); false at
    /// the first or last page.
    /// </summary>
    public bool Step(int step)
    {
        var sv = ScrollView;
        if (sv == null || step == 0) return false;
        var children = GameObject.Children.Where(c => c.ActiveInHierarchy).ToList();
        if (children.Count == 0) return false;
        var middle = ViewCentre(sv);
        var current = CenteredObject is { IsDestroyed: false } held && children.Contains(held) ? held
            : children.MinBy(c => Vector2.DistanceSquared(UiTransform.Of(c).WorldPosition, middle))!;
        var next = children.IndexOf(current) + step;
        if (next < 0 || next >= children.Count) return false;
        sv.StopMomentum();
        CenterOn(children[next]);
        return true;
    }

    private static Vector2 ViewCentre(UiScrollView sv)
    {
        var s = sv.Panel.GetSides(null);
        return new Vector2((s.X + s.Z) / 2, (s.Y + s.W) / 2);
    }
}
