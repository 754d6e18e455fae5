using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Tweens the local position.</summary>
public sealed class TweenPosition : UiTweener
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    public static TweenPosition Begin(GameObject go, float duration, Vector2 to)
    {
        var t = GetOrAdd<TweenPosition>(go);
        t.From = UiTransform.Of(go).LocalPosition;
        t.To = to;
        return Restart(t, duration);
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        UiTransform.Of(GameObject).LocalPosition = Vector2.Lerp(From, To, factor);
}
