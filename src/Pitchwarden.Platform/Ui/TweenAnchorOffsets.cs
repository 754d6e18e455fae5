using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Tweens the absolute offsets (left, bottom, right, top) of the rect's anchors and re-applies them.</summary>
public sealed class TweenAnchorOffsets : UiTweener
{
    public Vector4 From { get; set; }
    public Vector4 To { get; set; }

    public static TweenAnchorOffsets Begin(GameObject go, float duration, Vector4 to)
    {
        var t = GetOrAdd<TweenAnchorOffsets>(go);
        var r = go.GetComponent<UiRect>();
        t.From = r == null ? Vector4.Zero : new Vector4(r.LeftAnchor.Absolute, r.BottomAnchor.Absolute, r.RightAnchor.Absolute, r.TopAnchor.Absolute);
        t.To = to;
        return Restart(t, duration);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var r = GameObject.GetComponent<UiRect>();
        if (r == null) return;
        var v = Vector4.Lerp(From, To, factor);
        r.LeftAnchor.Absolute = (int)v.X;
        r.BottomAnchor.Absolute = (int)v.Y;
        r.RightAnchor.Absolute = (int)v.Z;
        r.TopAnchor.Absolute = (int)v.W;
        r.UpdateAnchors();
    }
}
