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
    /// <summary>Divides the size of the own screen-sized target.</summary>
    public int ScreenDivisor { get; set; } = 1;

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
        Live.Add(this);
        Engine.Engine.BeforeDraw -= RenderAll;
        Engine.Engine.BeforeDraw += RenderAll;
    }

    protected override void OnDisable() => Live.Remove(this);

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
    public void Render()
    {
        EnsureOwnTarget();
        PreRender?.Invoke(this);
        var target = Output;
        if (target == null) return;
        var renderer = Graphics3D.Renderer;
        var t = Transform;
        renderer.BeginCamera(new CameraPass3D(target, t.Position, t.Forward, t.Up, FieldOfView, NearClip, FarClip, ClearColour,
            RenderSettings3D.SunDirection, RenderSettings3D.SunColour, RenderSettings3D.SkyAmbient, RenderSettings3D.GroundAmbient,
            RenderSettings3D.FogColour, RenderSettings3D.FogStart, RenderSettings3D.FogEnd, Time.TimeSinceStart));
        // Copies kept by the camera: the lists may change while drawing, and a fresh copy each frame is garbage.
        var volume = new ViewVolume(this);
        _meshes.AddRange(MeshRenderer.All);
        foreach (var r in _meshes)
        {
            if (!r.IsActiveAndEnabled || !Sees(r.GameObject)) continue;
            var rt = Transform3D.Of(r.GameObject);
            if (r.Mesh == null) continue; // draws nothing
            var world = rt.WorldMatrix;
            var (centre, radius) = r.WorldBounds(world);
            if (volume.Reaches(centre, radius)) r.Draw(renderer, world);
        }
        _meshes.Clear();
        _texts.AddRange(TextMesh3D.All);
        foreach (var text in _texts)
            if (text.IsActiveAndEnabled && Sees(text.GameObject)) text.Draw(renderer);
        _texts.Clear();
        renderer.EndCamera();
        if (GetComponent<VignetteBlur>() is { IsActiveAndEnabled: true } fx && (fx.intensity > 0 || fx.blur > 0))
            renderer.ApplyVignetteBlur(target, fx.intensity, fx.blur);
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
            try { if (cam.IsActiveAndEnabled) cam.Render(); }
            catch (Exception e) { Log.Exception($"Camera '{cam.GameObject.Name}' could not draw", e); }
        }
        order.Clear();
    }

    private static readonly List<Camera3D> RenderOrder = new();
}
