using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>Tweens the colour of the widget on the object.</summary>
public sealed class TweenColor : UiTweener
{
    public Rgba From { get; set; } = Rgba.White;
    public Rgba To { get; set; } = Rgba.White;

    public static TweenColor Begin(GameObject go, float duration, Rgba to)
    {
        var t = GetOrAdd<TweenColor>(go);
        t.From = go.GetComponent<UiWidget>()?.Color ?? Rgba.White;
        t.To = to;
        return Restart(t, duration);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var w = GameObject.GetComponent<UiWidget>();
        if (w == null) return;
        byte L(byte a, byte b) => (byte)MathF.Round(a + (b - a) * factor);
        w.Color = new Rgba(L(From.R, To.R), L(From.G, To.G), L(From.B, To.B), L(From.A, To.A));
    }
}
