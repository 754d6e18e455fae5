using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// A perspective camera. Every enabled camera draws once per frame before the UI, lowest depth first, into its
/// target texture; with <see cref="FollowScreen"/> it keeps a screen-sized target of its own (made again only when
/// the window's size changes) that the UI shows.
/// </summary>
public sealed class Camera3D : Behaviour
{
    private static readonly List<Camera3D> Live = new();
    private TextureHandle? _ownTarget;
    private readonly List<MeshRenderer> _meshes = new();
    private readonly List<TextMesh3D> _texts = new();

    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.5f;
    public float FarClip { get; set; } = 1500;
    public float Depth { get; set; }
    public Rgba? ClearColour { get; set; } = new Rgba(150, 190, 230);
    /// <summary>Object layers this camera sees, one bit per layer.</summary>
    public int CullingMask { get; set; } = -1;
    public TextureHandle? TargetTexture { get; set; }
    public bool FollowScreen { get; set; }
    /// <summary>
    /// Triangles facing away from the camera are left out. For a scene of closed shapes seen from outside, where each
    /// such triangle lies behind a facing one and no pixel changes; a software renderer then shades none of them.
    /// </summary>
    public bool CullsBackFaces { get; set; }

    /// <summary>
    /// Frames the automatic drawing waits after the camera was first enabled. A camera built late in a frame, with a
    /// scene a start-up step loads, draws a picture nothing shows before its scene's objects have started; waiting
    /// puts the scene's building, its objects' start and its first picture in different frames. Its meshes are sent
    /// to the renderer in the frames it waits.
    /// </summary>
    public int FirstDrawAfterFrames { get; set; }

    private int _drawsFromFrame = -1;
    private bool _drawnOnce;

    /// <summary>
    /// Whether a camera that waits before it first draws has not drawn yet: what it is to replace (a loading look)
    /// stays until the frame after.
    /// </summary>
    public static bool AnyFirstPictureDue => Live.Exists(c => c.FirstDrawAfterFrames > 0 && !c._drawnOnce);

    /// <summary>Divides the size of the own screen-sized target.</summary>
    public int ScreenDivisor { get; set; } = 1;

    /// <summary>
    /// The part of the target drawn, in its pixels (null: all of it); outside it the target keeps what it held. For a
    /// picture only a part of which is ever looked at (what lies under the water).
    /// </summary>
    public RectF? DrawArea { get; set; }

    /// <summary>Raised just before the camera draws (a refraction pass renders here).</summary>
    public event Action<Camera3D>? PreRender;

    public static IReadOnlyList<Camera3D> AllCameras => Live;

    /// <summary>The camera's picture: its target, or the own screen-sized one.</summary>
    public TextureHandle? Output => TargetTexture ?? _ownTarget;

    public float Aspect
    {
        get
        {
            var t = Output;
            if (t != null && t.Height > 0) return (float)t.Width / t.Height;
            var r = Engine.Engine.Renderer;
            return r.ScreenHeight > 0 ? (float)r.ScreenWidth / r.ScreenHeight : 16f / 9f;
        }
    }

    public Transform3D Transform => Transform3D.Of(GameObject);

    protected override void OnEnable()
    {
        if (_drawsFromFrame < 0) _drawsFromFrame = Time.FrameCount + Math.Max(0, FirstDrawAfterFrames);
        Live.Add(this);
        Engine.Engine.BeforeDraw -= RenderAll;
        Engine.Engine.BeforeDraw += RenderAll;
    }

    // A switched-off camera shows nothing: its screen-sized target (a few megabytes) is made again when it draws.
    protected override void OnDisable()
    {
        Live.Remove(this);
        ReleaseOwnTarget();
    }

    protected override void OnDestroy() => ReleaseOwnTarget();

    /// <summary>A ray from the camera through a point of its picture given in 0..1 (0, 0 the top-left).</summary>
    public Ray3 ViewportPointToRay(Vector2 viewport)
    {
        var t = Transform;
        return new Ray3(t.Position, Vector3.Normalize(ViewportDirection(t, viewport)));
    }

    /// <summary>The world point at a depth along the camera's forward axis under a point of its picture (0..1).</summary>
    public Vector3 ViewportToWorldPoint(Vector2 viewport, float depth)
    {
        var t = Transform;
        return t.Position + ViewportDirection(t, viewport) * depth;
    }

    // Forward plus the picture point's offset on the plane one unit ahead (not normalised).
    private Vector3 ViewportDirection(Transform3D t, Vector2 viewport)
    {
        var forward = t.Forward;
        var up = t.Up;
        var right = Vector3.Cross(up, forward);
        var half = MathF.Tan(FieldOfView * MathF.PI / 360);
        var x = (viewport.X * 2 - 1) * half * Aspect;
        var y = (1 - viewport.Y * 2) * half;
        return forward + right * x + up * y;
    }

    /// <summary>Where a world point lands in the camera's picture, 0..1 from the top-left, with its depth.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var t = Transform;
        var forward = t.Forward;
        var up = t.Up;
        var right = Vector3.Cross(up, forward);
        var d = world - t.Position;
        var z = Vector3.Dot(d, forward);
        var half = MathF.Tan(FieldOfView * MathF.PI / 360);
        if (MathF.Abs(z) < 1e-5f) z = 1e-5f;
        var x = Vector3.Dot(d, right) / (z * half * Aspect);
        var y = Vector3.Dot(d, up) / (z * half);
        return new Vector3((x + 1) / 2, (1 - y) / 2, z);
    }

    /// <summary>Whether a sphere reaches into what the camera sees (a cheap test; near misses count as seen).</summary>
    public bool IsVisible(Vector3 centre, float radius) => new ViewVolume(this).Reaches(centre, radius);

    // The camera's side of the visibility test, worked out once per drawing rather than once per renderer.
    private readonly struct ViewVolume
    {
        private readonly Vector3 _position, _forward, _up, _right;
        private readonly float _near, _far, _tanV, _tanH, _normV, _normH;

        public ViewVolume(Camera3D camera)
        {
            var t = camera.Transform;
            _forward = t.Forward;
            _up = t.Up;
            _right = Vector3.Cross(_up, _forward);
            _position = t.Position;
            _near = camera.NearClip;
            _far = camera.FarClip;
            _tanV = MathF.Tan(camera.FieldOfView * MathF.PI / 360);
            _tanH = _tanV * camera.Aspect;
            _normH = MathF.Sqrt(1 + _tanH * _tanH);
            _normV = MathF.Sqrt(1 + _tanV * _tanV);
        }

        public bool Reaches(Vector3 centre, float radius)
        {
            var d = centre - _position;
            var z = Vector3.Dot(d, _forward);
            if (z < _near - radius || z > _far + radius) return false;
            var x = MathF.Abs(Vector3.Dot(d, _right));
            var y = MathF.Abs(Vector3.Dot(d, _up));
            if ((x - z * _tanH) / _normH > radius) return false;
            return (y - z * _tanV) / _normV <= radius;
        }
    }

    /// <summary>Draws the scene once now.</summary>
    public void Render() => Render(force: true);

    /// <summary>Draws the scene unless the target already holds this very picture.</summary>
    public void RenderIfChanged() => Render(force: false);

    // What the last automatic drawing showed, into which target at which of its versions.
    private readonly List<DrawItem> _shown = new();
    private readonly List<DrawItem> _next = new();
    private CameraPass3D _shownPass;
    private TextureHandle? _shownTarget;
    private int _shownTargetVersion = -1;
    private (float, float) _shownEffect;
    private bool _shownComplete;
    private RectF? _shownDrawArea;

    /// <summary>Drawings left out since the start because the picture in the target was already the one asked for.</summary>
    public static long RendersKept { get; private set; }

    // The frame's drawing: a picture the same as the target holds is not drawn again, and one that differs from it in a
    // few things (the river's flow) is drawn again only where they are: at once, in bands across that follow them, or
    // band by band over the next frames; on a software renderer that is most of a 3D screen's cost.
    private void Render(bool force)
    {
        EnsureOwnTarget();
        var target = Output;
        RectF? area = null;
        if (!force && target != null && target == _shownTarget && target.Version == _shownTargetVersion && _shownComplete)
        {
            Collect(_next);
            var like = PassOf(target).Equals(_shownPass) && Effect() == _shownEffect && DrawArea == _shownDrawArea;
            if (like && Same(_next, _shown))
            {
                if (_bands.Count > 0) DrawNextBand(Graphics3D.Renderer, target);
                else RendersKept++;
                _next.Clear();
                return;
            }
            if (like && ClearColour != null && _shownEffect == (0, 0)) area = Bound(ChangedArea(target));
            // what is about to draw (the refraction) may change materials: then the list is made again after it
            if (PreRender != null) _next.Clear();
        }
        PreRender?.Invoke(this);
        target = Output;
        if (target == null) return;
        var renderer = Graphics3D.Renderer;
        var pass = PassOf(target);
        if (_next.Count == 0) Collect(_next);
        if (area is { } changed && _next.Count == _shown.Count)
        {
            var mask = ChangedMask();
            if (SpreadOver > 1 || CutInto > 1)
            {
                Spread(changed, mask, target);
                Recycle(mask);
                _shown.Clear();
                _shown.AddRange(_next);
                if (_bands.Count == 0) Shown(pass, target, (0, 0), renderer);
                else if (SpreadOver > 1) DrawNextBand(renderer, target);
                else
                    while (_bands.Count > 0) DrawNextBand(renderer, target);
                _next.Clear();
                return;
            }
            DrawChanged(renderer, pass, changed, mask, target);
            Recycle(mask);
        }
        else
        {
            // drawn whole (or its list changed length): no band left holds an older picture
            if (_bands.Count > 0) area = null;
            ForgetBands();
            area ??= Bound(null);
            DrawPart(renderer, pass, area, target);
            if (area != null) RendersInPart++;
        }
        var (intensity, blur) = Effect();
        if (intensity > 0 || blur > 0) renderer.ApplyVignetteBlur(target, intensity, blur);
        _shown.Clear();
        _shown.AddRange(_next);
        _next.Clear();
        Shown(pass, target, (intensity, blur), renderer);
    }

    private void Shown(in CameraPass3D pass, TextureHandle target, (float, float) effect, IRenderer3D renderer)
    {
        _shownPass = pass;
        _shownTarget = target;
        _shownTargetVersion = target.Version;
        _shownEffect = effect;
        _shownComplete = !renderer.HasPendingWork;
        _shownDrawArea = DrawArea;
    }

    // A part within the drawn area (null: all of it).
    private RectF? Bound(RectF? part) =>
        DrawArea is not { } bound ? part : part is { } p ? Intersect(p, bound) : bound;

    /// <summary>Where a renderer's triangles land on the camera's picture, in pixels of its target (an empty rectangle
    /// when none lies in front of the camera); null without a target or a mesh.</summary>
    public RectF? ScreenReach(MeshRenderer renderer)
    {
        var target = Output;
        if (target == null || renderer.Mesh == null) return null;
        var world = Transform3D.Of(renderer.GameObject).WorldMatrix;
        RectF? all = null;
        foreach (var part in renderer.Mesh.Parts)
            if (part.Positions.Count > 0 && TrianglesRect(part, world, target, null) is { Width: > 0, Height: > 0 } r)
                all = Union(all, r);
        return all ?? new RectF(0, 0, 0, 0);
    }

    // A part drawn again where the things marked changed lie: only they over what the target holds, when they cover
    // what lies behind them, or the part from the start.
    private void DrawChanged(IRenderer3D renderer, in CameraPass3D pass, RectF area, bool[] changed, TextureHandle target)
    {
        if (CanOverdraw(area, target, _again, changed))
        {
            // only the changed things, over what the target holds: no clear
            renderer.BeginCamera(pass with { Time = Time.TimeSinceStart, Area = area, Clear = null });
            for (var i = 0; i < _next.Count; i++)
                if (changed[i]) Draw(renderer, _next[i]);
            renderer.EndCamera();
            // then what shows through: its part cleared and drawn again from the start
            foreach (var again in _again) DrawPart(renderer, pass, again, target);
            RendersOver++;
        }
        else DrawPart(renderer, pass, area, target);
        RendersInPart++;
    }

    /// <summary>
    /// Frames over which a change is drawn, a band of the changed part a frame from the top (1: all of it at once). A
    /// change that comes every few frames (the river's flow) then costs a few frames a small part each rather than one
    /// frame all of it; the bands show the picture a frame or two apart.
    /// </summary>
    public int SpreadOver { get; set; } = 1;

    /// <summary>
    /// Bands across a change is cut into when it is drawn at once (<see cref="SpreadOver"/> 1), each only as wide as
    /// the change reaches within it and each its own changed part of the target. A river crossing the picture
    /// slantwise then costs the window its bands, not the rectangle around them, in the one frame it moves.
    /// </summary>
    public int CutInto { get; set; } = 1;

    // Parts still showing an older picture, oldest first, each with the things that changed since it was drawn.
    private readonly List<(RectF Area, bool[] Changed)> _bands = new();
    private readonly Stack<bool[]> _spareMasks = new();

    private bool[] ChangedMask()
    {
        var mask = TakeMask();
        for (var i = 0; i < _next.Count; i++) mask[i] = !_next[i].Equals(_shown[i]);
        return mask;
    }

    private bool[] TakeMask()
    {
        while (_spareMasks.Count > 0)
        {
            var m = _spareMasks.Pop();
            if (m.Length != _next.Count) continue;
            Array.Clear(m);
            return m;
        }
        return new bool[_next.Count];
    }

    private void Recycle(bool[] mask)
    {
        if (_spareMasks.Count < 16) _spareMasks.Push(mask);
    }

    private void ForgetBands()
    {
        foreach (var (_, m) in _bands) Recycle(m);
        _bands.Clear();
    }

    // The changed part cut into bands across, each only as wide as the changed things reach within it (a river
    // crossing the picture slantwise fills little of its rectangle). Bands still waiting take on the new change, and
    // a new band they already hold is left out, so a change coming faster than its bands go draws no part twice.
    private void Spread(RectF area, bool[] changed, TextureHandle target)
    {
        foreach (var (_, m) in _bands)
            for (var i = 0; i < m.Length; i++) m[i] |= changed[i];
        var n = Math.Max(1, SpreadOver > 1 ? SpreadOver : CutInto);
        var height = MathF.Ceiling(area.Height / n);
        for (var k = 0; k < n; k++)
        {
            var top = area.Y + k * height;
            var bottom = MathF.Min(area.Bottom, top + height);
            if (bottom <= top) break;
            if (Across(top, bottom, changed, target) is not { } span) continue;
            var left = MathF.Max(area.X, MathF.Floor(span.Min) - 1);
            var right = MathF.Min(area.Right, MathF.Ceiling(span.Max) + 1);
            if (right <= left) continue;
            var band = new RectF(left, top, right - left, bottom - top);
            if (_bands.Exists(b => Contains(b.Area, band))) continue;
            var mask = TakeMask();
            Array.Copy(changed, mask, mask.Length);
            _bands.Add((band, mask));
        }
    }

    // From where to where across the changed things reach between two rows of the picture, as they are and as they
    // were; null where none does.
    private (float Min, float Max)? Across(float top, float bottom, bool[] changed, TextureHandle target)
    {
        float min = float.MaxValue, max = float.MinValue;
        for (var i = 0; i < _next.Count; i++)
        {
            if (!changed[i]) continue;
            Widen(_next[i], top, bottom, target, ref min, ref max);
            Widen(_shown[i], top, bottom, target, ref min, ref max);
        }
        return min <= max ? (min, max) : null;
    }

    private void Widen(in DrawItem d, float top, float bottom, TextureHandle target, ref float min, ref float max)
    {
        if (d.Data == null)
        {
            if (ScreenRect(d, target) is not { } r) { min = 0; max = target.Width; return; }
            if (r.Y >= bottom || r.Bottom <= top) return;
            min = MathF.Min(min, r.X);
            max = MathF.Max(max, r.Right);
            return;
        }
        var outline = Outline(d, target);
        var points = outline.Points;
        var start = 0;
        foreach (var end in outline.Ends)
        {
            // a convex outline between two rows: its corners there and where its edges cross them
            for (var k = start; k < end; k++)
            {
                var a = points[k];
                var b = points[k + 1 < end ? k + 1 : start];
                if (a.Y >= top && a.Y <= bottom)
                {
                    min = MathF.Min(min, a.X);
                    max = MathF.Max(max, a.X);
                }
                foreach (var row in (ReadOnlySpan<float>)[top, bottom])
                {
                    if ((a.Y - row) * (b.Y - row) >= 0) continue;
                    var x = a.X + (b.X - a.X) * (row - a.Y) / (b.Y - a.Y);
                    min = MathF.Min(min, x);
                    max = MathF.Max(max, x);
                }
            }
            start = end;
        }
    }

    private static bool Contains(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    // The oldest band drawn again as the picture is now.
    private void DrawNextBand(IRenderer3D renderer, TextureHandle target)
    {
        var (area, changed) = _bands[0];
        _bands.RemoveAt(0);
        var pass = PassOf(target);
        DrawChanged(renderer, pass, area, changed, target);
        Recycle(changed);
        Shown(pass, target, _shownEffect, renderer);
    }

    private void DrawPart(IRenderer3D renderer, in CameraPass3D pass, RectF? area, TextureHandle target)
    {
        renderer.BeginCamera(pass with { Time = Time.TimeSinceStart, Area = area });
        foreach (var d in _next)
            if (area is not { } a || Overlaps(ScreenRect(d, target), a)) Draw(renderer, d);
        renderer.EndCamera();
    }

    private static void Draw(IRenderer3D renderer, in DrawItem d)
    {
        if (d.Text != null) renderer.DrawText3D(d.Text, d.FontSize, d.Bold, d.Material.Colour, d.World, d.Size);
        else renderer.DrawMesh(d.Mesh, d.World, d.Material);
    }

    /// <summary>Drawings that went again only as the changed things over the picture held (the river's flow).</summary>
    public static long RendersOver { get; private set; }

    private readonly List<RectF> _again = new();

    // Where only things that cover what lies behind them changed (the river's water shows the refraction, with no
    // transparency), they alone are drawn again over the part, without a clear: the target still holds every colour
    // and depth, so what lies in front of them keeps winning the depth test and what lies behind stays hidden. A
    // see-through thing drawn after them (a sign's text) would be lost under them, and drawn again over itself it
    // would darken: its part is cleared and drawn again whole (into again). False when the part must be drawn whole.
    private bool CanOverdraw(RectF area, TextureHandle target, List<RectF> again, bool[] isChanged)
    {
        again.Clear();
        var first = -1;
        var redrawn = 0f;
        for (var i = 0; i < _next.Count; i++)
        {
            var changed = isChanged[i];
            if (changed && !Covers(_next[i])) return false;
            if (changed && first < 0) first = i;
            if (first < 0 || changed || Covers(_next[i])) continue;
            var reach = _next[i].Text != null ? TextRect(_next[i], target) : ScreenRect(_next[i], target);
            if (reach is not { } r) return false;
            if (!Overlaps(r, area) || !MeetsChanged(r, target, isChanged)) continue;
            var part = Outward(Intersect(r, area), target);
            // parts that overlap go as one
            for (var k = again.Count - 1; k >= 0; k--)
            {
                if (!Overlaps(again[k], part)) continue;
                part = Union(again[k], part);
                again.RemoveAt(k);
            }
            again.Add(part);
        }
        foreach (var p in again) redrawn += p.Width * p.Height;
        if (first < 0 || redrawn > 0.5f * area.Width * area.Height)
        {
            again.Clear();
            return false;
        }
        return true;
    }

    // Does a part meet a triangle of a thing that changed (the only pixels drawn over)?
    private bool MeetsChanged(RectF part, TextureHandle target, bool[] isChanged)
    {
        for (var i = 0; i < _next.Count; i++)
            if (isChanged[i] && Meets(_next[i], part, target)) return true;
        return false;
    }

    // A text's quad, its corners projected; null when one lies at or behind the near plane.
    private RectF? TextRect(in DrawItem d, TextureHandle target)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var corner = Vector3.Transform(new Vector3((i & 1) == 0 ? -d.Size.X / 2 : d.Size.X / 2, (i & 2) == 0 ? -d.Size.Y / 2 : d.Size.Y / 2, 0), d.World);
            var v = WorldToViewportPoint(corner);
            if (v.Z <= NearClip) return null;
            minX = MathF.Min(minX, v.X);
            maxX = MathF.Max(maxX, v.X);
            minY = MathF.Min(minY, v.Y);
            maxY = MathF.Max(maxY, v.Y);
        }
        return new RectF(minX * target.Width - 2, minY * target.Height - 2, (maxX - minX) * target.Width + 4, (maxY - minY) * target.Height + 4);
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(0, MathF.Min(a.Right, b.Right) - x), MathF.Max(0, MathF.Min(a.Bottom, b.Bottom) - y));
    }

    // whole pixels, one more on every side, within the target
    private static RectF Outward(RectF r, TextureHandle target)
    {
        var x = MathF.Max(0, MathF.Floor(r.X) - 1);
        var y = MathF.Max(0, MathF.Floor(r.Y) - 1);
        var right = MathF.Min(target.Width, MathF.Ceiling(r.Right) + 1);
        var bottom = MathF.Min(target.Height, MathF.Ceiling(r.Bottom) + 1);
        return new RectF(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }

    private static bool Covers(in DrawItem d) =>
        d.Text == null && d.Data is { } data &&
        (d.Material.Shader == ShaderKind.Water ||
         (d.Material.Shader is ShaderKind.FlatLit or ShaderKind.Unlit && d.Material.Colour.A == 255 && data.Opaque));


    /// <summary>Drawings that went again only over the part of the picture that changed.</summary>
    public static long RendersInPart { get; private set; }

    // Where the new list (in _next) differs from the one shown, in target pixels; null when that is most of the
    // picture or cannot be told (the same things in another order, something reaching behind the camera).
    private RectF? ChangedArea(TextureHandle target)
    {
        if (_next.Count != _shown.Count) return null;
        RectF? area = null;
        for (var i = 0; i < _next.Count; i++)
        {
            if (_next[i].Equals(_shown[i])) continue;
            var now = Reach(_next[i], target);
            var was = Reach(_shown[i], target);
            if (now == null || was == null) return null;
            area = Union(Union(area, now.Value), was.Value);
        }
        if (area is not { } r) return null;
        var x = MathF.Max(0, MathF.Floor(r.X) - 1);
        var y = MathF.Max(0, MathF.Floor(r.Y) - 1);
        var right = MathF.Min(target.Width, MathF.Ceiling(r.Right) + 1);
        var bottom = MathF.Min(target.Height, MathF.Ceiling(r.Bottom) + 1);
        if (right <= x || bottom <= y) return null;
        var part = new RectF(x, y, right - x, bottom - y);
        return part.Width * part.Height > 0.6f * target.Width * target.Height ? null : part;
    }

    // Where a changed thing lies on the picture: its triangles', cut at the near plane, for a mesh (a river reaches far
    // beyond what is seen, so its sphere says little), kept while the camera and the thing stay where they are.
    private RectF? Reach(in DrawItem d, TextureHandle target)
    {
        if (d.Data is not { } data) return ScreenRect(d, target);
        var pass = PassOf(target);
        if (_reach.TryGetValue(data, out var kept) && kept.World == d.World && kept.Pass.Equals(pass) && kept.Version == d.MeshVersion)
            return kept.Rect;
        if (_reach.Count > 64) _reach.Clear();
        var rect = TrianglesRect(data, d.World, target, null);
        _reach[data] = (d.World, pass, d.MeshVersion, rect);
        return rect;
    }

    private readonly Dictionary<MeshData, (Matrix4x4 World, CameraPass3D Pass, int Version, RectF? Rect)> _reach = new();
    private readonly Dictionary<MeshData, (Matrix4x4 World, CameraPass3D Pass, int Version, Outlines Shapes)> _triangles = new();

    // A thing's triangles on the picture, in target pixels: each one's rectangle and its outline's corners (cut at the
    // near plane: three or four), the outlines one after another, each ending at its entry of Ends.
    private sealed class Outlines
    {
        public readonly List<RectF> Rects = new();
        public readonly List<Vector2> Points = new();
        public readonly List<int> Ends = new();
    }

    private Outlines Outline(in DrawItem d, TextureHandle target)
    {
        var data = d.Data!;
        var pass = PassOf(target);
        if (!_triangles.TryGetValue(data, out var kept) || kept.World != d.World || !kept.Pass.Equals(pass) || kept.Version != d.MeshVersion)
        {
            if (_triangles.Count > 16) _triangles.Clear();
            var shapes = new Outlines();
            TrianglesRect(data, d.World, target, shapes);
            _triangles[data] = kept = (d.World, pass, d.MeshVersion, shapes);
        }
        return kept.Shapes;
    }

    // Does a part of the picture meet one of the thing's triangles (each by its rectangle on the picture)?
    private bool Meets(in DrawItem d, RectF part, TextureHandle target)
    {
        if (d.Data == null) return Overlaps(ScreenRect(d, target), part);
        foreach (var r in Outline(d, target).Rects)
            if (Overlaps(r, part)) return true;
        return false;
    }

    // The triangles' rectangle on the picture, each triangle's too when asked for (in each).
    private RectF? TrianglesRect(MeshData data, in Matrix4x4 world, TextureHandle target, Outlines? each)
    {
        var t = Transform;
        var forward = t.Forward;
        var up = t.Up;
        var right = Vector3.Cross(up, forward);
        var eye = t.Position;
        var halfV = MathF.Tan(FieldOfView * MathF.PI / 360);
        var halfH = halfV * Aspect;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var near = NearClip;
        Span<Vector3> tri = stackalloc Vector3[3];
        Span<Vector3> cut = stackalloc Vector3[4];
        var positions = data.Positions;
        for (var i = 0; i + 2 < positions.Count; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var d = Vector3.Transform(positions[i + k], world) - eye;
                tri[k] = new Vector3(Vector3.Dot(d, right), Vector3.Dot(d, up), Vector3.Dot(d, forward));
            }
            // the part of the triangle in front of the near plane
            var n = 0;
            for (var k = 0; k < 3; k++)
            {
                var a = tri[k];
                var b = tri[(k + 1) % 3];
                if (a.Z >= near) cut[n++] = a;
                if ((a.Z >= near) != (b.Z >= near)) cut[n++] = Vector3.Lerp(a, b, (near - a.Z) / (b.Z - a.Z));
            }
            float tMinX = float.MaxValue, tMinY = float.MaxValue, tMaxX = float.MinValue, tMaxY = float.MinValue;
            for (var k = 0; k < n; k++)
            {
                var z = MathF.Max(cut[k].Z, near);
                var x = (cut[k].X / (z * halfH) + 1) / 2;
                var y = (1 - cut[k].Y / (z * halfV)) / 2;
                tMinX = MathF.Min(tMinX, x);
                tMaxX = MathF.Max(tMaxX, x);
                tMinY = MathF.Min(tMinY, y);
                tMaxY = MathF.Max(tMaxY, y);
                each?.Points.Add(new Vector2(x * target.Width, y * target.Height));
            }
            if (n == 0) continue;
            each?.Ends.Add(each.Points.Count);
            minX = MathF.Min(minX, tMinX);
            maxX = MathF.Max(maxX, tMaxX);
            minY = MathF.Min(minY, tMinY);
            maxY = MathF.Max(maxY, tMaxY);
            // a pixel more on every side: the rectangle is only to tell what the triangle may touch
            each?.Rects.Add(new RectF(tMinX * target.Width - 1, tMinY * target.Height - 1, (tMaxX - tMinX) * target.Width + 2, (tMaxY - tMinY) * target.Height + 2));
        }
        if (minX > maxX) return new RectF(0, 0, 0, 0);
        minX = Math.Clamp(minX, 0, 1);
        maxX = Math.Clamp(maxX, 0, 1);
        minY = Math.Clamp(minY, 0, 1);
        maxY = Math.Clamp(maxY, 0, 1);
        return new RectF(minX * target.Width, minY * target.Height, (maxX - minX) * target.Width, (maxY - minY) * target.Height);
    }

    // The pixels of the target a thing's sphere may reach: its bounding cube's corners projected; null when a corner
    // lies at or behind the near plane.
    private RectF? ScreenRect(in DrawItem d, TextureHandle target)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var corner = d.Centre + new Vector3((i & 1) == 0 ? -d.Radius : d.Radius, (i & 2) == 0 ? -d.Radius : d.Radius,
                (i & 4) == 0 ? -d.Radius : d.Radius);
            var v = WorldToViewportPoint(corner);
            if (v.Z <= NearClip) return null;
            minX = MathF.Min(minX, v.X);
            maxX = MathF.Max(maxX, v.X);
            minY = MathF.Min(minY, v.Y);
            maxY = MathF.Max(maxY, v.Y);
        }
        return new RectF(minX * target.Width, minY * target.Height, (maxX - minX) * target.Width, (maxY - minY) * target.Height);
    }

    private static RectF Union(RectF? a, RectF b) => a is { } r ? r.Union(b) : b;

    // a thing whose reach cannot be told is drawn
    private static bool Overlaps(RectF? a, RectF b) =>
        a is not { } r || (r.X < b.Right && b.X < r.Right && r.Y < b.Bottom && b.Y < r.Bottom);

    private CameraPass3D PassOf(TextureHandle target)
    {
        var t = Transform;
        return new CameraPass3D(target, t.Position, t.Forward, t.Up, FieldOfView, NearClip, FarClip, ClearColour,
            RenderSettings3D.SunDirection, RenderSettings3D.SunColour, RenderSettings3D.SkyAmbient, RenderSettings3D.GroundAmbient,
            RenderSettings3D.FogColour, RenderSettings3D.FogStart, RenderSettings3D.FogEnd, 0, null, CullsBackFaces);
    }

    private (float, float) Effect() =>
        GetComponent<VignetteBlur>() is { IsActiveAndEnabled: true } fx && (fx.intensity > 0 || fx.blur > 0) ? (fx.intensity, fx.blur) : (0, 0);

    private static bool Same(List<DrawItem> a, List<DrawItem> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!a[i].Equals(b[i])) return false;
        return true;
    }

    // What the camera sees now is uploaded, and the list dropped: the first drawing only draws.
    private void UploadAhead()
    {
        Collect(_next);
        _next.Clear();
    }

    // Everything the camera would draw now, in order; copies kept by the camera, since the lists may change while
    // drawing and a fresh copy each frame is garbage.
    private void Collect(List<DrawItem> into)
    {
        var renderer = Graphics3D.Renderer;
        var volume = new ViewVolume(this);
        _meshes.AddRange(MeshRenderer.All);
        foreach (var r in _meshes)
        {
            if (!r.IsActiveAndEnabled || !Sees(r.GameObject)) continue;
            var rt = Transform3D.Of(r.GameObject);
            if (r.Mesh == null) continue; // draws nothing
            var world = rt.WorldMatrix;
            var (centre, radius) = r.WorldBounds(world);
            if (volume.Reaches(centre, radius)) r.Collect(renderer, world, centre, radius, into);
        }
        _meshes.Clear();
        _texts.AddRange(TextMesh3D.All);
        foreach (var text in _texts)
            if (text.IsActiveAndEnabled && Sees(text.GameObject)) text.Collect(into);
        _texts.Clear();
    }

    private bool Sees(GameObject go) => (CullingMask & (1 << Math.Clamp(go.Layer, 0, 31))) != 0;

    private void EnsureOwnTarget()
    {
        if (!FollowScreen || TargetTexture != null) return;
        var r = Engine.Engine.Renderer;
        var divisor = Math.Max(1, ScreenDivisor);
        int w = Math.Max(1, r.ScreenWidth / divisor), h = Math.Max(1, r.ScreenHeight / divisor);
        if (_ownTarget != null && _ownTarget.Width == w && _ownTarget.Height == h) return;
        ReleaseOwnTarget();
        _ownTarget = Graphics3D.Renderer.CreateRenderTarget(w, h);
    }

    private void ReleaseOwnTarget()
    {
        if (_ownTarget == null) return;
        if (_shownTarget == _ownTarget) _shownTarget = null;
        Graphics3D.Renderer.UnloadTexture(_ownTarget);
        _ownTarget = null;
    }

    private static void RenderAll()
    {
        if (Live.Count == 0) return;
        // Lowest depth first, equal depths in the order they were enabled (a stable sort into a kept list).
        var order = RenderOrder;
        order.Clear();
        foreach (var cam in Live)
        {
            var at = order.Count;
            while (at > 0 && order[at - 1].Depth.CompareTo(cam.Depth) > 0) at--;
            order.Insert(at, cam);
        }
        foreach (var cam in order)
        {
            try
            {
                if (!cam.IsActiveAndEnabled) continue;
                if (Time.FrameCount >= cam._drawsFromFrame)
                {
                    cam._drawnOnce = true;
                    cam.Render(force: false);
                }
                else cam.UploadAhead();
            }
            catch (Exception e) { Log.Exception($"Camera '{cam.GameObject.Name}' could not draw", e); }
        }
        order.Clear();
    }

    private static readonly List<Camera3D> RenderOrder = new();
}
