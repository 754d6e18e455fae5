using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The river's water: scrolls the water textures' offsets every frame and, with refraction on, has a second camera
/// draw what lies behind the water straight into a texture at 1/<see cref="quality"/> of the screen (the GPU keeps
/// it; nothing is read back). Sits on the camera that sees the water.
/// </summary>
public class RiverRefraction : Behaviour
{
    public const string RefractCameraName = "RefractCamera";

    public TextureHandle? tex;
    public Texture3D? fallback;
    public Vector2 matrice;
    public int quality = 1;
    public float flowspeed = 0.05f;
    public List<MeshRenderer> renderers = new();
    public bool refraction = true;
    public GameObject? WaterCam;

    private Camera3D? _own;
    private Camera3D? _refract;
    private Texture3D? _refractTexture;

    protected override void Start()
    {
        _own = GetComponent<Camera3D>();
        // a step of the flow is drawn in the frame it comes, in bands across that follow the river, so the window
        // paints only them and the frames until the next step paint nothing
        if (_own != null) _own.CutInto = FlowBands;
        matrice = Vector2.Zero;
        WaterCam = new GameObject(RefractCameraName, GameObject);
        Transform3D.Of(WaterCam);
        _refract = WaterCam.AddComponent(new Camera3D
        {
            FarClip = _own?.FarClip ?? 1500, Depth = (_own?.Depth ?? 0) - 1, CullingMask = 1 << 0,
            ClearColour = _own?.ClearColour,
        });
        // It draws when the own camera is about to, not on its own.
        _refract.Enabled = false;
        if (_own != null) _own.PreRender += OnPreRender;
    }

    protected override void OnDestroy()
    {
        if (_own != null) _own.PreRender -= OnPreRender;
        ReleaseTexture();
    }

    /// <summary>How often a second the water moves on; between its steps a still city is not drawn again.</summary>
    public const float FlowStepsPerSecond = 10;

    /// <summary>Bands across a step of the flow is drawn in: a river crossing the picture slantwise fills little of its rectangle.</summary>
    public const int FlowBands = 6;
    private float _sinceStep;

    protected override void Update()
    {
        // The flow is a step a frame at 60 frames a second, taken in fewer, larger steps.
        _sinceStep += Time.DeltaTime;
        if (_sinceStep < 1 / FlowStepsPerSecond && matrice != Vector2.Zero) return;
        var step = flowspeed / 100 * 60 * MathF.Min(_sinceStep, 0.5f);
        _sinceStep = 0;
        matrice = new Vector2(matrice.X + step, matrice.Y - step);
        foreach (var r in renderers)
            foreach (var m in r.SharedMaterials)
            {
                m.SetTextureOffset(Material.Normals, -matrice);
                m.SetTextureOffset(Material.ReflectTex, matrice);
                m.SetTextureOffset(Material.WaveMap, matrice);
                m.SetTexture(Material.RefractTex, refraction ? _refractTexture : fallback);
            }
    }

    private void OnPreRender(Camera3D own)
    {
        if (!refraction || _refract == null) return;
        var screen = Platform.Engine.Engine.Renderer;
        var q = Math.Max(1, quality);
        int w = Math.Max(1, screen.ScreenWidth / q), h = Math.Max(1, screen.ScreenHeight / q);
        if (tex == null || tex.Width != w || tex.Height != h)
        {
            ReleaseTexture();
            tex = Graphics3D.Renderer.CreateRenderTarget(w, h);
            _refractTexture = Texture3D.FromTarget(tex);
        }
        var rt = Transform3D.Of(WaterCam!);
        var ot = own.Transform;
        rt.Position = ot.Position;
        rt.Rotation = ot.Rotation;
        _refract.FieldOfView = own.FieldOfView;
        _refract.NearClip = own.NearClip;
        _refract.TargetTexture = tex;
        // the water looks it up where it lies on its own camera's picture: the same place only at the same aspect
        _refract.DrawArea = MathF.Abs(own.Aspect - (float)w / h) < 0.01f ? UnderWater(_refract, tex) : null;
        // what lies under the water changes with the camera, not with the water's flow
        _refract.RenderIfChanged();
        foreach (var r in renderers)
            foreach (var m in r.SharedMaterials) m.SetTexture(Material.RefractTex, _refractTexture);
    }

    // The water reads what lies behind it only where it is, a wobble away at most (both normal maps' full tilt, as
    // the water's shader takes it), and a texel more for the filtering: the rest of the picture is never looked at.
    private RectF? UnderWater(Camera3D camera, TextureHandle target)
    {
        RectF? all = null;
        foreach (var r in renderers)
        {
            if (!r.IsActiveAndEnabled) continue;
            if (camera.ScreenReach(r) is not { } reach) return null;
            if (reach.Width <= 0 || reach.Height <= 0) continue;
            var strength = 1f;
            foreach (var m in r.SharedMaterials)
                strength = MathF.Max(strength, MathF.Abs(m.HasFloat(Material.DetailNormalMapScale) ? m.GetFloat(Material.DetailNormalMapScale) : 1f));
            var dx = MathF.Ceiling(MaxWobble * strength * target.Width) + 2;
            var dy = MathF.Ceiling(MaxWobble * strength * target.Height) + 2;
            var x = MathF.Max(0, MathF.Floor(reach.X - dx));
            var y = MathF.Max(0, MathF.Floor(reach.Y - dy));
            var right = MathF.Min(target.Width, MathF.Ceiling(reach.Right + dx));
            var bottom = MathF.Min(target.Height, MathF.Ceiling(reach.Bottom + dy));
            if (right <= x || bottom <= y) continue;
            var grown = new RectF(x, y, right - x, bottom - y);
            all = all is { } a ? a.Union(grown) : grown;
        }
        // no water in sight: nothing reads the picture
        return all ?? new RectF(0, 0, 0, 0);
    }

    /// <summary>How far the water's shader moves its look-up of what lies behind, in parts of the picture, at strength 1.</summary>
    public const float MaxWobble = 2 * 0.012f;

    private void ReleaseTexture()
    {
        if (tex == null) return;
        Graphics3D.Renderer.UnloadTexture(tex);
        tex = null;
        _refractTexture = null;
    }
}
