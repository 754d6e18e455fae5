using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

/// <summary>Moves its target under a new parent when started, keeping where it is; the target goes with this component.</summary>
public class Reparent : Behaviour
{
    public GameObject? target;
    public GameObject? parent;

    protected override void Start()
    {
        if (target == null || target.IsDestroyed || parent == null || parent.IsDestroyed) return;
        var t = UiTransform.Of(target);
        t.SetParentKeepWorld(parent);
        t.LocalScale = Vector2.One;
    }

    protected override void OnDestroy() => GameObject.Destroy(target);
}
