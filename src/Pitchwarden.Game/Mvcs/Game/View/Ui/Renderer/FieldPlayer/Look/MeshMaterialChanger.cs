/*
 * Swaps only the part's material, by a draw over its list; a fixed id leaves the current material
 * in place.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

public class MeshMaterialChanger : AbstractMeshModifier, IMeshModifier
{
    public List<LookMaterial> materials = new();

    public MeshMaterialChanger(LookPart part) : base(part) { }

    public override void Start() { }

    public void SetData(float rndValue, string? fixedId)
    {
        if (string.IsNullOrEmpty(fixedId)) modMaterial = materials[Pick(rndValue, materials.Count)];
    }
}
