using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Draws 3D scenes into render textures. Meshes and textures are uploaded once and drawn by handle; the null
/// renderer records what it was asked, so the scene logic runs and is tested without a window.
/// </summary>
public interface IRenderer3D
{
    /// <summary>Uploads vertex data (or replaces an earlier upload of the same handle) and returns its handle.</summary>
    int UploadMesh(MeshBuffers mesh, int existing = 0);
    void UnloadMesh(int mesh);

    /// <summary>Something asked for in the last pass is still missing from its picture (a 3D text not made yet).</summary>
    bool HasPendingWork => false;

    /// <summary>A texture from RGBA pixels made in code.</summary>
    TextureHandle CreateTexture(int width, int height, Rgba[] pixels, bool repeat);

    /// <summary>A render target, with a depth buffer unless it only takes copies of flat pictures.</summary>
    TextureHandle CreateRenderTarget(int width, int height, bool depth = true);
    void UnloadTexture(TextureHandle texture);

    /// <summary>
    /// Sends what was drawn so far to be drawn now: a software renderer's threads draw it while the frame waits for its
    /// slot, and a later frame that shows it need not wait for it.
    /// </summary>
    void Flush() { }

    void BeginCamera(in CameraPass3D pass);
    void DrawMesh(int mesh, in Matrix4x4 world, in MaterialPass3D material);
    /// <summary>Text on a quad of the given size in the object's local plane (x right, y up), centred.</summary>
    void DrawText3D(string text, float fontSize, bool bold, Rgba colour, in Matrix4x4 world, Vector2 size);
    void EndCamera();

    /// <summary>Darkens the edges of a target and blurs it; intensity and blur run 0..1.</summary>
    void ApplyVignetteBlur(TextureHandle target, float intensity, float blur);
    /// <summary>Copies a target into another, darkened by the given factor (a still of a live view).</summary>
    void CopyTarget(TextureHandle from, TextureHandle to, float brightness);
}
