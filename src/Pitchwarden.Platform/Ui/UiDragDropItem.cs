using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Something the player can pick up and drop into a <see cref="UiDragDropContainer"/>. While dragged it lifts into
/// the root's drag layer above everything and its colliders are off, so the drop lands on what lies beneath. A
/// refused drop (no container, or one that says no) puts it back where it came from. With clone-on-drag a copy made
/// by <see cref="CloneFactory"/> is dragged instead and the original stays; a refused copy is destroyed.
/// </summary>
public class UiDragDropItem : Behaviour, IUiDragHandler, IUiEventHandler
{
    public enum Restriction { None, Horizontal, Vertical, PressAndHold }

    private readonly List<UiCollider> _switchedOff = new();
    private GameObject? _originParent;
    private Vector2 _originPosition;
    private Vector2 _originScale = Vector2.One;
    private int _originIndex;
    private UiDragDropItem? _clone;
    private float _pressTime;

    /// <summary>A drag in another direction goes on to the parents (a list inside a scroll view).</summary>
    public Restriction DragRestriction { get; set; }
    public float PressAndHoldDelay { get; set; } = 0.4f;
    public bool CloneOnDrag { get; set; }
    /// <summary>Makes the copy for clone-on-drag (templates are factories here).</summary>
    public Func<GameObject>? CloneFactory { get; set; }
    public bool Interactable { get; set; } = true;
    public bool IsClone { get; internal set; }
    public bool IsDragging { get; private set; }
    /// <summary>Scale while lifted.</summary>
    public float LiftScale { get; set; } = 1.08f;

    /// <summary>Raised after a drop: the container that took it, or null when it went back.</summary>
    public event Action<UiDragDropItem, UiDragDropContainer?>? Dropped;

    public void OnPress(bool pressed)
    {
        if (pressed) _pressTime = Time.RealTimeSinceStartup;
    }

    public bool OnDragStart(Vector2 totalDelta)
    {
        if (!IsActiveAndEnabled || !Interactable) return false;
        switch (DragRestriction)
        {
            case Restriction.Horizontal when MathF.Abs(totalDelta.X) < MathF.Abs(totalDelta.Y):
            case Restriction.Vertical when MathF.Abs(totalDelta.Y) < MathF.Abs(totalDelta.X):
            case Restriction.PressAndHold when Time.RealTimeSinceStartup - _pressTime < PressAndHoldDelay:
                return false;
        }
        if (CloneOnDrag)
        {
            var copy = CloneFactory?.Invoke();
            if (copy == null) return false;
            var item = copy.GetComponent<UiDragDropItem>() ?? copy.AddComponent(new UiDragDropItem());
            item.CloneOnDrag = false;
            item.IsClone = true;
            var from = UiTransform.Of(GameObject);
            copy.SetParent(GameObject.Parent);
            UiTransform.Of(copy).LocalPosition = from.LocalPosition;
            UiTransform.Of(copy).LocalScale = from.LocalScale;
            _clone = item;
            item.StartDragging();
            return true;
        }
        StartDragging();
        return true;
    }

    public void OnDrag(Vector2 delta)
    {
        if (_clone != null) { _clone.OnDrag(delta); return; }
        if (!IsDragging) return;
        var t = UiTransform.Of(GameObject);
        t.WorldPosition += delta;
        OnDragDropMove(delta);
    }

    public void OnDragEnd()
    {
        if (_clone != null)
        {
            var c = _clone;
            _clone = null;
            c.OnDragEnd();
            return;
        }
        if (!IsDragging) return;
        // Our own colliders are still off, so the look-up finds what lies beneath.
        var cam = UiCamera.Main;
        var surface = cam == null ? null : cam.HitObject(cam.Root.UiToScreen(cam.PointerUi));
        foreach (var col in _switchedOff) if (!col.IsDestroyed) col.Enabled = true;
        _switchedOff.Clear();
        IsDragging = false;
        OnDragDropRelease(surface);
        OnDragDropEnd();
    }

    /// <summary>Lifts the item into the drag layer and starts following the pointer.</summary>
    public void StartDragging()
    {
        var root = UiRoot.Find(GameObject);
        if (root == null) return;
        _originParent = GameObject.Parent;
        _originIndex = GameObject.SiblingIndex;
        var t = UiTransform.Of(GameObject);
        _originPosition = t.LocalPosition;
        _originScale = t.LocalScale;
        foreach (var col in GameObject.GetComponentsInChildren<UiCollider>())
            if (col.Enabled) { col.Enabled = false; _switchedOff.Add(col); }
        t.SetParentKeepWorld(root.DragLayer);
        t.LocalScale *= LiftScale;
        IsDragging = true;
        OnDragDropStart();
    }

    /// <summary>Drops onto what lay under the pointer: into an accepting container, else back to the origin.</summary>
    protected virtual void OnDragDropRelease(GameObject? surface)
    {
        var t = UiTransform.Of(GameObject);
        var container = surface?.GetComponentInParent<UiDragDropContainer>();
        if (container != null && container.Accepts(this))
        {
            var target = container.ReparentTarget ?? container.GameObject;
            t.SetParentKeepWorld(target);
            t.LocalScale = _originScale;
            IsClone = false;
            target.GetComponent<UiLayoutGroup>()?.Reposition();
            container.NotifyDropped(this);
            Dropped?.Invoke(this, container);
            return;
        }
        if (container != null) container.NotifyRefused(this);
        if (IsClone)
        {
            GameObject.Destroy(GameObject);
        }
        else if (_originParent != null && !_originParent.IsDestroyed)
        {
            GameObject.SetParent(_originParent);
            GameObject.SetSiblingIndex(_originIndex);
            t.LocalScale = _originScale;
            t.LocalPosition = _originPosition;
            _originParent.GetComponent<UiLayoutGroup>()?.Reposition();
        }
        Dropped?.Invoke(this, null);
    }

    protected virtual void OnDragDropStart() { }
    protected virtual void OnDragDropMove(Vector2 delta) { }
    protected virtual void OnDragDropEnd() { }
}
