using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>An image effect on a camera: darkened edges and a blur, both 0..1. Disabled, it costs nothing.</summary>
public sealed class VignetteBlur : Behaviour
{
    public float intensity;
    public float blur;
}
