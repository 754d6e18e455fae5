using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Tweens the local scale.</summary>
public sealed class TweenScale : UiTweener
{
    public Vector2 From { get; set; } = Vector2.One;
    public Vector2 To { get; set; } = Vector2.One;

    public static TweenScale Begin(GameObject go, float duration, Vector2 to)
    {
        var t = GetOrAdd<TweenScale>(go);
        t.From = UiTransform.Of(go).LocalScale;
        t.To = to;
        return Restart(t, duration);
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        UiTransform.Of(GameObject).LocalScale = Vector2.Lerp(From, To, factor);
}
