using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Finds the sprites of one sheet by name. The sheet's sprites are handed over once (from the atlas named by
/// <see cref="atlasPath"/> when none are given) and entered into the map on first use.
/// </summary>
public class AtlasSpriteMapper : Behaviour
{
    public string? atlasPath;
    public UiSpriteData[]? sprites;
    public bool initialized;
    public readonly Dictionary<string, UiSpriteData> mapping = new(StringComparer.Ordinal);

    protected override void Awake() => Initialize();

    public UiSpriteData? GetSprite(string name)
    {
        if (!initialized) Initialize();
        return mapping.GetValueOrDefault(name);
    }

    private void Initialize()
    {
        if (sprites == null && !string.IsNullOrEmpty(atlasPath) && UiAtlas.Get(atlasPath) is { } atlas)
            sprites = atlas.SpriteNames.Select(n => atlas.GetSprite(n)!).ToArray();
        if (sprites != null)
        {
            mapping.Clear();
            // A later sprite of the same name replaces an earlier one.
            foreach (var s in sprites) mapping[s.Name] = s;
            sprites = null;
        }
        initialized = true;
    }
}
