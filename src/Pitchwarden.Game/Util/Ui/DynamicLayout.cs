/*
 * Lines up the child panels along x, each as wide as the clip region of the panel on this object.
 * Start hooks Layout to the panel's clip event, and Layout skips the work while the base region
 * equals the one it last used. That check does not see changed spacing or pages switched on or
 * off, so those need Layout(true). OnTweenInFinished works apart from this and only moves the
 * scroll view's centre.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Places the child panels of a panel side by side, one page per child.</summary>
public sealed class DynamicLayout : Behaviour
{
    public bool debugOut;
    public UiPanel? panel;
    public Vector4? baseClipRegion;
    public bool updateAnchorsRecursive = true;
    public bool layoutVertical = true;
    public float spacing;
    public bool forceScrollViewToMove;

    protected override void Start()
    {
        panel = GetComponent<UiPanel>();
        if (panel == null) return;
        panel.OnClipMove += _ => Layout(false);
        panel.Clipping = UiPanel.Clip.SoftClip;
        Layout(false);
    }

    public void Layout(bool force)
    {
        panel ??= GetComponent<UiPanel>();
        if (panel == null) return;
        var c = panel.BaseClipRegion;
        // The stored region starts as null, so the first call gets through even without force.
        if (!force && baseClipRegion == c) return;
        baseClipRegion = c;
        var offset = 0f;
        foreach (var child in GameObject.Children)
        {
            var page = child.GetComponent<UiPanel>();
            if (page == null) continue;
            var t = UiTransform.Of(child);
            // With a width of 600 and a spacing of 20, active pages start at c.X, c.X + 620 and
            // c.X + 1240.
            t.LocalPosition = new Vector2(offset + c.X, t.LocalPosition.Y);
            var own = page.BaseClipRegion;
            page.BaseClipRegion = layoutVertical ? new Vector4(0, c.Y, c.Z, c.W) : new Vector4(0, own.Y, c.Z, own.W);
            if (!child.ActiveInHierarchy) continue;
            if (updateAnchorsRecursive) UiRect.UpdateAnchorsRecursive(child);
            else page.UpdateAnchors();
            // Inactive pages are placed but take no room.
            offset += c.Z + spacing;
        }
    }

    public void OnTweenInFinished()
    {
        if (!forceScrollViewToMove) return;
        var centre = GetComponent<UiCenterOnChild>();
        if (centre?.CenteredObject == null) return;
        // Runs backwards, so the last active page other than the centred one is chosen; without
        // such a page nothing moves.
        for (var i = GameObject.Children.Count - 1; i >= 0; i--)
        {
            var child = GameObject.Children[i];
            if (!child.ActiveInHierarchy || child == centre.CenteredObject) continue;
            centre.CenterOn(child);
            return;
        }
    }
}
