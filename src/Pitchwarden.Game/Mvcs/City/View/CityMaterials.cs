using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>The city's shared materials; vertex colours carry most of the look, so nearly everything shares one.</summary>
public static class CityMaterials
{
    /// <summary>Flat-lit, white: the colour comes from the vertices.</summary>
    public static Material Lit { get; } = new("CityLit");

    /// <summary>Unlit, for the sky and for lamps that glow.</summary>
    public static Material Glow { get; } = new("CityGlow", ShaderKind.Unlit);

    /// <summary>A ground plot's look; the buildings swap these per level.</summary>
    public static Material Plot(string name, Rgba colour) => new(name, ShaderKind.FlatLit, colour);
}
