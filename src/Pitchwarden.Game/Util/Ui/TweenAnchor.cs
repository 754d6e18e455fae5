/*
 * Blends the anchors of the rect on the same object between a stored start and a stored target.
 * Awake finds the rect and calls Begin to record the start; the tweener then drives OnUpdate with
 * a factor f, which moves each anchor and refreshes the rect. GetFromCurrent records the targets
 * in the same way, from the rect's present place.
 */
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Animates the four anchors of a rect from their values at <see cref="Begin"/> to the targets.</summary>
public sealed class TweenAnchor : UiTweener
{
    public string contextMenueString = "Get From current ";
    /// <summary>
    /// All four edges are animated, so a target left at 0 pulls its edge to 0; GetFromCurrent first
    /// fills in the present values for edges that should stay.
    /// </summary>
    public int toAbsoluteTop, toAbsoluteBottom, toAbsoluteLeft, toAbsoluteRight;
    public float toRelativeTop, toRelativeBottom, toRelativeLeft, toRelativeRight;
    public int fromAbsoluteTop, fromAbsoluteBottom, fromAbsoluteLeft, fromAbsoluteRight;
    public float fromRelativeTop, fromRelativeBottom, fromRelativeLeft, fromRelativeRight;
    public UiRect? uiRect;

    protected override void Awake()
    {
        uiRect = GetComponent<UiRect>();
        Begin();
    }

    /// <summary>
    /// Call it again before a replay from a new place, or the rect jumps back to the start recorded
    /// earlier.
    /// </summary>
    public void Begin()
    {
        if (uiRect == null) return;
        (fromAbsoluteTop, fromRelativeTop) = (uiRect.TopAnchor.Absolute, uiRect.TopAnchor.Relative);
        (fromAbsoluteBottom, fromRelativeBottom) = (uiRect.BottomAnchor.Absolute, uiRect.BottomAnchor.Relative);
        (fromAbsoluteLeft, fromRelativeLeft) = (uiRect.LeftAnchor.Absolute, uiRect.LeftAnchor.Relative);
        (fromAbsoluteRight, fromRelativeRight) = (uiRect.RightAnchor.Absolute, uiRect.RightAnchor.Relative);
    }

    public void GetFromCurrent()
    {
        if (uiRect == null) return;
        (toAbsoluteTop, toRelativeTop) = (uiRect.TopAnchor.Absolute, uiRect.TopAnchor.Relative);
        (toAbsoluteBottom, toRelativeBottom) = (uiRect.BottomAnchor.Absolute, uiRect.BottomAnchor.Relative);
        (toAbsoluteLeft, toRelativeLeft) = (uiRect.LeftAnchor.Absolute, uiRect.LeftAnchor.Relative);
        (toAbsoluteRight, toRelativeRight) = (uiRect.RightAnchor.Absolute, uiRect.RightAnchor.Relative);
    }

    /// <summary>
    /// The cast cuts towards zero: halfway from 0 to 5 gives 2, and from 0 to -5 gives -2.
    /// </summary>
    public static int Absolute(int from, int to, float f) => (int)((1f - f) * from + f * to);

    public static float Relative(float from, float to, float f) => (1f - f) * from + f * to;

    protected override void OnUpdate(float f, bool isFinished)
    {
        // Awake leaves the rect null when the object has none, and the tween then runs without
        // effect.
        if (uiRect == null) return;
        Move(uiRect.TopAnchor, fromRelativeTop, toRelativeTop, fromAbsoluteTop, toAbsoluteTop, f);
        Move(uiRect.BottomAnchor, fromRelativeBottom, toRelativeBottom, fromAbsoluteBottom, toAbsoluteBottom, f);
        Move(uiRect.LeftAnchor, fromRelativeLeft, toRelativeLeft, fromAbsoluteLeft, toAbsoluteLeft, f);
        Move(uiRect.RightAnchor, fromRelativeRight, toRelativeRight, fromAbsoluteRight, toAbsoluteRight, f);
        // Refreshed once after all four anchors, so the rect is not laid out from a mix of old and
        // new edges.
        uiRect.UpdateAnchors();
    }

    // A rect without one of its anchor points keeps the others moving instead of failing.
    private static void Move(UiAnchor anchor, float fromRel, float toRel, int fromAbs, int toAbs, float f)
    {
        if (!anchor.IsSet) return;
        // Both parts move together: from 0 with offset 10 to 1 with offset -90, halfway is 0.5
        // with offset -40.
        anchor.Relative = Relative(fromRel, toRel, f);
        anchor.Absolute = Absolute(fromAbs, toAbs, f);
    }
}
