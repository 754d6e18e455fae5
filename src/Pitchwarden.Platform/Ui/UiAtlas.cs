using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>A named set of sprites. Atlases are registered by name; the default one is drawn procedurally.</summary>
public sealed class UiAtlas(string name)
{
    private static readonly Dictionary<string, UiAtlas> Registry = new();
    private readonly Dictionary<string, UiSpriteData> _sprites = new();

    public string Name { get; } = name;
    public IEnumerable<string> SpriteNames => _sprites.Keys;

    /// <summary>The procedural atlas every screen can use without art files.</summary>
    public static UiAtlas Default => Get(Theme.AtlasName) ?? Register(UiProceduralAtlas.Build(Theme.AtlasName));

    public static UiAtlas Register(UiAtlas atlas)
    {
        Registry[atlas.Name] = atlas;
        return atlas;
    }

    public static UiAtlas? Get(string name) => Registry.GetValueOrDefault(name);

    public UiSpriteData? GetSprite(string? spriteName) =>
        spriteName != null && _sprites.TryGetValue(spriteName, out var s) ? s : null;

    public void Add(UiSpriteData sprite) => _sprites[sprite.Name] = sprite;

    public void AddPainter(string spriteName, UiSpritePainter painter, float width = 32, float height = 32, float border = 0) =>
        Add(new UiSpriteData { Name = spriteName, Painter = painter, Width = width, Height = height, Border = new Vector4(border) });

    /// <summary>Adds a region of a loaded texture (source in texture pixels, y from the top).</summary>
    public void AddTextureSprite(string spriteName, TextureHandle texture, RectF source, Vector4 border = default) =>
        Add(new UiSpriteData { Name = spriteName, Texture = texture, Source = source, Width = source.Width, Height = source.Height, Border = border });
}
