/*
 * Draws the scene into render targets between BeginCamera and EndCamera; outside such a pass
 * DrawMesh and DrawText3D do nothing. BeginCamera first renders the texts queued earlier, then
 * sets up target, scissor, clear, camera, culling and the light and fog uniforms, and EndCamera
 * undoes that state. DrawMesh picks one of three materials by shader kind and opacity, while
 * DrawText3D puts a cached texture on a shared quad or queues the text for a later pass. Meshes,
 * textures and targets live in tables keyed by ids from one counter, and a 2D renderer of the
 * matching type is told of each target made, changed or dropped.
 */
using System.Numerics;
using Raylib_cs;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Draws the 3D scene through Raylib: meshes uploaded once and drawn with one material per look, cameras into render
/// textures with depth, 3D text from cached text textures, and the vignette-and-blur pass.
/// </summary>
public sealed unsafe class RaylibRenderer3D : IRenderer3D, IDisposable
{
    /// <summary>
    /// Measures and draws the text for 3D signs. When it is a RaylibRenderer it also shares this
    /// class's targets.
    /// </summary>
    private readonly IRenderer _text;
    private readonly Dictionary<int, Mesh> _meshes = new();
    // meshes with a vertex colour that lets what lies behind show
    private readonly HashSet<int> _seeThrough = new();
    private readonly Dictionary<int, Texture2D> _textures = new();
    private readonly Dictionary<int, RenderTexture2D> _targets = new();
    /// <summary>
    /// Keyed by text, rounded size and boldness. Colour is left out because the cached text is
    /// white and gets tinted when drawn.
    /// </summary>
    private readonly Dictionary<(string, int, bool), RenderTexture2D> _textCache = new();
    /// <summary>
    /// Texts met during a pass wait here: Raylib's texture modes do not nest, so rendering one at
    /// once would end the camera's own target.
    /// </summary>
    private readonly HashSet<(string, int, bool)> _pendingText = new();
    private readonly Shader _lit;
    // the lit look for opaque untextured meshes: without a discard, which no such fragment takes, a software renderer
    // can test depth before it shades
    private readonly Shader _solid;
    private readonly Material _solidMaterial;
    private readonly int _solidUnlit;
    private readonly Shader _water;
    private readonly Shader _post;
    private readonly Material _litMaterial;
    private readonly Material _waterMaterial;
    private readonly Texture2D _white;
    private readonly Mesh _quad;
    // The scene is left-handed (x right, y up, z forward); Raylib is right-handed, so everything is mirrored in x.
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    /// <summary>
    /// The same mirror as a factor for positions and directions: (3, 2, 5) becomes (-3, 2, 5).
    /// </summary>
    private static readonly Vector3 Flip = new(-1, 1, 1);
    private RenderTexture2D _scratch;
    private readonly Dictionary<(uint, string), int> _locations = new();
    private readonly Shader[] _sceneShaders;
    // Uniforms set on every mesh drawn, looked up once rather than by name per draw.
    private readonly int _litUseTexture, _litUnlit, _litTexOffset;
    private readonly int _waterUseRefraction, _waterNormalOffset, _waterWaveOffset, _waterStrength;
    // Apart from the 2D renderer's ids, which share its table of targets.
    private int _next = FirstId;
    internal const int FirstId = 1_000_000;
    /// <summary>
    /// True only between a BeginCamera that found its target and the matching EndCamera.
    /// </summary>
    private bool _inPass;
    private bool _scissored;
    private bool _culling;
    /// <summary>
    /// Kept in scene coordinates, not mirrored, because DrawText3D compares it with world matrices
    /// that are not mirrored yet.
    /// </summary>
    private Vector3 _eye;

    public RaylibRenderer3D(IRenderer textRenderer)
    {
        _text = textRenderer;
        _lit = Raylib.LoadShaderFromMemory(Shaders3D.Vertex, Shaders3D.Lit);
        _water = Raylib.LoadShaderFromMemory(Shaders3D.Vertex, Shaders3D.Water);
        // With null for the vertex code Raylib uses its default vertex shader, which suits the
        // flat 2D draw in ApplyVignetteBlur.
        _post = Raylib.LoadShaderFromMemory(null, Shaders3D.Post);
        _litMaterial = Raylib.LoadMaterialDefault();
        _litMaterial.Shader = _lit;
        _solid = Raylib.LoadShaderFromMemory(Shaders3D.Vertex, Shaders3D.Solid);
        _solidMaterial = Raylib.LoadMaterialDefault();
        _solidMaterial.Shader = _solid;
        _solidMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
        _waterMaterial = Raylib.LoadMaterialDefault();
        _waterMaterial.Shader = _water;
        // BeginCamera sends sun, ambient, fog and eye to each shader listed here, so a new scene
        // shader has to join the list to be lit like the rest.
        _sceneShaders = [_lit, _solid, _water];
        _solidUnlit = Loc(_solid, "unlit");
        _litUseTexture = Loc(_lit, "useTexture");
        _litUnlit = Loc(_lit, "unlit");
        _litTexOffset = Loc(_lit, "texOffset");
        _waterUseRefraction = Loc(_water, "useRefraction");
        _waterNormalOffset = Loc(_water, "normalOffset");
        _waterWaveOffset = Loc(_water, "waveOffset");
        _waterStrength = Loc(_water, "strength");
        var image = Raylib.GenImageColor(2, 2, Color.White);
        _white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        _quad = Build(QuadBuffers());
        Raylib.UploadMesh(ref _quad, false);
    }

    /// <summary>
    /// A nonzero existing id is kept, so callers can replace a mesh without updating what refers to
    /// it; zero takes a fresh id. An empty mesh is stored without an upload, and DrawMesh skips it.
    /// </summary>
    public int UploadMesh(MeshBuffers mesh, int existing = 0)
    {
        if (existing != 0 && _meshes.Remove(existing, out var old)) Raylib.UnloadMesh(old);
        var m = Build(mesh);
        if (m.VertexCount > 0)
        {
            Raylib.UploadMesh(ref m, false);
            DropCpuCopy(ref m);
        }
        var id = existing != 0 ? existing : _next++;
        _meshes[id] = m;
        // Worked out anew on each upload, so a replaced mesh does not keep the flag of its
        // predecessor. A single colour with alpha below 255 is enough to send the whole mesh down
        // the blended path.
        if (Array.Exists(mesh.Colours, c => c.A != 255)) _seeThrough.Add(id);
        else _seeThrough.Remove(id);
        return id;
    }

    public bool HasPendingWork => _pendingText.Count > 0;

    public void UnloadMesh(int mesh)
    {
        if (_meshes.Remove(mesh, out var m)) Raylib.UnloadMesh(m);
        _seeThrough.Remove(mesh);
    }

    public TextureHandle CreateTexture(int width, int height, Rgba[] pixels, bool repeat)
    {
        var image = Raylib.GenImageColor(width, height, Color.White);
        var data = (Color*)image.Data;
        // Pixels run row by row. Too few leave the rest white and extra ones are ignored: 10
        // pixels for a 4 by 4 texture leave 6 white.
        for (var i = 0; i < pixels.Length && i < width * height; i++) data[i] = C(pixels[i]);
        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        var handle = new TextureHandle(_next++, width, height, false);
        _textures[handle.Id] = tex;
        return handle;
    }

    public TextureHandle CreateRenderTarget(int width, int height, bool depth = true)
    {
        // Without depth the target takes half the memory by the count in Held, but meshes drawn
        // into it have no depth buffer to hide what lies behind them.
        var rt = depth ? Raylib.LoadRenderTexture(width, height) : RaylibRenderer.LoadColourTarget(width, height);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(rt.Texture, TextureWrap.Clamp);
        var handle = new TextureHandle(_next++, width, height, true);
        _targets[handle.Id] = rt;
        // The 2D renderer draws targets it knows; it learns ours through its own table.
        if (_text is RaylibRenderer r2) r2.Adopt(handle, rt);
        return handle;
    }

    public void UnloadTexture(TextureHandle texture)
    {
        // Textures and targets share the id counter, so an id is in at most one of the two tables;
        // an unknown id does nothing.
        if (_textures.Remove(texture.Id, out var t)) Raylib.UnloadTexture(t);
        if (_targets.Remove(texture.Id, out var rt))
        {
            // The 2D renderer has to drop its entry before the target is freed, or it would hold a
            // target that no longer exists.
            if (_text is RaylibRenderer r2) r2.Forget(texture);
            Raylib.UnloadRenderTexture(rt);
        }
    }

    public void BeginCamera(in CameraPass3D pass)
    {
        Changed(pass.Target, pass.Area);
        // Must come before BeginTextureMode below, since it opens and closes texture modes of its
        // own.
        RenderPendingText();
        // An unknown target leaves _inPass false, so the draws that follow and EndCamera do
        // nothing.
        if (!_targets.TryGetValue(pass.Target.Id, out var rt)) return;
        Raylib.BeginTextureMode(rt);
        _scissored = pass.Area is { } area;
        if (_scissored)
        {
            var a = pass.Area!.Value;
            Rlgl.DrawRenderBatchActive();
            // The corner is cut to whole pixels and the size rounded up: X 10.5 with width 20.2
            // gives 10 and 21.
            Raylib.BeginScissorMode((int)a.X, (int)a.Y, (int)MathF.Ceiling(a.Width), (int)MathF.Ceiling(a.Height));
        }
        // a clear within the scissor clears only the area, colour and depth
        if (pass.Clear is { } clear) Raylib.ClearBackground(C(clear));
        // BeginMode3D builds the projection from these planes, so they have to be set first.
        Rlgl.SetClipPlanes(pass.Near, pass.Far);
        var eye = pass.Position * Flip;
        // Raylib wants a point to look at, so the forward direction is added to the eye. Position
        // (3, 2, 0) looking along (0, 0, 1) gives eye (-3, 2, 0) and target (-3, 2, 1).
        var camera = new Camera3D(eye, eye + pass.Forward * Flip, pass.Up * Flip, pass.FieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);
        // If the front face cannot be set, culling stays off: with the mirrored winding it would
        // remove the sides that should be seen.
        _culling = pass.CullsBackFaces && GlDirect.CanSetFrontFace;
        if (_culling)
        {
            // the mirror in x turns the scene's front faces clockwise on the picture
            Rlgl.DrawRenderBatchActive();
            GlDirect.FrontFaceClockwise(true);
            Rlgl.EnableBackfaceCulling();
        }
        else Rlgl.DisableBackfaceCulling();
        foreach (var s in _sceneShaders)
        {
            // Light and eye go through the same mirror as the vertices, so that the shaders
            // compare values in one space.
            Set(s, "sunDir", Vector3.Normalize(pass.SunDirection * Flip));
            Set(s, "sunColor", V(pass.SunColour));
            Set(s, "skyAmbient", V(pass.SkyAmbient));
            Set(s, "groundAmbient", V(pass.GroundAmbient));
            Set(s, "fogColor", V(pass.FogColour));
            Set(s, "fogStart", pass.FogStart);
            Set(s, "fogEnd", pass.FogEnd);
            Set(s, "viewPos", eye);
        }
        _inPass = true;
        _eye = pass.Position;
    }

    /// <summary>
    /// Water has its own material, opaque untextured meshes take the solid one, and the rest take
    /// the lit one with blending. Material and uniform values persist between draws, so each path
    /// sets again what it depends on.
    /// </summary>
    public void DrawMesh(int mesh, in Matrix4x4 world, in MaterialPass3D material)
    {
        if (!_inPass || !_meshes.TryGetValue(mesh, out var m) || m.VertexCount == 0) return;
        // System.Numerics keeps the translation in the last row and Raylib in the last column,
        // hence the transpose. The mirror comes after world: local (1, 0, 0) moved by (2, 0, 0) is
        // (3, 0, 0) and ends at (-3, 0, 0).
        var transform = Matrix4x4.Transpose(world * Mirror);
        if (material.Shader == ShaderKind.Water)
        {
            var refract = Tex(material.RefractTexture);
            Set(_water, _waterUseRefraction, material.RefractTexture != null ? 1 : 0);
            Set(_water, _waterNormalOffset, material.NormalOffset);
            Set(_water, _waterWaveOffset, material.WaveOffset);
            Set(_water, _waterStrength, material.Strength);
            _waterMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = C(material.Colour);
            _waterMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = refract ?? _white;
            // The metalness slot only serves to carry the normal texture to the water shader.
            _waterMaterial.Maps[(int)MaterialMapIndex.Metalness].Texture = Tex(material.NormalTexture) ?? _white;
            // the water writes full alpha: blending would give the same pixels at the cost of reading them
            Blend(false);
            Raylib.DrawMesh(m, _waterMaterial, transform);
            return;
        }
        // A textured material whose texture is missing falls back to its plain colour, and may
        // then take the solid path.
        var tex = material.Shader == ShaderKind.Textured ? Tex(material.MainTexture) : null;
        // Vertex alpha counts as well as material alpha: a colour with alpha 255 on a mesh that
        // has one vertex at 128 still needs blending.
        if (tex == null && material.Colour.A == 255 && !_seeThrough.Contains(mesh))
        {
            Set(_solid, _solidUnlit, material.Shader == ShaderKind.Unlit ? 1 : 0);
            _solidMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = C(material.Colour);
            Blend(false);
            Raylib.DrawMesh(m, _solidMaterial, transform);
            return;
        }
        Set(_lit, _litUseTexture, tex != null ? 1 : 0);
        Set(_lit, _litUnlit, material.Shader == ShaderKind.Unlit ? 1 : 0);
        Set(_lit, _litTexOffset, material.MainOffset);
        _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = C(material.Colour);
        _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = tex ?? _white;
        Blend(tex != null || material.Colour.A != 255 || _seeThrough.Contains(mesh));
        Raylib.DrawMesh(m, _litMaterial, transform);
    }

    // Blending an opaque fragment gives the fragment itself; on a software renderer skipping it saves reading and
    // mixing every pixel drawn.
    private bool _blending = true;

    /// <summary>
    /// Changes the GL state only when it differs from the last request. This relies on blending
    /// being on outside a pass, which EndCamera restores; code that switches blending directly
    /// during a pass would make _blending wrong.
    /// </summary>
    private void Blend(bool on)
    {
        if (on == _blending) return;
        _blending = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    /// <summary>
    /// The quad is one unit wide and high around its centre, so size is the sign's extent in local
    /// units before world applies. A text not cached yet is left out of this pass and can appear
    /// from the next BeginCamera on.
    /// </summary>
    public void DrawText3D(string text, float fontSize, bool bold, Rgba colour, in Matrix4x4 world, Vector2 size)
    {
        if (!_inPass) return;
        // Signs read from the front only (their face looks along local -z).
        var facing = Vector3.TransformNormal(-Vector3.UnitZ, world);
        // With a sign at the origin facing (0, 0, -1), an eye at z = -5 gives 5 and the text is
        // drawn; z = 5 gives -5 and it is skipped. Exactly edge-on gives 0 and is skipped too.
        if (Vector3.Dot(_eye - world.Translation, facing) <= 0) return;
        // Sizes 23.6 and 24.3 both become 24 and share a texture. Rounding affects only its
        // resolution, as the drawn extent comes from size.
        var key = (text, (int)MathF.Round(fontSize), bold);
        if (!_textCache.TryGetValue(key, out var rt))
        {
            _pendingText.Add(key);
            return;
        }
        Set(_lit, _litUseTexture, 1);
        Set(_lit, _litUnlit, 1);
        Set(_lit, _litTexOffset, Vector2.Zero);
        Blend(true);
        _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = C(colour);
        _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = rt.Texture;
        var transform = Matrix4x4.Transpose(Matrix4x4.CreateScale(size.X, size.Y, 1) * world * Mirror);
        // the sign's quad is wound for its back; which side faces the camera was told above
        if (_culling) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(_quad, _litMaterial, transform);
        if (_culling) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Undoes BeginCamera from the inside out: blending, 3D mode, winding, scissor, then the
    /// target. Without a pass it returns at once, so it does not close a texture mode someone else
    /// opened.
    /// </summary>
    public void EndCamera()
    {
        if (!_inPass) return;
        _inPass = false;
        Blend(true);
        Raylib.EndMode3D();
        if (_culling)
        {
            // What is still batched has to be drawn with the winding it was meant for, before that
            // changes.
            Rlgl.DrawRenderBatchActive();
            GlDirect.FrontFaceClockwise(false);
            _culling = false;
        }
        // Culling is on by default in Raylib, so it is switched back on whether or not this pass
        // used it.
        Rlgl.EnableBackfaceCulling();
        if (_scissored) Raylib.EndScissorMode();
        _scissored = false;
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Works in two steps because a target cannot be read while it is drawn to: the post shader
    /// draws it into _scratch, then _scratch is copied back.
    /// </summary>
    public void ApplyVignetteBlur(TextureHandle target, float intensity, float blur)
    {
        if (!_targets.TryGetValue(target.Id, out var rt)) return;
        Changed(target);
        int w = rt.Texture.Width, h = rt.Texture.Height;
        // The scratch target is kept between calls and remade when the size differs, so
        // alternating between targets of two sizes rebuilds it on each call.
        if (_scratch.Id == 0 || _scratch.Texture.Width != w || _scratch.Texture.Height != h)
        {
            if (_scratch.Id != 0) Raylib.UnloadRenderTexture(_scratch);
            _scratch = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureWrap(_scratch.Texture, TextureWrap.Clamp);
        }
        Raylib.BeginTextureMode(_scratch);
        Raylib.BeginShaderMode(_post);
        Set(_post, "resolution", new Vector2(w, h));
        Set(_post, "intensity", Math.Clamp(intensity, 0, 1));
        Set(_post, "blur", Math.Clamp(blur, 0, 1));
        // Render textures are stored bottom row first; the negative source height turns the
        // picture upright, here and in the copy back.
        Raylib.DrawTextureRec(rt.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(rt);
        Raylib.DrawTextureRec(_scratch.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Color.White);
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Stretches the source over the whole destination. Brightness is a grey tint clamped to 0 to
    /// 1, so it can darken but not brighten: 0.5 gives 127 of 255.
    /// </summary>
    public void CopyTarget(TextureHandle from, TextureHandle to, float brightness)
    {
        if (!_targets.TryGetValue(from.Id, out var src) || !_targets.TryGetValue(to.Id, out var dst)) return;
        Changed(to);
        var b = (byte)Math.Clamp(brightness * 255, 0, 255);
        Raylib.BeginTextureMode(dst);
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(src.Texture, new Rectangle(0, 0, src.Texture.Width, -src.Texture.Height),
            new Rectangle(0, 0, dst.Texture.Width, dst.Texture.Height), Vector2.Zero, 0, new Color(b, b, b, (byte)255));
        Raylib.EndTextureMode();
    }

    /// <summary>What the 3D side holds: meshes (kept in memory and uploaded), textures, targets with depth, 3D texts.</summary>
    public string Held()
    {
        // position, normal, colour and texture coordinate per vertex, once in memory and once uploaded
        long vertices = _meshes.Values.Sum(m => (long)m.VertexCount);
        long meshBytes = vertices * (12 + 12 + 4 + 8) * 2;
        long texBytes = _textures.Values.Sum(t => (long)t.Width * t.Height * 4);
        // Counts 4 bytes a pixel for colour and 4 more for depth: 1920 by 1080 with depth is
        // 16,588,800 bytes.
        long targetBytes = _targets.Values.Sum(t => (long)t.Texture.Width * t.Texture.Height * (t.Depth.Id != 0 ? 8 : 4));
        // Text targets come from LoadRenderTexture, which adds depth, hence 8 bytes a pixel.
        long textBytes = _textCache.Values.Sum(t => (long)t.Texture.Width * t.Texture.Height * 8);
        return $"{_meshes.Count} meshes with {vertices} vertices ({RaylibRenderer.Mb(meshBytes)}), {_textures.Count} 3D textures ({RaylibRenderer.Mb(texBytes)}), " +
               $"{_targets.Count} cameras' targets ({RaylibRenderer.Mb(targetBytes)}), {_textCache.Count} 3D texts ({RaylibRenderer.Mb(textBytes)})";
    }

    public void Dispose()
    {
        foreach (var m in _meshes.Values) Raylib.UnloadMesh(m);
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        foreach (var (id, rt) in _targets)
        {
            // Only ids are stored, so a handle is made up from the id, with no real size, to tell
            // the 2D renderer.
            if (_text is RaylibRenderer r2) r2.Forget(new TextureHandle(id, 0, 0, true));
            Raylib.UnloadRenderTexture(rt);
        }
        foreach (var rt in _textCache.Values) Raylib.UnloadRenderTexture(rt);
        if (_scratch.Id != 0) Raylib.UnloadRenderTexture(_scratch);
        _meshes.Clear(); _textures.Clear(); _targets.Clear(); _textCache.Clear();
        Raylib.UnloadShader(_lit);
        Raylib.UnloadShader(_solid);
        Raylib.UnloadShader(_water);
        Raylib.UnloadShader(_post);
        Raylib.UnloadTexture(_white);
    }

    public void Flush()
    {
        // The batch goes to GL first, so that the flush after it covers those draws too.
        Rlgl.DrawRenderBatchActive();
        GlDirect.Flush();
    }

    // the window renderer paints again where it shows a target whose pixels changed
    private void Changed(TextureHandle target, RectF? part = null)
    {
        // BeginCamera passes its area as part; the other callers leave it null because they redraw
        // the whole target.
        target.Touch();
        if (_text is RaylibRenderer r2) r2.MarkTargetChanged(target.Id, part);
    }

    private void RenderPendingText()
    {
        if (_pendingText.Count == 0) return;
        foreach (var key in _pendingText)
        {
            var (text, size, bold) = key;
            var measured = _text.MeasureText(text, size, bold);
            // Sizes round up so no edge is cut off, 41.2 becoming 42. At least one pixel is kept
            // because a target of zero size, as for a text that measures nothing, cannot be made.
            var rt = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Ceiling(measured.X)), Math.Max(1, (int)MathF.Ceiling(measured.Y)));
            Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
            Raylib.BeginTextureMode(rt);
            // Transparent white rather than transparent black, so bilinear filtering at the letter
            // edges mixes white with white and leaves no dark rim.
            Raylib.ClearBackground(new Color(255, 255, 255, 0));
            _text.DrawText(text, Vector2.Zero, size, Rgba.White, bold);
            Raylib.EndTextureMode();
            _textCache[key] = rt;
        }
        _pendingText.Clear();
        // Nothing is evicted before Dispose, so a sign whose text keeps changing adds a texture
        // per value. The check runs only after new texts were rendered.
        if (_textCache.Count > 256) Log.Warning("Many distinct 3D texts are cached; signs should reuse their texts");
    }

    /// <summary>
    /// Looks through textures, then targets, so a camera's picture can serve as a material texture.
    /// A null or unknown handle gives null, and DrawMesh then uses white, which leaves the material
    /// colour as it is.
    /// </summary>
    private Texture2D? Tex(TextureHandle? handle)
    {
        if (handle == null) return null;
        if (_textures.TryGetValue(handle.Id, out var t)) return t;
        if (_targets.TryGetValue(handle.Id, out var rt)) return rt.Texture;
        return null;
    }

    // Drawing reads the uploaded buffers only, and a changed mesh is uploaded anew, so the loader's copy of the
    // vertices in system memory is never read again.
    private static void DropCpuCopy(ref Mesh m)
    {
        // Call it only after the upload. The pointers are cleared so that UnloadMesh does not free
        // them a second time; VertexCount stays, as drawing needs it.
        Raylib.MemFree(m.Vertices); m.Vertices = null;
        Raylib.MemFree(m.Normals); m.Normals = null;
        Raylib.MemFree(m.Colors); m.Colors = null;
        Raylib.MemFree(m.TexCoords); m.TexCoords = null;
    }

    private static Mesh Build(MeshBuffers b)
    {
        // Each three positions form a triangle, without indices, and a leftover one or two are
        // dropped: 8 positions give 6 vertices and 2 triangles.
        var count = b.Positions.Length - b.Positions.Length % 3;
        var m = new Mesh(count, count / 3);
        if (count == 0) return m;
        m.AllocVertices();
        m.AllocNormals();
        m.AllocColors();
        m.AllocTexCoords();
        var v = m.VerticesAs<Vector3>();
        var n = m.NormalsAs<Vector3>();
        var c = m.ColorsAs<Color>();
        var uv = m.TexCoordsAs<Vector2>();
        for (var i = 0; i < count; i++)
        {
            v[i] = b.Positions[i];
            // Shorter or empty attribute arrays are allowed: missing normals point up, missing
            // colours are white and missing texture coordinates are zero.
            n[i] = i < b.Normals.Length ? b.Normals[i] : Vector3.UnitY;
            c[i] = i < b.Colours.Length ? C(b.Colours[i]) : Color.White;
            uv[i] = i < b.Uvs.Length ? b.Uvs[i] : Vector2.Zero;
        }
        return m;
    }

    // A unit quad in the x-y plane facing -z; text textures are stored upside down, so v runs upwards from the bottom.
    private static MeshBuffers QuadBuffers()
    {
        Vector3 a = new(-0.5f, -0.5f, 0), b = new(0.5f, -0.5f, 0), c = new(0.5f, 0.5f, 0), d = new(-0.5f, 0.5f, 0);
        Vector2 ua = new(0, 0), ub = new(1, 0), uc = new(1, 1), ud = new(0, 1);
        var n = -Vector3.UnitZ;
        // Two triangles, a-b-c and a-c-d, with corners repeated because Build takes no indices.
        return new MeshBuffers([a, b, c, a, c, d], [n, n, n, n, n, n], Enumerable.Repeat(Rgba.White, 6).ToArray(), [ua, ub, uc, ua, uc, ud]);
    }

    private int Loc(Shader s, string name)
    {
        // Raylib gives -1 for a name the shader lacks; that is cached too, and setting a value at
        // -1 does nothing. BeginCamera can therefore send the same names to all scene shaders.
        if (!_locations.TryGetValue((s.Id, name), out var loc)) _locations[(s.Id, name)] = loc = Raylib.GetShaderLocation(s, name);
        return loc;
    }

    /// <summary>
    /// The overloads taking a name look it up in the cache on each call and suit values set once
    /// per pass; those taking a location serve the per-mesh draws.
    /// </summary>
    private void Set(Shader s, string name, float v) => Set(s, Loc(s, name), v);
    private void Set(Shader s, string name, Vector2 v) => Set(s, Loc(s, name), v);
    private void Set(Shader s, string name, Vector3 v) => Raylib.SetShaderValue(s, Loc(s, name), v, ShaderUniformDataType.Vec3);
    private static void Set(Shader s, int location, float v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Float);
    private static void Set(Shader s, int location, int v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Int);
    private static void Set(Shader s, int location, Vector2 v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Vec2);
    /// <summary>
    /// Scales 0 to 255 down to 0 to 1 and drops alpha, so 51 becomes 0.2.
    /// </summary>
    private static Vector3 V(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
    private static Color C(Rgba c) => new(c.R, c.G, c.B, c.A);
}
