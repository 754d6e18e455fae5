/*
 * Checks how positions, scales, anchors and alpha pass down the UI tree. Each test builds its own
 * UiHarness, hangs widgets or panels below its root object, runs a frame or calls an anchor update
 * directly, and compares the result with numbers worked out by hand. Those numbers rest on a
 * virtual screen of 1280 x 720 with its origin in the centre and y pointing up, so the root spans
 * x -640 to 640 and y -360 to 360.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class AnchorTests
{
    // A deep chain of odd offsets and scales, with a plain object (no transform) in it: the world position is each
    // parent's world position plus the local one times the parent's world scale, bit for bit.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(40)]
    public void WorldPositionIsTheParentsTransformOfTheLocalOneAtAnyDepth(int depth)
    {
        // The chain holds the objects that have a transform, root first. At depth 40 the loop
        // skips i = 3, 10, 17, 24, 31 and 38, which leaves 34 transforms plus the root. The last
        // object made has a transform at all three depths, so chain[^1] is the deepest one.
        var ui = new UiHarness();
        var chain = new List<UiTransform> { UiTransform.Of(ui.RootObject) };
        var go = ui.RootObject;
        for (var i = 0; i < depth; i++)
        {
            go = new Engine.GameObject("n" + i, go);
            if (i % 7 == 3) continue;
            var t = UiTransform.Of(go);
            t.LocalPosition = new Vector2(0.1f * i - 3.3f, 1.7f - 0.37f * i);
            t.LocalScale = new Vector2(i % 3 == 0 ? 1.1f : 0.9f, i % 4 == 0 ? 0.7f : 1.3f);
            chain.Add(t);
        }
        // Multiplies from link k outwards to the root. Float products depend on their order and
        // the asserts compare exactly, so turning this loop round can break the test by a last
        // bit.
        static Vector2 Scale(List<UiTransform> c, int k)
        {
            var s = c[k].LocalScale;
            for (var i = k - 1; i >= 0; i--) s *= c[i].LocalScale;
            return s;
        }
        var expected = chain[0].LocalPosition;
        // A link's offset is scaled by its parents' scales but not by its own, hence k - 1.
        for (var k = 1; k < chain.Count; k++) expected = expected + chain[k].LocalPosition * Scale(chain, k - 1);
        var leaf = chain[^1];
        Assert.Equal(expected, leaf.WorldPosition);
        Assert.Equal(Scale(chain, chain.Count - 1), leaf.WorldScale);
        var local = new Vector2(12.5f, -7.25f);
        Assert.Equal(expected + local * leaf.WorldScale, leaf.TransformPoint(local));
        // The way back is rounded again at this depth, so it is held to a distance of 0.001 and
        // not to equality.
        var back = leaf.InverseTransformPoint(leaf.TransformPoint(local));
        Assert.InRange(Vector2.Distance(local, back), 0, 1e-3f);
    }

    [Theory]
    [InlineData(UiPivot.Center)]
    [InlineData(UiPivot.TopLeft)]
    [InlineData(UiPivot.BottomRight)]
    public void StretchedWidgetCoversItsTargetMinusOffsetsWhateverThePivot(UiPivot pivot)
    {
        var ui = new UiHarness();
        var w = UiFactory.Widget(ui.RootObject, "w", 10, 10);
        w.Pivot = pivot;
        // Offsets are left, bottom, right, top, each added to the same edge of the target: -640 +
        // 10 = -630, -360 + 20 = -340, 640 - 30 = 610 and 360 - 40 = 320, which gives 1240 x 660.
        // The pivot must not shift any of it.
        w.SetAnchor(ui.RootObject, 10, 20, -30, -40);
        ui.Frame();
        Assert.Equal(new RectF(-630, -340, 1240, 660), w.WorldRect);
    }

    [Fact]
    public void EdgeAnchorsFollowTheWindowWhenItIsResized()
    {
        var ui = new UiHarness();
        var bar = UiFactory.Widget(ui.RootObject, "bar", 10, 10);
        // Full width, 72 high along the top edge.
        bar.SetAnchor(ui.RootObject, 0, 0, 0, 0);
        // Relative 1 is the target's top edge, so the bottom lies at 360 - 72 = 288.
        bar.BottomAnchor.Set(ui.RootObject, 1, -72);
        var once = UiFactory.Widget(ui.RootObject, "once", 10, 10);
        once.SetAnchor(ui.RootObject);
        // OnStart takes the size once: this widget keeps 1280 through the resize below, until its
        // anchors are updated by an explicit call.
        once.AnchorUpdate = UiAnchorUpdate.OnStart;
        ui.Frame();
        Assert.Equal(new RectF(-640, 288, 1280, 72), bar.WorldRect);

        ui.Renderer.ScreenWidth = 1600; // wider window: same height, so the scale stays 1
        ui.Frame();
        Assert.Equal(1600, ui.Root.Width);
        Assert.Equal(new RectF(-800, 288, 1600, 72), bar.WorldRect);
        Assert.Equal(1280, once.Width);

        UiRect.UpdateAnchorsRecursive(ui.RootObject);
        Assert.Equal(1600, once.Width);

        ui.Renderer.ScreenWidth = 640; // half the size: the virtual height is kept, 0.5 px per unit
        ui.Renderer.ScreenHeight = 360;
        ui.Frame();
        Assert.Equal(0.5f, ui.Root.Scale);
        Assert.Equal(new RectF(-640, 288, 1280, 72), bar.WorldRect);
    }

    [Fact]
    public void ATargetAnchoredLaterInTheFrameIsUpdatedFirst()
    {
        var ui = new UiHarness();
        // Created first, anchored to a box that only gets its place from its own anchors.
        var follower = UiFactory.Widget(ui.RootObject, "follower", 10, 10);
        var box = UiFactory.Widget(ui.RootObject, "box", 10, 10);
        // Both sides hang on the right edge of the box, 8 and 108 units past it, so the width is
        // 100. The box ends at 640 - 900 = -260, which puts the follower at -252. Resolved in
        // creation order, it would be placed by the box's starting 10 x 10 instead.
        follower.LeftAnchor.Set(box.GameObject, 1, 8);
        follower.RightAnchor.Set(box.GameObject, 1, 108);
        box.SetAnchor(ui.RootObject, 100, 100, -900, -300);
        ui.Frame();
        Assert.Equal(-640 + 100 + (1280 - 100 - 900) + 8, follower.WorldRect.X);
        Assert.Equal(100, follower.Width);
    }

    [Fact]
    public void AnchoringAClippingPanelMovesItsClipRegion()
    {
        var ui = new UiHarness();
        var panel = UiFactory.Panel(ui.RootObject, "p", 1, 100, 100);
        panel.SetAnchor(ui.RootObject, 0, 0, 0, 0);
        // Lowering the top by 145 leaves y -360 to 215: height 575, centre -72.5. The clip region
        // holds centre and size, not corners.
        panel.TopAnchor.Set(ui.RootObject, 1, -145);
        panel.UpdateAnchors();
        Assert.Equal(new Vector4(0, -72.5f, 1280, 720 - 145), panel.BaseClipRegion);
        Assert.Equal(new Vector2(1280, 575), panel.ViewSize);
    }

    [Fact]
    public void AlphaIsInheritedThroughTheTree()
    {
        var ui = new UiHarness();
        var outer = UiFactory.Panel(ui.RootObject, "outer", 0);
        outer.Alpha = 0.5f;
        var mid = UiFactory.Sprite(outer.GameObject, "mid", "white", 10, 10, Rgba.White);
        mid.Alpha = 0.5f;
        var leaf = UiFactory.Sprite(mid.GameObject, "leaf", "white", 10, 10, Rgba.White);
        // 0.5 of the panel times 0.5 of the sprite between; the leaf's own alpha leaves that
        // unchanged. It is read without running a frame.
        Assert.Equal(0.25f, leaf.FinalAlpha, 2);
    }
}
