using System.Numerics;
using System.Runtime.CompilerServices;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Draws its object's mesh, part i with material slot i (the last slot serves parts beyond the list). Shared
/// materials may serve many renderers; <see cref="Materials"/> gives this renderer its own copies on first use.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private static readonly List<MeshRenderer> Live = new();
    private static readonly ConditionalWeakTable<MeshData, Uploaded> Uploads = new();
    private List<Material>? _own;

    public Mesh? Mesh { get; set; }
    public List<Material> SharedMaterials { get; set; } = new();

    /// <summary>Marks geometry that never moves, for merging per material.</summary>
    public bool IsStatic { get; set; }

    /// <summary>This renderer's own materials; changing them reaches no other renderer.</summary>
    public List<Material> Materials
    {
        get
        {
            if (_own == null)
            {
                _own = SharedMaterials.Select(m => m.Clone()).ToList();
                SharedMaterials = _own;
            }
            return _own;
        }
    }

    public bool HasOwnMaterials => _own != null;

    internal static IReadOnlyList<MeshRenderer> All => Live;

    private (int Key, Vector3 Centre, float Radius) _bounds = (-1, default, 0);

    /// <summary>A sphere round the mesh in world space, for cameras to skip what they cannot see.</summary>
    public (Vector3 Centre, float Radius) WorldBounds(Transform3D transform) =>
        Mesh == null ? (transform.Position, 0) : WorldBounds(transform.WorldMatrix);

    /// <summary>The same for a mesh that is set, given the object's world matrix (a camera works it out once).</summary>
    internal (Vector3 Centre, float Radius) WorldBounds(in Matrix4x4 world)
    {
        if (Mesh == null) return (world.Translation, 0);
        var key = Mesh.Parts.Count;
        foreach (var p in Mesh.Parts) key = key * 31 + p.Version * 7 + p.Positions.Count;
        if (_bounds.Key != key)
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var p in Mesh.Parts)
            {
                if (p.Positions.Count == 0) continue;
                var (lo, hi) = p.Bounds();
                min = Vector3.Min(min, lo);
                max = Vector3.Max(max, hi);
            }
            _bounds = min.X > max.X ? (key, Vector3.Zero, 0) : (key, (min + max) / 2, (max - min).Length() / 2);
        }
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (Vector3.Transform(_bounds.Centre, world), _bounds.Radius * scale);
    }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    internal void Collect(Rendering.IRenderer3D renderer, in Matrix4x4 world, Vector3 centre, float radius, List<DrawItem> into)
    {
        if (Mesh == null || SharedMaterials.Count == 0) return;
        for (var i = 0; i < Mesh.Parts.Count; i++)
        {
            var part = Mesh.Parts[i];
            if (part.Positions.Count == 0) continue;
            var material = SharedMaterials[Math.Min(i, SharedMaterials.Count - 1)];
            into.Add(DrawItem.OfMesh(part, Handle(renderer, part), world, material.ToPass(renderer), centre, radius));
        }
    }

    /// <summary>The renderer's handle of a part, uploaded again after it was edited.</summary>
    internal static int Handle(Rendering.IRenderer3D renderer, MeshData data)
    {
        var up = Uploads.GetOrCreateValue(data);
        if (up.Renderer != renderer || up.Handle == 0)
        {
            up.Renderer = renderer;
            up.Handle = renderer.UploadMesh(data.ToBuffers());
            up.Version = data.Version;
        }
        else if (up.Version != data.Version)
        {
            up.Handle = renderer.UploadMesh(data.ToBuffers(), up.Handle);
            up.Version = data.Version;
        }
        return up.Handle;
    }

    private sealed class Uploaded
    {
        public Rendering.IRenderer3D? Renderer;
        public int Handle;
        public int Version;
    }
}
