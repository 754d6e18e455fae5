using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

public static class UITools
{
    /// <summary>
    /// Gives the object's widget the depth and, with children, child k the depth + k + 1 and so on down; sibling
    /// subtrees may overlap in depth, which the screens built on this rely on.
    /// </summary>
    public static void AdjustDepth(GameObject? go, int depth, bool includeChildren)
    {
        if (go == null || go.IsDestroyed) return;
        var widget = go.GetComponent<UiWidget>();
        if (widget != null) widget.Depth = depth;
        if (!includeChildren) return;
        for (var k = 0; k < go.Children.Count; k++) AdjustDepth(go.Children[k], depth + k + 1, true);
    }
}
