/*
 * Holds the look of one surface as plain values that callers read and write by string key. The
 * tint sits in its own field and is not an entry of the colour dictionary.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>A material of the character: a tint, named floats, colours and textures (texture ids), and keywords.</summary>
public class LookMaterial
{
    public string name;
    public Rgba color = Rgba.White;
    public readonly Dictionary<string, float> floats = new();
    public readonly Dictionary<string, Rgba> colors = new();
    public readonly Dictionary<string, string?> textures = new();
    public readonly HashSet<string> keywords = new();

    public LookMaterial(string name) => this.name = name;

    /// <summary>
    /// A float that was never set reads as 0, so a caller cannot tell it from one set to 0.
    /// </summary>
    public float GetFloat(string key) => floats.TryGetValue(key, out var v) ? v : 0f;
    public void SetFloat(string key, float value) => floats[key] = value;
    public Rgba? GetColor(string key) => colors.TryGetValue(key, out var v) ? v : null;
    public void SetColor(string key, Rgba value) => colors[key] = value;
    /// <summary>
    /// Null comes back both for a key that was never set and for one set to null; the dictionary
    /// itself keeps the two apart.
    /// </summary>
    public string? GetTexture(string key) => textures.TryGetValue(key, out var v) ? v : null;
    public void SetTexture(string key, string? texture) => textures[key] = texture;
    public void EnableKeyword(string keyword) => keywords.Add(keyword);
}
