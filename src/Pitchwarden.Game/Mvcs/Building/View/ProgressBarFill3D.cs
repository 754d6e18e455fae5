using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// Draws a status sign's progress from its bar's material value "_Value" (0 to 1): the fill grows from the bar's
/// left end. No shader of ours reads the value, so the fill stands in for it.
/// </summary>
public class ProgressBarFill3D : Behaviour
{
    public MeshRenderer? bar;
    public float length = 1;

    protected override void LateUpdate()
    {
        if (bar == null || !bar.HasOwnMaterials || bar.Materials.Count == 0) return;
        var value = Math.Clamp(bar.Materials[0].GetFloat(Material.Value), 0f, 1f);
        var t = Transform3D.Of(GameObject);
        t.LocalScale = new Vector3(MathF.Max(value, 0.001f), 1, 1);
        t.LocalPosition = new Vector3(-length / 2 * (1 - value), t.LocalPosition.Y, t.LocalPosition.Z);
    }
}
