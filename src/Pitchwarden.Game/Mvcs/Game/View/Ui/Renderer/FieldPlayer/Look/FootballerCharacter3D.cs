/*
 * Builds a footballer's scene objects in code and keeps them matched to a ProceduralFootballer.
 * Create makes the root and runs Build, which adds one mesh renderer per part, a tattoo band and
 * three cameras. After the modifier's data changes, Sync must run to copy meshes, tints, textures
 * and body size across; Idle or StandStill then sets the pose. The cameras stay disabled, so a
 * caller such as LiveAvatar3D activates the character, renders one into a target and hides the
 * character again. Converted meshes and generated textures are cached per character.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// The character template in the scene: our footballer's parts as mesh renderers under a scale base, with its
/// close-up and detail cameras as direct children. <see cref="Sync"/> carries a rendering of the look onto them.
/// </summary>
public sealed class FootballerCharacter3D : Behaviour
{
    public const string TemplateName = "Prefabs/3DAssets/3DCharacterOnly";
    public const string CameraCloseUp = "CameraCloseUp";
    public const string CameraCloseUpTraining = "CameraCloseUpTraining";
    public const string CameraDetailView = "CameraFieldPlayerDetailView";
    /// <summary>Its own layer: the city's cameras never see it.</summary>
    public const int Layer = 9;

    /// <summary>
    /// Null until Build has run, so Modifier, Sync and OnDestroy all depend on Build.
    /// </summary>
    public ProceduralFootballer footballer = null!;
    private GameObject _scaleBase = null!;
    private GameObject _pose = null!;
    private GameObject _tattoo = null!;
    /// <summary>
    /// Filled once in Build; Sync walks this table, not footballer.Parts.
    /// </summary>
    private readonly Dictionary<LookPart, (GameObject go, MeshRenderer r, Material m)> _parts = new();
    private readonly Dictionary<LookMesh, MeshData> _meshes = new();
    /// <summary>
    /// Shared by Jersey and Tattoo; the key joins the path with the colours, so a new colour makes
    /// a new texture.
    /// </summary>
    private readonly Dictionary<string, Texture3D> _textures = new(StringComparer.Ordinal);

    private static readonly List<FootballerCharacter3D> Live = new();

    /// <summary>The characters in the scene, oldest first.</summary>
    public static IReadOnlyList<FootballerCharacter3D> All => Live;

    public FieldPlayer3dModifier Modifier => footballer.modifier;

    protected override void Awake() => Live.Add(this);

    protected override void OnDestroy()
    {
        Live.Remove(this);
        Modifier.Destroy();
    }
    public GameObject Pose => _pose;

    /// <summary>Makes the character under a new root object, hidden.</summary>
    public static FootballerCharacter3D Create(GameObject? parent = null)
    {
        // The root takes the text after the last slash, "3DCharacterOnly".
        var root = new GameObject(TemplateName[(TemplateName.LastIndexOf('/') + 1)..], parent) { Layer = Layer };
        Transform3D.Of(root);
        var c = root.AddComponent<FootballerCharacter3D>();
        c.Build();
        root.SetActive(false);
        return c;
    }

    /// <summary>
    /// The tree is root, ScaleBase, Pose, then the parts. Cameras hang directly on the root, so
    /// neither body scale nor idle sway moves them; LiveAvatar3D scales the camera position itself.
    /// </summary>
    private void Build()
    {
        footballer = new ProceduralFootballer();
        _scaleBase = Child(GameObject, "ScaleBase");
        _pose = Child(_scaleBase, "Pose");
        foreach (var part in footballer.Parts)
        {
            var go = Child(_pose, part.name);
            var r = go.AddComponent<MeshRenderer>();
            // The jersey needs a texture because its pattern mixes three colours; the other parts
            // in this loop get one flat tint.
            var shader = part == footballer.jersey ? ShaderKind.Textured : ShaderKind.FlatLit;
            var m = new Material(part.name, shader);
            r.SharedMaterials.Add(m);
            _parts[part] = (go, r, m);
        }
        _tattoo = Child(_pose, "Tattoo");
        var tr = _tattoo.AddComponent<MeshRenderer>();
        var tb = new MeshBuilder();
        // The band follows the forearm tube in FootballerMeshes.Skin, about 0.002 outside it: at y
        // 1.02 the arm's radius is about 0.0398 against 0.0418 here, at y 1.18 about 0.0466
        // against 0.0488. Both have 7 sides, so the facets line up. Reshape the arm and this must
        // change with it.
        tb.Tube(new Vector3(0.255f, 1.02f, 0), 0.16f, new Vector2(0.0418f, 0.0418f), new Vector2(0.0488f, 0.0488f), 7);
        tr.Mesh = new Mesh(ToData(tb.Build("TattooBand")));
        tr.SharedMaterials.Add(new Material("Tattoo", ShaderKind.Textured));
        AddCamera(CameraCloseUp, new Vector3(0.12f, 1.62f, 1.05f), new Vector3(0, 1.54f, 0), 28);
        AddCamera(CameraCloseUpTraining, new Vector3(0.12f, 1.6f, 1.25f), new Vector3(0, 1.5f, 0), 30);
        AddCamera(CameraDetailView, new Vector3(0.35f, 1.25f, 3.1f), new Vector3(0, 0.95f, 0), 36);
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name, parent) { Layer = Layer };
        Transform3D.Of(go);
        return go;
    }

    private void AddCamera(string name, Vector3 at, Vector3 lookAt, float fov)
    {
        var go = Child(GameObject, name);
        var t = Transform3D.Of(go);
        t.LocalPosition = at;
        var f = Vector3.Normalize(lookAt - at);
        // Turns +z towards the target. Pitch is negated because a positive turn about x tips +z
        // downwards. For CameraCloseUp f is about (-0.11, -0.08, -0.99), giving a yaw near -3.03,
        // almost half a turn to face the player, and a pitch near 0.08, slightly down.
        float yaw = MathF.Atan2(f.X, f.Z), pitch = -MathF.Asin(f.Y);
        t.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
        var cam = go.AddComponent<Camera3D>();
        cam.FieldOfView = fov;
        cam.NearClip = 0.05f;
        cam.FarClip = 20f;
        // Only bit 9 is set, so the camera draws just the layer that Create and Child put on every
        // object here.
        cam.CullingMask = 1 << Layer;
        // Zero alpha leaves the background of the picture transparent.
        cam.ClearColour = new Rgba(0, 0, 0, 0);
        cam.Enabled = false;
        go.SetActive(false);
    }

    /// <summary>
    /// Searches direct children only, inactive ones included. An unknown name, or a child without a
    /// camera such as "ScaleBase", gives null.
    /// </summary>
    public Camera3D? Camera(string name)
    {
        foreach (var child in GameObject.Children)
            if (child.Name == name) return child.GetComponent<Camera3D>();
        return null;
    }

    public GameObject ScaleBase => _scaleBase;

    /// <summary>Which idle the character plays (0 … 4), set when the idle state machine is entered.</summary>
    public int IdleID { get; set; }

    /// <summary>The standing pose of a portrait.</summary>
    public void StandStill()
    {
        // Clears whatever Idle last wrote; body scale sits on ScaleBase and is untouched.
        var t = Transform3D.Of(_pose);
        t.LocalRotation = Quaternion.Identity;
        t.LocalPosition = Vector3.Zero;
    }

    /// <summary>The idle at a time: weight shifts, looking around, breathing; each idle its own rhythm.</summary>
    public void Idle(float time)
    {
        // IdleID 0 gives 0.7 and IdleID 4 gives 1.38. All values below are computed from time
        // alone, so poses never accumulate and a future time can be drawn ahead.
        float speed = 0.7f + IdleID * 0.17f;
        float look = (IdleID % 2 == 0 ? 0.22f : 0.12f) * MathF.Sin(time * speed);
        // Sways at half the speed of the look, with IdleID as phase offset, so the idles do not
        // start alike.
        float sway = 0.035f * MathF.Sin(time * speed * 0.5f + IdleID);
        float bob = 0.006f * MathF.Sin(time * 2.4f);
        var t = Transform3D.Of(_pose);
        t.LocalRotation = Quaternion.CreateFromYawPitchRoll(look, 0, sway);
        t.LocalPosition = new Vector3(0, bob, 0);
    }

    /// <summary>Carries the look's parts (meshes, tints, textures, body size) onto the scene objects.</summary>
    public void Sync()
    {
        var look = footballer;
        Transform3D.Of(_scaleBase).LocalScale = look.scaleBase.localScale;
        var jerseyMaterial = look.jersey.material!;
        // The fallbacks apply when the material lacks a colour. Primary and secondary also dress
        // the socks and shorts below.
        var primary = jerseyMaterial.GetColor("_PrimaryColor") ?? Rgba.Hex("D8D8D8");
        var secondary = jerseyMaterial.GetColor("_SecondaryColor") ?? Rgba.Hex("2B4A70");
        var third = jerseyMaterial.GetColor("_ThirdColor") ?? Rgba.White;
        foreach (var (part, (go, r, m)) in _parts)
        {
            // A part that is switched off, or has no vertices, is hidden and keeps its previous
            // mesh and tint.
            var visible = part.active && part.mesh is { vertices.Length: > 0 };
            go.SetActive(visible);
            if (!visible) continue;
            r.Mesh = MeshOf(part.mesh!);
            m.Color = part.material?.color ?? Rgba.White;
            if (part == look.jersey)
            {
                // The kit colours are already in the texture, so the tint is reset to white.
                m.Color = Rgba.White;
                m.MainTexture = Jersey(jerseyMaterial.GetTexture("_MainTex") ?? FieldPlayer3dModifier.DefaultJersey, primary, secondary, third);
            }
            else if (part == look.skin)
            {
                // age detail: older skin a touch more weathered
                var detail = part.material!.GetFloat(FieldPlayer3dModifier.DetailNormalMapScale);
                m.SetFloat(Material.DetailNormalMapScale, detail);
                // Darkens by at most a tenth: detail up to 0.45 gives 1, 0.725 gives 0.95, and 1
                // or more gives 0.9.
                float k = 1f - 0.1f * Math.Clamp(detail - 0.45f, 0f, 0.55f) / 0.55f;
                m.Color = new Rgba((byte)(m.Color.R * k), (byte)(m.Color.G * k), (byte)(m.Color.B * k));
            }
            else if (part == look.shorts) m.Color = Opaque(secondary);
            else if (part == look.socks) m.Color = Opaque(primary);
        }
        var skin = look.skin.material!;
        var tattoo = skin.GetTexture(FieldPlayer3dModifier.DetailAlbedoMap);
        // A missing path, an empty one and the EmptyTattoo marker all mean no tattoo, and the band
        // is hidden.
        var hasTattoo = !string.IsNullOrEmpty(tattoo) && tattoo != ProceduralFootballer.EmptyTattoo;
        _tattoo.SetActive(hasTattoo);
        if (hasTattoo)
            _tattoo.GetComponent<MeshRenderer>()!.SharedMaterials[0].MainTexture = Tattoo(tattoo!, skin.color);
    }

    private static Rgba Opaque(Rgba c) => c with { A = 255 };

    /// <summary>
    /// The first use converts and caches the mesh; later uses rewrite positions and normals in the
    /// cached data, leaving colours and uvs alone. The in-place path needs an unchanged vertex
    /// count.
    /// </summary>
    private Mesh MeshOf(LookMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var data))
        {
            data = ToData(mesh);
            _meshes[mesh] = data;
        }
        else if (data.Positions.Count == mesh.vertices.Length)
        {
            // the morphed working copy changes in place
            for (int i = 0; i < mesh.vertices.Length; i++)
            {
                data.Positions[i] = mesh.vertices[i];
                data.Normals[i] = mesh.normals[i];
            }
            data.MarkChanged();
        }
        return new Mesh(data) { Name = mesh.name };
    }

    /// <summary>
    /// Adds one entry per vertex to each list, which MeshOf's index-by-index rewrite relies on.
    /// Missing or short uvs are filled with the default value.
    /// </summary>
    private static MeshData ToData(LookMesh mesh)
    {
        var d = new MeshData();
        for (int i = 0; i < mesh.vertices.Length; i++)
        {
            d.Positions.Add(mesh.vertices[i]);
            d.Normals.Add(mesh.normals[i]);
            d.Colours.Add(Rgba.White);
            d.Uvs.Add(mesh.uvs != null && i < mesh.uvs.Length ? mesh.uvs[i] : default);
        }
        return d;
    }

    private Texture3D Jersey(string path, Rgba a, Rgba b, Rgba c)
    {
        var key = $"{path}|{a}|{b}|{c}";
        if (_textures.TryGetValue(key, out var t)) return t;
        // "Textures/Trikot/Trikot3" becomes "Trikot3", the form JerseySlot switches on; a path
        // without a slash is kept whole.
        var name = path[(path.LastIndexOf('/') + 1)..];
        // The order must match the slot numbers of JerseySlot: 0 primary, 1 secondary, 2 third.
        var slots = new[] { Opaque(a), Opaque(b), Opaque(c) };
        t = Texture3D.Generate(64, 64, (x, y) =>
        {
            // The half-pixel offset samples pixel centres, so u and v run from about 0.008 to
            // 0.992 and never reach 1.
            var s = slots[KitTextures.JerseySlot(name, (x + 0.5f) / 64f, (y + 0.5f) / 64f)];
            // a light cloth weave so large areas do not look flat
            int shade = ((x + y) & 3) == 0 ? 8 : 0;
            // Clamped before the cast, because a channel of 5 less 8 would otherwise wrap round to
            // 253.
            return new Rgba((byte)Math.Max(0, s.R - shade), (byte)Math.Max(0, s.G - shade), (byte)Math.Max(0, s.B - shade));
        }, repeat: false);
        _textures[key] = t;
        return t;
    }

    private Texture3D Tattoo(string path, Rgba skin)
    {
        var key = $"{path}|{skin}";
        if (_textures.TryGetValue(key, out var t)) return t;
        // Reads the digits after the last 'o', so "Textures/Tattoo/Tattoo7" gives 7. If they do
        // not parse, n is 0 and pattern 0 is drawn.
        int.TryParse(path[(path.LastIndexOf('o') + 1)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n);
        // The ink is the skin darkened, with blue kept strongest: skin (200, 150, 100) gives
        // roughly (70, 57, 48).
        var ink = new Rgba((byte)(skin.R * 0.35f), (byte)(skin.G * 0.38f), (byte)(skin.B * 0.48f));
        // Pixels without ink are painted in the given skin colour, since the band covers the arm
        // beneath it.
        t = Texture3D.Generate(32, 32, (x, y) => KitTextures.TattooInk(n, (x + 0.5f) / 32f, (y + 0.5f) / 32f) ? ink : skin, repeat: false);
        _textures[key] = t;
        return t;
    }
}
