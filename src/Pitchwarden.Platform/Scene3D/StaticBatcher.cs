using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Merges the static renderers below a root into one renderer per material, baked into the root's space, so the
/// scene draws in few calls. Renderers with their own materials (recoloured at run time) stay as they are.
/// </summary>
public static class StaticBatcher
{
    public const string BatchName = "StaticBatch";

    /// <summary>Returns the number of renderers merged.</summary>
    public static int Combine(GameObject root)
    {
        var rootTransform = Transform3D.Of(root);
        if (!System.Numerics.Matrix4x4.Invert(rootTransform.WorldMatrix, out var toRoot)) return 0;
        var byMaterial = new Dictionary<Material, MeshData>();
        var order = new List<Material>();
        var merged = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsStatic || r.HasOwnMaterials || r.Mesh == null || r.SharedMaterials.Count == 0 || !r.IsActiveAndEnabled) continue;
            var toBatch = Transform3D.Of(r.GameObject).WorldMatrix * toRoot;
            for (var i = 0; i < r.Mesh.Parts.Count; i++)
            {
                var material = r.SharedMaterials[Math.Min(i, r.SharedMaterials.Count - 1)];
                if (!byMaterial.TryGetValue(material, out var data))
                {
                    byMaterial[material] = data = new MeshData();
                    order.Add(material);
                }
                data.Append(r.Mesh.Parts[i], toBatch);
            }
            r.Enabled = false;
            merged++;
        }
        if (merged == 0) return 0;
        var batch = new GameObject(BatchName, root);
        Transform3D.Of(batch);
        batch.Layer = root.Layer;
        batch.AddComponent(new MeshRenderer
        {
            Mesh = new Mesh(order.Select(m => byMaterial[m]).ToArray()) { Name = BatchName },
            SharedMaterials = order,
        });
        return merged;
    }
}
