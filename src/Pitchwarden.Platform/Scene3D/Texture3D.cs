using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>A texture for materials: pixels generated in code (uploaded on first use) or a render target.</summary>
public sealed class Texture3D
{
    private readonly Rgba[]? _pixels;
    private TextureHandle? _handle;

    private Texture3D(int width, int height, Rgba[]? pixels, TextureHandle? handle, bool repeat)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
        _handle = handle;
        Repeat = repeat;
    }

    public int Width { get; }
    public int Height { get; }
    public bool Repeat { get; }
    public bool IsRenderTarget => _pixels == null;

    /// <summary>Pixels from a function of (x, y), row by row from the top.</summary>
    public static Texture3D Generate(int width, int height, Func<int, int, Rgba> pixel, bool repeat = true)
    {
        var pixels = new Rgba[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = pixel(x, y);
        return new Texture3D(width, height, pixels, null, repeat);
    }

    public static Texture3D FromTarget(TextureHandle target) => new(target.Width, target.Height, null, target, false);

    public Rgba PixelAt(int x, int y) => _pixels?[y * Width + x] ?? default;

    /// <summary>The renderer's handle, uploading the pixels the first time.</summary>
    public TextureHandle? Resolve(IRenderer3D renderer)
    {
        if (_handle == null && _pixels != null) _handle = renderer.CreateTexture(Width, Height, _pixels, Repeat);
        return _handle;
    }
}
