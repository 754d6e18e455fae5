using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>Unindexed triangles, three vertices each: what the renderer uploads.</summary>
public sealed record MeshBuffers(Vector3[] Positions, Vector3[] Normals, Rgba[] Colours, Vector2[] Uvs);
