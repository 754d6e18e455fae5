using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// One named sprite of an atlas: either a region of a texture (with a border for nine-slicing) or a procedural
/// painter. Width and height are its natural size in virtual units.
/// </summary>
public sealed class UiSpriteData
{
    public required string Name { get; init; }
    public float Width { get; init; } = 32;
    public float Height { get; init; } = 32;
    /// <summary>Left, bottom, right, top border kept unstretched when sliced.</summary>
    public Vector4 Border { get; init; }
    public TextureHandle? Texture { get; init; }
    public RectF Source { get; init; }
    public UiSpritePainter? Painter { get; init; }
}
