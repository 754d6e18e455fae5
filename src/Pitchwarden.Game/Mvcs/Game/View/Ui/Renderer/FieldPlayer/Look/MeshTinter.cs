/*
 * Reads and writes the tint of the part's current material; without a material it reads white and
 * ignores writes.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

public class MeshTinter : AbstractMeshModifier
{
    public MeshTinter(LookPart part) : base(part) { }

    public override void Start() { }

    public Rgba TintColor
    {
        get => modMaterial?.color ?? Rgba.White;
        set { if (modMaterial != null) modMaterial.color = value; }
    }
}
