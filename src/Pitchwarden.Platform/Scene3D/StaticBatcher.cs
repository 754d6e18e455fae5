using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Merges the static renderers below a root into one renderer per material, layer and square cell of the ground,
/// baked into the root's space, so the scene draws in few calls and cameras skip the cells they do not see. Renderers with their own materials (recoloured at run time) stay as they are.
/// </summary>
public static class StaticBatcher
{
    public const string BatchName = "StaticBatch";
    public const float CellSize = 400;

    /// <summary>Returns the number of renderers merged.</summary>
    public static int Combine(GameObject root)
    {
        var rootTransform = Transform3D.Of(root);
        if (!System.Numerics.Matrix4x4.Invert(rootTransform.WorldMatrix, out var toRoot)) return 0;
        var byMaterial = new Dictionary<(int Layer, Material Material, int X, int Z), MeshData>();
        var order = new List<(int Layer, Material Material, int X, int Z)>();
        var merged = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsStatic || r.HasOwnMaterials || r.Mesh == null || r.SharedMaterials.Count == 0 || !r.IsActiveAndEnabled) continue;
            var toBatch = Transform3D.Of(r.GameObject).WorldMatrix * toRoot;
            for (var i = 0; i < r.Mesh.Parts.Count; i++)
            {
                var material = r.SharedMaterials[Math.Min(i, r.SharedMaterials.Count - 1)];
                var part = new MeshData();
                part.Append(r.Mesh.Parts[i], toBatch);
                for (var v = 0; v + 2 < part.Positions.Count; v += 3)
                {
                    var centre = (part.Positions[v] + part.Positions[v + 1] + part.Positions[v + 2]) / 3;
                    var key = (r.GameObject.Layer, material, (int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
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
            r.Enabled = false;
            merged++;
        }
        if (merged == 0) return 0;
        foreach (var cell in order.Select(k => (k.Layer, k.X, k.Z)).Distinct())
        {
            var keys = order.Where(k => (k.Layer, k.X, k.Z) == cell).ToList();
            var batch = new GameObject(BatchName, root) { Layer = cell.Layer };
            Transform3D.Of(batch);
            batch.AddComponent(new MeshRenderer
            {
                Mesh = new Mesh(keys.Select(k => byMaterial[k]).ToArray()) { Name = BatchName },
                SharedMaterials = keys.Select(k => k.Material).ToList(),
            });
        }
        return merged;
    }
}
