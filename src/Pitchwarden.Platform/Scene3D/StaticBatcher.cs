using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Merges the static renderers below a root into one renderer per material and layer, baked into the root's space,
/// so the scene draws in few calls. Renderers with their own materials (recoloured at run time) stay as they are.
/// </summary>
public static class StaticBatcher
{
    public const string BatchName = "StaticBatch";

    /// <summary>Returns the number of renderers merged.</summary>
    public static int Combine(GameObject root)
    {
        var rootTransform = Transform3D.Of(root);
        if (!System.Numerics.Matrix4x4.Invert(rootTransform.WorldMatrix, out var toRoot)) return 0;
        var byMaterial = new Dictionary<(int Layer, Material Material), MeshData>();
        var order = new List<(int Layer, Material Material)>();
        var merged = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsStatic || r.HasOwnMaterials || r.Mesh == null || r.SharedMaterials.Count == 0 || !r.IsActiveAndEnabled) continue;
            var toBatch = Transform3D.Of(r.GameObject).WorldMatrix * toRoot;
            for (var i = 0; i < r.Mesh.Parts.Count; i++)
            {
                var key = (r.GameObject.Layer, r.SharedMaterials[Math.Min(i, r.SharedMaterials.Count - 1)]);
                if (!byMaterial.TryGetValue(key, out var data))
                {
                    byMaterial[key] = data = new MeshData();
                    order.Add(key);
                }
                data.Append(r.Mesh.Parts[i], toBatch);
            }
            r.Enabled = false;
            merged++;
        }
        if (merged == 0) return 0;
        foreach (var layer in order.Select(k => k.Layer).Distinct())
        {
            var keys = order.Where(k => k.Layer == layer).ToList();
            var batch = new GameObject(BatchName, root) { Layer = layer };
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
