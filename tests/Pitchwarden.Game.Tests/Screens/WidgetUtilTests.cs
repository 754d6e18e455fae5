/*
 * Checks the helpers for widget depths, colliders, anchors, icon switching and sprite lookup on
 * small object trees built by hand. Node makes a tree entry with or without a UiWidget, which
 * matters because several helpers treat an object without a rect differently. Results are read
 * straight after the call without running frames, so what changed was changed by the helper
 * itself.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Screens;

public class WidgetUtilTests
{
    private static GameObject Node(string name, GameObject? parent, bool widget = true)
    {
        var go = new GameObject(name, parent);
        if (widget) go.AddComponent(new UiWidget());
        return go;
    }

    [Fact]
    public void AdjustDepthGivesSiblingSubtreesOverlappingDepths()
    {
        Engine.Reset(new FakeDeviceClock());
        var root = Node("root", null);
        var a = Node("A", root);
        var a1 = Node("A1", a);
        var b = Node("B", root);
        UITools.AdjustDepth(root, 10, true);
        // A child's depth follows from its parent's depth and its place among its siblings: A gets
        // 11 and B gets 12. A1 is one above A, also 12, because the size of A's subtree is not
        // added before B is numbered.
        Assert.Equal([10, 11, 12, 12], new[] { root, a, a1, b }.Select(o => o.GetComponent<UiWidget>()!.Depth));
    }

    [Fact]
    public void TheFirstColliderOrEveryCollider()
    {
        Engine.Reset(new FakeDeviceClock());
        var root = Node("root", null, widget: false);
        var one = UiCollider.AddTo(Node("one", root));
        var two = UiCollider.AddTo(Node("two", root));
        // The singular method stops at the first collider it finds, so two stays enabled; the
        // plural one reaches both.
        GameObjectUtil.EnableChildrenCollider<UiCollider>(root, false);
        Assert.Equal([false, true], new[] { one.Enabled, two.Enabled });
        GameObjectUtil.EnableChildrensCollider<UiCollider>(root, false);
        Assert.Equal([false, false], new[] { one.Enabled, two.Enabled });
        // A null root must be accepted quietly; the test would fail here on an exception.
        GameObjectUtil.EnableChildrensCollider<UiCollider>(null, true);
    }

    [Fact]
    public void FullAnchorsCoverTheTargetAndAMissingRectIsAnError()
    {
        Engine.Reset(new FakeDeviceClock());
        var errors = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Error) errors.Add(text); };
        var target = new GameObject("Target").AddComponent(new UiWidget { Width = 400, Height = 300 });
        var screen = Node("Screen", null).GetComponent<UiWidget>()!;
        screen.ResetAnchors();
        NGUIUtils.SetFullAnchors(screen.GameObject, target.GameObject);
        Assert.Equal(target.WorldRect, screen.WorldRect);
        Assert.Equal(UiAnchorUpdate.OnStart, screen.AnchorUpdate);

        // An object without a rect gets an error in the log instead of an exception. The list
        // holds just this one entry, so the valid call above logged nothing.
        NGUIUtils.SetFullAnchors(new GameObject("NoRect"), target.GameObject);
        Assert.Equal([NGUIUtils.NoRectError], errors);
    }

    [Fact]
    public void UpdatingAnchorsVisitsChildrenOfADisabledRectButNotBelowAnObjectWithoutARect()
    {
        Engine.Reset(new FakeDeviceClock());
        var target = new GameObject("Target").AddComponent(new UiWidget { Width = 200, Height = 100 });
        var root = Node("root", null).GetComponent<UiWidget>()!;
        // Disabling the root shows that the walk still goes on to its children.
        root.Enabled = false;
        var child = Node("child", root.GameObject).GetComponent<UiWidget>()!;
        var hidden = Node("hidden", Node("plain", root.GameObject, widget: false)).GetComponent<UiWidget>()!;
        foreach (var w in new[] { child, hidden }) { w.SetAnchor(target.GameObject); w.AnchorUpdate = UiAnchorUpdate.OnStart; }
        NGUIUtils.UpdateAnchorRecursive(root);
        // The child takes the target's width of 200. The hidden widget has the same anchor but
        // hangs below an object without a rect, where the walk stops, so it stays at 100.
        Assert.Equal(200, child.Width);
        Assert.Equal(100, hidden.Width);
    }

    [Fact]
    public void SwitchSpriteCyclesAndPlaysReverseFirst()
    {
        Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Icon");
        var sprite = go.AddComponent(new UiSprite());
        var tween = go.AddComponent(new TweenScale());
        var util = go.AddComponent(new SwitchSpritesUtil { sprite = sprite, tweener = tween });
        util.spritesToSwitch.AddRange(new[] { "a", "b", "c" }.Select(n => new SpriteToSwitch { spriteName = n }));
        var shown = new List<string?>();
        var forward = new List<bool>();
        // Four calls over three sprites wrap around to a. The direction flips on each call,
        // starting in reverse, so a is played in reverse the first time and forward the second.
        for (var k = 0; k < 4; k++)
        {
            util.SwitchSprite();
            shown.Add(sprite.SpriteName);
            forward.Add(tween.IsForward);
        }
        Assert.Equal(["a", "b", "c", "a"], shown);
        Assert.Equal([false, true, false, true], forward);
    }

    [Fact]
    public void TheSpriteMapFindsTheLastSpriteOfANameAndNothingForAnUnknownOne()
    {
        Engine.Reset(new FakeDeviceClock());
        var later = new UiSpriteData { Name = "run", Width = 64 };
        // Two entries share the name run; the later one replaces the earlier in the map.
        var mapper = new AtlasSpriteMapper { sprites = [new UiSpriteData { Name = "run" }, later, new UiSpriteData { Name = "shoot" }] };
        Assert.Same(later, mapper.GetSprite("run"));
        Assert.Null(mapper.GetSprite("tackle"));
        // A lookup uses up the list: it is null afterwards, and names are found through the map.
        Assert.Null(mapper.sprites);
    }
}
