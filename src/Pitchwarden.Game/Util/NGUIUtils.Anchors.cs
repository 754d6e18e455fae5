using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

/// <summary>Anchor and component operations shared by the screens.</summary>
public static partial class NGUIUtils
{
    public const string NoRectError = "Trying to anchor a gameobject on no rect";

    /// <summary>Updates the anchors of the rect and of every rect below it; an object without a rect hides its subtree.</summary>
    public static void UpdateAnchorRecursive(UiRect? rect)
    {
        if (rect == null || rect.IsDestroyed) return;
        if (rect.IsActiveAndEnabled) rect.UpdateAnchors();
        foreach (var child in rect.GameObject.Children)
        {
            var childRect = child.GetComponent<UiRect>();
            if (childRect != null) UpdateAnchorRecursive(childRect);
        }
    }

    public static void SetFullAnchors(GameObject? obj, GameObject? target) => SetFullAnchors(obj, target, UiAnchorUpdate.OnStart);

    /// <summary>Ties all four edges to the target with no offset; the relative positions stay as they are.</summary>
    public static void SetFullAnchors(GameObject? obj, GameObject? target, UiAnchorUpdate update)
    {
        var rect = obj?.GetComponent<UiRect>();
        var targetRect = target?.GetComponent<UiRect>();
        if (rect == null || targetRect == null)
        {
            Log.Error(NoRectError);
            return;
        }
        foreach (var a in new[] { rect.LeftAnchor, rect.RightAnchor, rect.BottomAnchor, rect.TopAnchor })
            a.Set(target, a.Relative, 0);
        rect.AnchorUpdate = update;
        rect.UpdateAnchors();
    }

    public static void CopyAnchors(GameObject? fromObj, GameObject? toObj) => CopyAnchors(fromObj, toObj, UiAnchorUpdate.OnStart);

    public static void CopyAnchors(GameObject? fromObj, GameObject? toObj, UiAnchorUpdate update)
    {
        var from = fromObj?.GetComponent<UiRect>();
        var to = toObj?.GetComponent<UiRect>();
        if (from == null || to == null)
        {
            Log.Error(NoRectError);
            return;
        }
        to.LeftAnchor.CopyFrom(from.LeftAnchor);
        to.RightAnchor.CopyFrom(from.RightAnchor);
        to.TopAnchor.CopyFrom(from.TopAnchor);
        to.BottomAnchor.CopyFrom(from.BottomAnchor);
        to.AnchorUpdate = update;
        to.UpdateAnchors();
    }

    /// <summary>Destroys every component of the type on the object itself (not on its children).</summary>
    public static void RemoveComponents<T>(GameObject? obj) where T : Component
    {
        if (obj == null || obj.IsDestroyed) return;
        foreach (var c in obj.GetComponents<T>()) GameObject.Destroy(c);
    }
}
