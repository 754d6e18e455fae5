/*
 * Chooses one MeshConfig from the list and hands its mesh and material to the base class's modMesh
 * and modMaterial. SetData draws by number when the fixed id is null or empty, and otherwise
 * searches by mesh name. SetMeshAndMaterial skips the choice and takes a config that the caller
 * has picked, as MetaMeshModifier does for a drawn hair cut.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Swaps the part's mesh and material: by a draw over its list, or by a fixed mesh name.</summary>
public class MeshChanger : AbstractMeshModifier, IMeshModifier
{
    public List<MeshConfig> meshes = new();
    public Dictionary<string, MeshConfig>? meshDict;

    public MeshChanger(LookPart part) : base(part) { }

    public override void Start() => BuildDict();

    private void BuildDict()
    {
        // Entries without a mesh have no name and are left out, so they can be drawn but not asked
        // for by id.
        meshDict = new Dictionary<string, MeshConfig>();
        foreach (var m in meshes)
            if (m.mesh != null) meshDict[m.mesh.name] = m;
    }

    public void SetData(float rndValue, string? fixedId)
    {
        // The dictionary is built here only if Start has not run. Fill the list before either
        // call: a mesh added later under a new name is found by the loop below, but its material
        // lookup throws.
        if (meshDict == null) BuildDict();
        LookMesh? mesh = null;
        LookMaterial? material = null;
        bool found = false;
        if (string.IsNullOrEmpty(fixedId))
        {
            var c = meshes[Pick(rndValue, meshes.Count)];
            mesh = c.mesh;
            material = c.material;
            found = true;
        }
        else
        {
            foreach (var m in meshes)
                if (m.mesh != null && m.mesh.name == fixedId)
                {
                    mesh = m.mesh;
                    material = meshDict![fixedId].material;
                    found = true;
                    break;
                }
        }
        // An id that matches nothing arrives here with mesh and material null and found false,
        // which hides the part.
        modMesh = mesh;
        modMaterial = material;
        part.SetActive(found);
    }

    /// <summary>
    /// Leaves the part's active flag as it is, unlike SetData.
    /// </summary>
    public void SetMeshAndMaterial(MeshConfig config)
    {
        modMesh = config.mesh;
        modMaterial = config.material;
    }
}
