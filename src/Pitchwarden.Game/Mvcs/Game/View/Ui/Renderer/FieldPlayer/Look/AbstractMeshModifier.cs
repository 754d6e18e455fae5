namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Base of the modifiers that swap or tint the mesh and material of one part of the character.</summary>
public abstract class AbstractMeshModifier
{
    public LookPart part;

    protected AbstractMeshModifier(LookPart part) => this.part = part;

    public abstract void Start();

    public LookMesh? modMesh
    {
        get => part.mesh;
        set => part.mesh = value;
    }

    public LookMaterial? modMaterial
    {
        get => part.material;
        set => part.material = value;
    }

    /// <summary>A changer over an empty list is a fault of the character set-up, not of the player.</summary>
    protected static int Pick(float rndValue, int count) =>
        Math.Min((int)(Math.Clamp(rndValue, 0f, 1f) * count), count - 1);
}
