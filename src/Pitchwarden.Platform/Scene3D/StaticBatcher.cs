using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Merges the static renderers below a root into one renderer per material, layer and square cell of the ground,
/// baked into the root's space, so the scene draws in few calls and cameras skip the cells they do not see. Renderers with their own materials (recoloured at run time) stay as they are.
/// The merge itself touches no scene object, so it can be worked out ahead on another thread (<see cref="Plan"/>)
/// and handed to <see cref="Combine"/>, which takes it only if it was made from exactly the renderers it finds.
/// </summary>
public static class StaticBatcher
{
    public const string BatchName = "StaticBatch";
    public const float CellSize = 400;

    /// <summary>One mesh part to merge: its layer, material, vertices and the matrix into the root's space.</summary>
    public readonly record struct Input(int Layer, Material Material, MeshData Part, Matrix4x4 ToBatch);

    /// <summary>A merge worked out from its inputs: the cells' meshes, each with its materials, in drawing order.</summary>
    public sealed class BatchPlan
    {
        internal BatchPlan(List<(Input Input, int Version, int Count)> inputs, List<(int Layer, MeshData[] Parts, Material[] Materials)> cells)
        {
            Inputs = inputs;
            Cells = cells;
        }

        internal List<(Input Input, int Version, int Count)> Inputs { get; }
        internal List<(int Layer, MeshData[] Parts, Material[] Materials)> Cells { get; }

        /// <summary>Taken by a <see cref="Combine"/>; its meshes then belong to that scene and are never handed out again.</summary>
        public bool Applied { get; internal set; }

        internal bool Fits(List<Input> found)
        {
            if (Applied || found.Count != Inputs.Count) return false;
            for (var i = 0; i < found.Count; i++)
            {
                var (planned, version, count) = Inputs[i];
                var f = found[i];
                if (f.Layer != planned.Layer || !ReferenceEquals(f.Material, planned.Material) || !ReferenceEquals(f.Part, planned.Part)
                    || f.ToBatch != planned.ToBatch || f.Part.Version != version || f.Part.Positions.Count != count) return false;
            }
            return true;
        }
    }

    /// <summary>Works out the merge of <paramref name="inputs"/> (in the order <see cref="Combine"/> meets them); safe off the main thread.</summary>
    public static BatchPlan Plan(IReadOnlyList<Input> inputs)
    {
        var byMaterial = new Dictionary<(int Layer, Material Material, int X, int Z), MeshData>();
        var order = new List<(int Layer, Material Material, int X, int Z)>();
        var kept = new List<(Input, int, int)>(inputs.Count);
        foreach (var input in inputs)
        {
            kept.Add((input, input.Part.Version, input.Part.Positions.Count));
            var part = new MeshData();
            part.Append(input.Part, input.ToBatch);
            for (var v = 0; v + 2 < part.Positions.Count; v += 3)
            {
                var centre = (part.Positions[v] + part.Positions[v + 1] + part.Positions[v + 2]) / 3;
                var key = (input.Layer, input.Material, (int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
                if (!byMaterial.TryGetValue(key, out var data))
                {
                    byMaterial[key] = data = new MeshData();
                    order.Add(key);
                }
                for (var k = v; k < v + 3; k++)
                {
                    data.Positions.Add(part.Positions[k]);
                    data.Normals.Add(part.Normals[k]);
                    data.Colours.Add(part.Colours[k]);
                    data.Uvs.Add(part.Uvs[k]);
                }
            }
        }
        var cells = new List<(int, MeshData[], Material[])>();
        foreach (var cell in order.Select(k => (k.Layer, k.X, k.Z)).Distinct())
        {
            var keys = order.Where(k => (k.Layer, k.X, k.Z) == cell).ToList();
            cells.Add((cell.Layer, keys.Select(k => byMaterial[k]).ToArray(), keys.Select(k => k.Material).ToArray()));
        }
        return new BatchPlan(kept, cells);
    }

    /// <summary>Returns the number of renderers merged. A <paramref name="plan"/> made from these very renderers saves the merge.</summary>
    public static int Combine(GameObject root, BatchPlan? plan = null)
    {
        var rootTransform = Transform3D.Of(root);
        if (!Matrix4x4.Invert(rootTransform.WorldMatrix, out var toRoot)) return 0;
        var renderers = new List<MeshRenderer>();
        var inputs = new List<Input>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsStatic || r.HasOwnMaterials || r.Mesh == null || r.SharedMaterials.Count == 0 || !r.IsActiveAndEnabled) continue;
            var toBatch = Transform3D.Of(r.GameObject).WorldMatrix * toRoot;
            for (var i = 0; i < r.Mesh.Parts.Count; i++)
                inputs.Add(new Input(r.GameObject.Layer, r.SharedMaterials[Math.Min(i, r.SharedMaterials.Count - 1)], r.Mesh.Parts[i], toBatch));
            renderers.Add(r);
        }
        if (renderers.Count == 0) return 0;
        var merge = plan != null && plan.Fits(inputs) ? plan : Plan(inputs);
        merge.Applied = true;
        foreach (var r in renderers) r.Enabled = false;
        foreach (var (layer, parts, materials) in merge.Cells)
        {
            var batch = new GameObject(BatchName, root) { Layer = layer };
            Transform3D.Of(batch);
            batch.AddComponent(new MeshRenderer
            {
                Mesh = new Mesh(parts) { Name = BatchName },
                SharedMaterials = [.. materials],
            });
        }
        return renderers.Count;
    }
}
