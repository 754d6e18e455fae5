using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>One object of the character: shown or hidden, with its mesh, material and local scale.</summary>
public class LookPart
{
    public string name;
    public bool active = true;
    public LookMesh? mesh;
    public LookMaterial? material;
    public Vector3 localScale = Vector3.One;

    public LookPart(string name, LookMesh? mesh = null, LookMaterial? material = null)
    {
        this.name = name;
        this.mesh = mesh;
        this.material = material;
    }

    public void SetActive(bool value) => active = value;
}
