using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// One thing a camera draws: a mesh part with its material, or a 3D text. Two drawings with the same items, the same
/// mesh versions and the same contents of the render targets their materials show are the same picture.
/// </summary>
internal readonly record struct DrawItem(
    int Mesh, int MeshVersion, Matrix4x4 World, MaterialPass3D Material, int TextureVersions,
    string? Text, float FontSize, bool Bold, Vector2 Size, Vector3 Centre, float Radius, MeshData? Data)
{
    public static DrawItem OfMesh(MeshData data, int mesh, in Matrix4x4 world, in MaterialPass3D material, Vector3 centre, float radius) =>
        new(mesh, data.Version, world, material, Versions(material), null, 0, false, default, centre, radius, data);

    // A text's sphere: its quad's half diagonal, scaled as its object is.
    public static DrawItem OfText(string text, float fontSize, bool bold, Rgba colour, in Matrix4x4 world, Vector2 size) =>
        new(0, 0, world, default(MaterialPass3D) with { Colour = colour }, 0, text, fontSize, bold, size, world.Translation,
            size.Length() / 2 * MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length()),
            null);

    // A live target (the river's refraction, a drawn sprite) changes its pixels without changing its handle.
    private static int Versions(in MaterialPass3D m) =>
        (m.MainTexture?.Version ?? 0) * 31 * 31 + (m.NormalTexture?.Version ?? 0) * 31 + (m.RefractTexture?.Version ?? 0);
}
