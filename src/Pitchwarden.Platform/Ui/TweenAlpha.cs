using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Tweens the alpha of a rect; its children fade with it. The target is the object's widget, or its panel when it
/// has no widget, unless one is given.
/// </summary>
public sealed class TweenAlpha : UiTweener
{
    private UiRect? _target;

    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    public UiRect? Target
    {
        get => _target ??= (UiRect?)GameObject.GetComponent<UiWidget>() ?? GameObject.GetComponent<UiPanel>();
        set => _target = value;
    }

    public static TweenAlpha Begin(GameObject go, float duration, float to)
    {
        var t = GetOrAdd<TweenAlpha>(go);
        t.From = t.Target?.Alpha ?? 1;
        t.To = to;
        return Restart(t, duration);
    }

    /// <summary>Fades one particular rect (a panel on an object that also carries a widget, say).</summary>
    public static TweenAlpha Begin(UiRect target, float duration, float to)
    {
        var t = GetOrAdd<TweenAlpha>(target.GameObject);
        t.Target = target;
        t.From = target.Alpha;
        t.To = to;
        return Restart(t, duration);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (Target is { } r) r.Alpha = From + (To - From) * factor;
    }
}
