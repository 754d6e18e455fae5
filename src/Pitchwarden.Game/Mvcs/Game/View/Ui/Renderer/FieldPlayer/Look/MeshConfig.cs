/*
 * Pairs a mesh with the material it is shown with; either may be null.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

public class MeshConfig
{
    public LookMesh? mesh;
    public LookMaterial? material;

    public MeshConfig(LookMesh? mesh, LookMaterial? material)
    {
        this.mesh = mesh;
        this.material = material;
    }
}
