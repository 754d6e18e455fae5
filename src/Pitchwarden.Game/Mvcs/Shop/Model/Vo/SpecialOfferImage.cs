using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>A downloaded offer picture: its file and size. The texture is loaded once per file and change.</summary>
public sealed class SpecialOfferImage(string path, int width, int height, DateTime written)
{
    private static readonly Dictionary<string, (DateTime Written, TextureHandle? Texture)> Textures = new(StringComparer.Ordinal);

    public string Path { get; } = path;
    public int Width { get; } = width;
    public int Height { get; } = height;

    public TextureHandle? Texture()
    {
        if (Textures.TryGetValue(Path, out var held) && held.Written == written) return held.Texture;
        if (held.Texture != null) Engine.Renderer.UnloadTexture(held.Texture);
        // the downloaded file has no extension to tell its kind, so it is read as the PNG it was checked to be
        TextureHandle? texture = null;
        try { texture = Engine.Renderer.LoadPngTexture(File.ReadAllBytes(Path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Exception("Cannot read " + Path, e); }
        Textures[Path] = (written, texture);
        return texture;
    }
}
