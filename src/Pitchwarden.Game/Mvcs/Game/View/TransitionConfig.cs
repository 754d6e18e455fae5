using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>One screen transition: how long, after what wait, and from which transparency and scale to which.</summary>
public class TransitionConfig
{
    public float duration = 1f;
    public float delay;
    public float fromAlpha = 1f;
    public float toAlpha = 1f;
    public Vector2 fromScale = Vector2.One;
    public Vector2 toScale = Vector2.One;
    public Func<float, float>? curve;
}
