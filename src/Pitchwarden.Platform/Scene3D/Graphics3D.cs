using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>The renderer the 3D scene draws with; the window host sets the real one, headless runs keep the null one.</summary>
public static class Graphics3D
{
    public static IRenderer3D Renderer { get; set; } = new NullRenderer3D();
}
