using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Tweens the alpha of the rect (widget or panel) on the object; children fade with it.</summary>
public sealed class TweenAlpha : UiTweener
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    public static TweenAlpha Begin(GameObject go, float duration, float to)
    {
        var t = GetOrAdd<TweenAlpha>(go);
        t.From = go.GetComponent<UiRect>()?.Alpha ?? 1;
        t.To = to;
        return Restart(t, duration);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var r = GameObject.GetComponent<UiRect>();
        if (r != null) r.Alpha = From + (To - From) * factor;
    }
}
