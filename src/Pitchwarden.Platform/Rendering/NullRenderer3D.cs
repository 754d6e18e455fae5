/*
 * Keeps counts and a log of the 3D calls made to it, so scene logic can be checked without a
 * window. BeginCamera opens a log entry, and each mesh or text drawn after it raises that entry's
 * count until the next BeginCamera. Meshes, textures and targets take their handles from one
 * counter.
 */
using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>Draws nothing and counts what it was asked, for headless runs and tests.</summary>
public sealed class NullRenderer3D : IRenderer3D
{
    /// <summary>
    /// Starts at 1 because UploadMesh reads an existing handle of 0 as a new mesh.
    /// </summary>
    private int _next = 1;

    public int MeshesUploaded { get; private set; }
    public int LiveMeshes { get; private set; }
    public int Draws { get; private set; }
    public int Passes { get; private set; }
    public int LiveTargets { get; private set; }
    public List<string> Texts { get; } = new();
    /// <summary>The area the last pass drew again (null: all of its target).</summary>
    public RectF? LastArea { get; private set; }
    /// <summary>Every pass since the start: its area, whether it cleared, and the meshes and texts it drew.</summary>
    public List<(RectF? Area, bool Cleared, int Drawn)> PassLog { get; } = new();

    public int UploadMesh(MeshBuffers mesh, int existing = 0)
    {
        MeshesUploaded++;
        // A replacement counts as an upload but not as another live mesh.
        if (existing != 0) return existing;
        LiveMeshes++;
        return _next++;
    }

    /// <summary>
    /// The handle is not looked at, so the count holds only if each mesh is unloaded once.
    /// </summary>
    public void UnloadMesh(int mesh) => LiveMeshes--;
    public TextureHandle CreateTexture(int width, int height, Rgba[] pixels, bool repeat) => new(_next++, width, height, false);

    public TextureHandle CreateRenderTarget(int width, int height, bool depth = true)
    {
        LiveTargets++;
        return new TextureHandle(_next++, width, height, true);
    }

    public void UnloadTexture(TextureHandle texture)
    {
        // CreateTexture does not raise LiveTargets, so plain textures must not lower it.
        if (texture.IsRenderTarget) LiveTargets--;
    }

    public void BeginCamera(in CameraPass3D pass)
    {
        Passes++;
        LastArea = pass.Area;
        PassLog.Add((pass.Area, pass.Clear != null, 0));
    }

    public void DrawMesh(int mesh, in Matrix4x4 world, in MaterialPass3D material)
    {
        Draws++;
        CountDrawn();
    }

    public void DrawText3D(string text, float fontSize, bool bold, Rgba colour, in Matrix4x4 world, Vector2 size)
    {
        Texts.Add(text);
        CountDrawn();
    }

    private void CountDrawn()
    {
        // The entry is a value tuple, so the changed copy has to be written back. A draw before
        // the first pass has no entry to raise.
        if (PassLog.Count > 0) PassLog[^1] = PassLog[^1] with { Drawn = PassLog[^1].Drawn + 1 };
    }
    public void EndCamera() { }
    public void ApplyVignetteBlur(TextureHandle target, float intensity, float blur) { }
    public void CopyTarget(TextureHandle from, TextureHandle to, float brightness) { }
}
