/*
 * Computes each vertex as the base plus the sum of weight * (target - base), and the normals
 * likewise. SetMorphMeshes settles which targets take part, and ApplyInfluences does the blend and
 * gives the result to the part. Changes to an influence show only after the next ApplyInfluences.
 * The blend starts from the base arrays each time, so repeated calls do not add up.
 */
using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Blends the face morph targets into a working copy of the head-and-body mesh.</summary>
public class MeshMorpher
{
    public LookPart part;
    public LookMesh baseMesh;
    public LookMesh? mesh;
    public Vector3[]? meshVertices;
    public Vector3[]? meshNormals;
    public Vector3[]? baseVertices;
    public Vector3[]? baseNormals;
    public List<MorphMeshInfluence> defaultMorphConfiguration = new();

    public MeshMorpher(LookPart part, LookMesh baseMesh)
    {
        this.part = part;
        this.baseMesh = baseMesh;
    }

    public List<MorphMeshInfluence>? MorphMeshes { get; private set; }

    public void SetMorphMeshes(List<MorphMeshInfluence> meshes)
    {
        // Merges into a copy, so the defaults survive a change of skin type. An entry with the
        // same mesh name takes the default's place, and a new name is appended; among duplicates
        // the later one wins.
        var list = new List<MorphMeshInfluence>(defaultMorphConfiguration);
        var index = new Dictionary<string, int>();
        for (int i = 0; i < list.Count; i++) index[list[i].mesh.name] = i;
        foreach (var m in meshes)
        {
            if (index.TryGetValue(m.mesh.name, out var at)) list[at] = m;
            else
            {
                list.Add(m);
                index[m.mesh.name] = list.Count - 1;
            }
        }
        MorphMeshes = list;
    }

    public void ApplyInfluences()
    {
        if (MorphMeshes == null) return;
        baseVertices ??= baseMesh.vertices;
        baseNormals ??= baseMesh.normals;
        // The working copy is made once and its arrays are overwritten on later calls, which keeps
        // baseMesh unchanged.
        if (mesh == null)
        {
            mesh = baseMesh.Copy();
            meshVertices = mesh.vertices;
            meshNormals = mesh.normals;
        }
        var used = new List<(float w, MorphMeshInfluence m)>();
        foreach (var m in MorphMeshes)
        {
            float w = m.Weight;
            // Zero is tested on the weight, not the influence: with a range of -0.4 to 1,
            // influence 0 gives -0.4 and still counts.
            if (w == 0f) continue;
            m.vertices ??= m.mesh.vertices;
            m.normals ??= m.mesh.normals;
            used.Add((w, m));
        }
        var bv = baseVertices;
        var bn = baseNormals;
        var mv = meshVertices!;
        var mn = meshNormals!;
        for (int i = 0; i < bv.Length; i++)
        {
            var v = bv[i];
            var n = bn[i];
            foreach (var (w, m) in used)
            {
                // Offsets are measured from the base, not from the running sum, so the order of
                // targets does not matter beyond rounding. With base 1 and target 3, weight 0.5
                // gives 2 and -0.5 gives 0. A target with fewer vertices than the base throws
                // here.
                v += w * (m.vertices![i] - bv[i]);
                n += w * (m.normals![i] - bn[i]);
            }
            mv[i] = v;
            float len = n.Length();
            // Opposing offsets can cancel a normal out; the base normal then stands in, as
            // dividing by a length near 0 would give garbage.
            mn[i] = len > 1e-6f ? n / len : bn[i];
        }
        mesh.vertices = mv;
        mesh.normals = mn;
        part.mesh = mesh;
    }
}
