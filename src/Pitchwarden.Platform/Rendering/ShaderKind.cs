namespace Pitchwarden.Platform.Rendering;

/// <summary>The few looks the 3D renderer knows.</summary>
public enum ShaderKind
{
    /// <summary>Vertex colours times the main colour, lit by sun and sky, fogged.</summary>
    FlatLit,
    /// <summary>As flat-lit, with the main texture.</summary>
    Textured,
    /// <summary>Vertex colours times the main colour, no light, no fog (sky, glows).</summary>
    Unlit,
    /// <summary>Scrolling waves over what lies behind the water.</summary>
    Water,
}
