using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Vertex data built in code: unindexed triangles with positions, normals, colours and texture coordinates. It may
/// be edited after it was drawn (blending poses, moving texture coordinates); <see cref="MarkChanged"/> uploads it
/// again.
/// </summary>
public sealed class MeshData
{
    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<Rgba> Colours { get; } = new();
    public List<Vector2> Uvs { get; } = new();

    /// <summary>Counts the edits; the renderer uploads again when it differs from what it uploaded.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Positions.Count / 3;

    public void MarkChanged() => Version++;

    private (int Version, int Count) _opaqueFor = (-1, -1);
    private bool _opaque;

    /// <summary>Every vertex colour without transparency (looked at once per version).</summary>
    public bool Opaque
    {
        get
        {
            if (_opaqueFor == (Version, Colours.Count)) return _opaque;
            _opaque = true;
            foreach (var c in Colours)
                if (c.A != 255) { _opaque = false; break; }
            _opaqueFor = (Version, Colours.Count);
            return _opaque;
        }
    }

    /// <summary>One flat-shaded triangle (counter-clockwise seen from its front).</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Rgba colour, Vector2 ua = default, Vector2 ub = default, Vector2 uc = default)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
        Positions.Add(a); Positions.Add(b); Positions.Add(c);
        Normals.Add(n); Normals.Add(n); Normals.Add(n);
        Colours.Add(colour); Colours.Add(colour); Colours.Add(colour);
        Uvs.Add(ua); Uvs.Add(ub); Uvs.Add(uc);
    }

    /// <summary>A flat quad a-b-c-d (counter-clockwise seen from its front).</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rgba colour)
    {
        AddTriangle(a, b, c, colour, new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1));
        AddTriangle(a, c, d, colour, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 1));
    }

    /// <summary>Appends another mesh moved by a matrix (normals turned with it).</summary>
    public void Append(MeshData other, Matrix4x4 transform)
    {
        for (var i = 0; i < other.Positions.Count; i++)
        {
            Positions.Add(Vector3.Transform(other.Positions[i], transform));
            var n = Vector3.TransformNormal(other.Normals[i], transform);
            Normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
            Colours.Add(other.Colours[i]);
            Uvs.Add(other.Uvs[i]);
        }
    }

    /// <summary>Bounds of the vertices (zero size when empty).</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        if (Positions.Count == 0) return (Vector3.Zero, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        return (min, max);
    }

    public MeshBuffers ToBuffers() => new(Positions.ToArray(), Normals.ToArray(), Colours.ToArray(), Uvs.ToArray());
}
