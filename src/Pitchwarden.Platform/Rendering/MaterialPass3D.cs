using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>What one draw needs of a material.</summary>
public readonly record struct MaterialPass3D(
    ShaderKind Shader, Rgba Colour, TextureHandle? MainTexture, Vector2 MainOffset, TextureHandle? NormalTexture,
    Vector2 NormalOffset, TextureHandle? RefractTexture, Vector2 WaveOffset, float Strength);
