using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>A named mesh of the character: vertex positions and normals (a morph target has the base's count and order).</summary>
public class LookMesh
{
    public string name;
    public Vector3[] vertices;
    public Vector3[] normals;
    /// <summary>Triangle indices; morph targets may leave them empty and take the base's.</summary>
    public int[] indices;
    public Vector2[]? uvs;

    public LookMesh(string name, Vector3[] vertices, Vector3[] normals, int[]? indices = null, Vector2[]? uvs = null)
    {
        this.name = name;
        this.vertices = vertices;
        this.normals = normals;
        this.indices = indices ?? [];
        this.uvs = uvs;
    }

    public LookMesh Copy() => new(name, (Vector3[])vertices.Clone(), (Vector3[])normals.Clone(), indices, uvs);
}
