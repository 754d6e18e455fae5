using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Marks the shared end point a dropped object flies to; the last one started is it.</summary>
public class ScriptedAnimationStaticEndposition : Behaviour
{
    private static ScriptedAnimationStaticEndposition? _instance;

    protected override void Start() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public static System.Numerics.Vector3 GetEndposition() =>
        _instance is { IsDestroyed: false } i ? Transform3D.Of(i.GameObject).Position : System.Numerics.Vector3.Zero;
}
