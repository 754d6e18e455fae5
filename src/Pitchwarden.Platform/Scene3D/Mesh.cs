namespace Pitchwarden.Platform.Scene3D;

/// <summary>A mesh of one or more parts; part i is drawn with material slot i of its renderer.</summary>
public sealed class Mesh
{
    public Mesh(params MeshData[] parts) => Parts = new List<MeshData>(parts);

    public string Name { get; set; } = "Mesh";
    public List<MeshData> Parts { get; }
}
