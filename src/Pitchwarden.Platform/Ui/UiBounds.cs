using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Bounds of the widgets of a subtree, in the space of a given transform.</summary>
public static class UiBounds
{
    /// <summary>Min and max corner of every active widget at or below <paramref name="content"/>; null without any.</summary>
    public static (Vector2 Min, Vector2 Max)? Calculate(UiTransform? space, GameObject content, bool includeSelf = true)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var any = false;
        Visit(content, space, includeSelf, ref min, ref max, ref any);
        return any ? (min, max) : null;
    }

    private static void Visit(GameObject go, UiTransform? space, bool includeOwn, ref Vector2 min, ref Vector2 max, ref bool any)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (includeOwn)
            foreach (var c in go.Components)
                if (c is UiWidget { Enabled: true } w)
                {
                    var s = w.GetSides(space);
                    min = Vector2.Min(min, new Vector2(s.X, s.Y));
                    max = Vector2.Max(max, new Vector2(s.Z, s.W));
                    any = true;
                }
        foreach (var child in go.Children) Visit(child, space, true, ref min, ref max, ref any);
    }
}
