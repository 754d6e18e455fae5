using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// The top of a UI tree. It maps a virtual resolution onto the window (uniform scale that fits the virtual size,
/// the logical size growing with the window's other dimension, so edge anchors follow a resize) and draws every
/// widget below it after the 3D scene: panels by depth, widgets by depth within their panel.
/// </summary>
public sealed class UiRoot : Behaviour
{
    private readonly List<DrawGroup> _groups = new();
    private readonly Stack<DrawGroup> _groupPool = new();
    private int _order;
    private GameObject? _dragLayer;
    private Action<IRenderer>? _drawHandler;
    private readonly List<UiLayer> _layers = new();
    private int _collectedVersion = -1;
    private int _collectedWidth = -1;
    private int _collectedHeight = -1;

    /// <summary>How often the drawing order was rebuilt (a counter for tests and tools: an idle frame adds none).</summary>
    public int CollectCount { get; private set; }

    /// <summary>Input layers in drawing order, bottom first (as of the last rebuild).</summary>
    public IReadOnlyList<UiLayer> Layers
    {
        get { Collect(); return _layers; }
    }

    public float VirtualWidth { get; set; } = 1280;
    public float VirtualHeight { get; set; } = 720;

    /// <summary>Background cleared before the UI draws; null leaves what the 3D scene drew.</summary>
    public Rgba? ClearColour { get; set; }

    public static UiRoot? Find(GameObject go) => go.GetComponentInParent<UiRoot>();

    /// <summary>Screen pixels per virtual unit.</summary>
    public float Scale
    {
        get
        {
            var r = Engine.Engine.Renderer;
            if (r.ScreenWidth <= 0 || r.ScreenHeight <= 0) return 1;
            return MathF.Min(r.ScreenWidth / VirtualWidth, r.ScreenHeight / VirtualHeight);
        }
    }

    /// <summary>Virtual units per screen pixel.</summary>
    public float PixelSizeAdjustment => 1 / Scale;

    /// <summary>Logical width of the screen in virtual units (at least the virtual width).</summary>
    public float Width => Engine.Engine.Renderer.ScreenWidth / Scale;
    public float Height => Engine.Engine.Renderer.ScreenHeight / Scale;

    public UiPanel Panel => GameObject.GetComponent<UiPanel>() ?? GameObject.AddComponent(new UiPanel());

    /// <summary>A top-most panel that dragged items move to, so they draw above everything.</summary>
    public GameObject DragLayer
    {
        get
        {
            if (_dragLayer == null || _dragLayer.IsDestroyed)
            {
                _dragLayer = new GameObject("DragLayer", GameObject);
                UiTransform.Of(_dragLayer);
                _dragLayer.AddComponent(new UiPanel { Depth = 100000 });
            }
            _dragLayer.SetSiblingIndex(GameObject.Children.Count);
            return _dragLayer;
        }
    }

    public Vector2 ScreenToUi(Vector2 screen)
    {
        var r = Engine.Engine.Renderer;
        var s = Scale;
        return new Vector2((screen.X - r.ScreenWidth / 2f) / s, (r.ScreenHeight / 2f - screen.Y) / s);
    }

    public Vector2 UiToScreen(Vector2 ui)
    {
        var r = Engine.Engine.Renderer;
        var s = Scale;
        return new Vector2(r.ScreenWidth / 2f + ui.X * s, r.ScreenHeight / 2f - ui.Y * s);
    }

    public RectF UiToScreen(RectF ui)
    {
        var r = Engine.Engine.Renderer;
        var s = Scale;
        return new RectF(r.ScreenWidth / 2f + ui.X * s, r.ScreenHeight / 2f - ui.Bottom * s, ui.Width * s, ui.Height * s);
    }

    protected override void Awake()
    {
        UiTransform.Of(GameObject);
        _ = Panel;
    }

    protected override void OnEnable()
    {
        _drawHandler ??= Draw;
        Engine.Engine.Draw += _drawHandler;
    }

    protected override void OnDisable()
    {
        if (_drawHandler != null) Engine.Engine.Draw -= _drawHandler;
    }

    /// <summary>Colliders under the point (UI space), topmost first.</summary>
    public List<UiWidget> Raycast(Vector2 uiPoint)
    {
        var hits = new List<UiWidget>();
        Raycast(uiPoint, hits);
        return hits;
    }

    /// <summary>Fills <paramref name="hits"/> with the colliders under the point, topmost first (no garbage).</summary>
    public void Raycast(Vector2 uiPoint, List<UiWidget> hits)
    {
        hits.Clear();
        Hits(uiPoint, hits);
    }

    /// <summary>The topmost collider widget under the point, or null.</summary>
    public UiWidget? RaycastTop(Vector2 uiPoint) => Hits(uiPoint, null);

    // Walks the drawing order from the top; adds every hit to the list, or without one stops at the first.
    private UiWidget? Hits(Vector2 uiPoint, List<UiWidget>? hits)
    {
        Collect();
        for (var g = _groups.Count - 1; g >= 0; g--)
        {
            var group = _groups[g];
            if (group.Clip is { } clip && !Inside(clip, uiPoint)) continue;
            for (var i = group.Entries.Count - 1; i >= 0; i--)
            {
                var e = group.Entries[i];
                if (!Inside(e.Rect, uiPoint)) continue;
                var collider = e.Widget.GameObject.GetComponent<UiCollider>();
                if (collider == null || !collider.IsActiveAndEnabled) continue;
                if (hits == null) return e.Widget;
                if (!hits.Contains(e.Widget)) hits.Add(e.Widget);
            }
        }
        return hits is { Count: > 0 } ? hits[0] : null;
    }

    /// <summary>Forces the drawing order to be rebuilt on next use.</summary>
    public void MarkDirty() => _collectedVersion = -1;

    /// <summary>Widgets in drawing order with their UI-space rectangles (for tests and tools).</summary>
    public List<(UiWidget Widget, RectF Rect, RectF? Clip)> DrawList()
    {
        Collect();
        var list = new List<(UiWidget, RectF, RectF?)>();
        foreach (var g in _groups)
            foreach (var e in g.Entries)
                list.Add((e.Widget, e.Rect, g.Clip));
        return list;
    }

    public void Draw(IRenderer renderer)
    {
        if (!IsActiveAndEnabled) return;
        if (ClearColour is { } clear) renderer.Clear(clear);
        Collect();
        var scale = Scale;
        foreach (var g in _groups)
        {
            if (g.Entries.Count == 0) continue;
            RectF? screenClip = g.Clip is { } c ? UiToScreen(c) : null;
            if (screenClip is { } sc)
            {
                if (sc.Width <= 0 || sc.Height <= 0) continue;
                renderer.PushClip(sc);
            }
            foreach (var e in g.Entries)
            {
                if (e.Alpha <= 0.002f || e.Widget.Color.A == 0 && e.Widget.GetType() == typeof(UiWidget)) continue;
                if (g.Clip is { } clip && !Overlaps(clip, e.Rect)) continue;
                var args = new UiDrawArgs(renderer, UiToScreen(e.Rect), e.Alpha, scale * e.Scale);
                try { e.Widget.OnDraw(args); }
                catch (Exception ex) { Log.Exception($"Drawing widget '{e.Widget.GameObject.Name}' failed", ex); }
            }
            if (screenClip != null) renderer.PopClip();
        }
    }

    private static bool Inside(RectF r, Vector2 p) => p.X >= r.X && p.X <= r.Right && p.Y >= r.Y && p.Y <= r.Bottom;

    // Overlap that counts shared edges, so zero-size widgets on the clip edge are kept as before.
    private static bool Touches(RectF a, RectF b) => a.X <= b.Right && b.X <= a.Right && a.Y <= b.Bottom && b.Y <= a.Bottom;

    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    // Builds the drawing order: one group per panel, in hierarchy order, then sorted by panel depth; widgets sorted by
    // depth within their group. World rectangles are accumulated on the way down.
    private void Collect()
    {
        var r = Engine.Engine.Renderer;
        if (_collectedVersion == GameObject.LayoutVersion && _collectedWidth == r.ScreenWidth && _collectedHeight == r.ScreenHeight) return;
        _collectedVersion = GameObject.LayoutVersion;
        _collectedWidth = r.ScreenWidth;
        _collectedHeight = r.ScreenHeight;
        CollectCount++;
        _layers.Clear();
        foreach (var g in _groups) { g.Entries.Clear(); _groupPool.Push(g); }
        _groups.Clear();
        _order = 0;
        var rootGroup = NewGroup(Panel, null);
        Visit(GameObject, Vector2.Zero, Vector2.One, 1, rootGroup, true);
        _groups.Sort(GroupOrder);
        for (var i = 0; i < _groups.Count; i++)
        {
            var g = _groups[i];
            g.Entries.Sort(EntryOrder);
            var layer = g.Panel.GameObject.GetComponent<UiLayer>();
            if (layer != null && layer.IsActiveAndEnabled && g.Panel.GameObject != GameObject)
            {
                layer.Rank = _layers.Count;
                _layers.Add(layer);
            }
        }
    }

    private static readonly Comparison<DrawEntry> EntryOrder =
        static (a, b) => a.Widget.Depth != b.Widget.Depth ? a.Widget.Depth.CompareTo(b.Widget.Depth) : a.Order.CompareTo(b.Order);

    private static readonly Comparison<DrawGroup> GroupOrder =
        static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);

    private DrawGroup NewGroup(UiPanel panel, RectF? clip)
    {
        var g = _groupPool.Count > 0 ? _groupPool.Pop() : new DrawGroup();
        g.Panel = panel;
        g.Depth = panel.Depth;
        g.Order = _order++;
        g.Clip = clip;
        _groups.Add(g);
        return g;
    }

    private void Visit(GameObject go, Vector2 parentPos, Vector2 parentScale, float alpha, DrawGroup group, bool isRoot)
    {
        var pos = parentPos;
        var scale = parentScale;
        UiPanel? panel = null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiTransform t:
                    pos = parentPos + t.LocalPosition * parentScale;
                    scale = parentScale * t.LocalScale;
                    break;
                case UiPanel p when p.IsActiveAndEnabled:
                    panel = p;
                    break;
            }
        }
        // What a clipping panel hides is neither collected, drawn nor hit: the cached subtree bounds decide.
        if (!isRoot && group.Clip is { } outer)
        {
            if (!UiBounds.Local(go, out var b)) return;
            var x0 = pos.X + b.X * scale.X;
            var x1 = pos.X + b.Z * scale.X;
            var y0 = pos.Y + b.Y * scale.Y;
            var y1 = pos.Y + b.W * scale.Y;
            var sub = new RectF(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
            if (!Touches(outer, sub)) return;
        }
        if (panel != null && !isRoot)
        {
            RectF? clip = group.Clip;
            if (panel.HasClipping)
            {
                var s = panel.LocalSides;
                var own = new RectF(pos.X + s.X * scale.X, pos.Y + s.Y * scale.Y, (s.Z - s.X) * scale.X, (s.W - s.Y) * scale.Y);
                clip = clip is { } c ? c.Intersect(own) : own;
            }
            group = NewGroup(panel, clip);
        }
        if (panel != null) alpha *= panel.Alpha;
        var childAlpha = alpha;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiWidget w || !w.Enabled || w.IsDestroyed) continue;
            var s = w.LocalSides;
            var rect = new RectF(pos.X + s.X * scale.X, pos.Y + s.Y * scale.Y, (s.Z - s.X) * scale.X, (s.W - s.Y) * scale.Y);
            group.Entries.Add(new DrawEntry(w, rect, alpha, MathF.Abs(scale.X), _order++));
            childAlpha = alpha * w.Alpha;
        }
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed) Visit(child, pos, scale, childAlpha, group, false);
        }
    }

    private readonly record struct DrawEntry(UiWidget Widget, RectF Rect, float Alpha, float Scale, int Order);

    private sealed class DrawGroup
    {
        public UiPanel Panel = null!;
        public int Depth;
        public int Order;
        public RectF? Clip;
        public readonly List<DrawEntry> Entries = new();
    }
}
