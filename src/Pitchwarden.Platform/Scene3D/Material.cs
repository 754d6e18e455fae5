/*
 * Holds the settings of a mesh part's look and turns them into the flat record a renderer draws
 * with. Setters write into dictionaries keyed by shader property name, and getters fall back to a
 * default when a name was never set. ToPass reads those dictionaries afresh at each call, so a
 * changed setting shows from the next pass built. An instance shared by several renderers changes
 * for them all, which Clone avoids.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// A look for a mesh part: a shader, a main colour, named textures with offsets and named floats. Renderers share
/// materials unless they take their own copy.
/// </summary>
public sealed class Material
{
    public const string MainTex = "_MainTex";
    public const string Normals = "_Normals";
    public const string ReflectTex = "_ReflectTex";
    public const string WaveMap = "_WaveMap";
    public const string RefractTex = "_RefractTex";
    public const string Value = "_Value";
    public const string DetailNormalMapScale = "_DetailNormalMapScale";

    /// <summary>
    /// Ordinal keys are case-sensitive, so "_maintex" would not find "_MainTex".
    /// </summary>
    private readonly Dictionary<string, Texture3D?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _offsets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Rgba> _colours = new(StringComparer.Ordinal);

    public Material(string name, ShaderKind shader = ShaderKind.FlatLit, Rgba? colour = null)
    {
        Name = name;
        Shader = shader;
        Color = colour ?? Rgba.White;
    }

    public string Name { get; set; }
    public ShaderKind Shader { get; set; }
    public Rgba Color { get; set; }

    public Texture3D? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public void SetTexture(string name, Texture3D? texture) => _textures[name] = texture;
    public Texture3D? GetTexture(string name) => _textures.GetValueOrDefault(name);
    /// <summary>
    /// True once a name was set, even to null, so a texture can still be null here.
    /// </summary>
    public bool HasTexture(string name) => _textures.ContainsKey(name);

    public void SetTextureOffset(string name, Vector2 offset) => _offsets[name] = offset;
    public Vector2 GetTextureOffset(string name) => _offsets.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>A named colour of the shader; an unset one is the material's main colour.</summary>
    public void SetColor(string name, Rgba colour) => _colours[name] = colour;
    /// <summary>
    /// The fallback is read at call time, so an unset name follows later changes to Color.
    /// </summary>
    public Rgba GetColor(string name) => _colours.GetValueOrDefault(name, Color);

    /// <summary>An own copy with the same settings (its changes reach no other renderer).</summary>
    public Material Clone()
    {
        // Entries go into the copy's own dictionaries, but the textures are not cloned, so both
        // materials show the same ones.
        var m = new Material(Name, Shader, Color);
        foreach (var (k, v) in _textures) m._textures[k] = v;
        foreach (var (k, v) in _offsets) m._offsets[k] = v;
        foreach (var (k, v) in _floats) m._floats[k] = v;
        foreach (var (k, v) in _colours) m._colours[k] = v;
        return m;
    }

    /// <summary>
    /// An unset float reads as 0, which would be passed on as a zero normal scale, hence the
    /// HasFloat test and the default of 1; an explicit 0 is kept.
    /// </summary>
    internal MaterialPass3D ToPass(IRenderer3D renderer) => new(
        Shader, Color, MainTexture?.Resolve(renderer), GetTextureOffset(MainTex), GetTexture(Normals)?.Resolve(renderer),
        GetTextureOffset(Normals), GetTexture(RefractTex)?.Resolve(renderer), GetTextureOffset(WaveMap),
        HasFloat(DetailNormalMapScale) ? GetFloat(DetailNormalMapScale) : 1f);
}
