/*
 * Checks tabs, tooltips, dropdowns, password fields and multi-line fields the way a player meets
 * them. Each test builds its widget on a new UiHarness, moves or taps the pointer in UI space,
 * runs frames and then reads the widget's state. Input takes effect only when a frame runs, so the
 * frame calls between the steps are part of each scenario. Change handlers are added before the
 * first tap, so their counts also show changes that nobody asked for.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class NewWidgetTests
{
    private static Vector2 Mid(Pitchwarden.Platform.Rendering.RectF r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    [Fact]
    public void TabsShowOnlyTheSelectedPage()
    {
        var ui = new UiHarness();
        var tabs = UiFactory.Tabs(ui.RootObject, "Tabs", 300, ["One", "Two", "Three"]);
        UiTransform.Of(tabs.GameObject).LocalPosition = new Vector2(-150, 300);
        var changes = 0;
        tabs.OnChange.Add(() => changes++);
        ui.Frame();
        Assert.Equal(0, tabs.Selected);
        // Tab and page names count from zero, so Tab1 is the second tab. Its rectangle is read
        // after a frame has run, and the tap goes to its middle.
        var second = tabs.GameObject.Find("Tab1")!.GetComponent<UiWidget>()!.WorldRect;
        ui.Tap(Mid(second));
        Assert.Equal(1, tabs.Selected);
        Assert.Equal(1, changes);
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => tabs.GameObject.Find("Page" + i)!.ActiveSelf));
    }

    [Fact]
    public void ATooltipWaitsForItsDelayFollowsThePointerAndStaysOnScreen()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var target = ui.Clickable(ui.RootObject, "t", 600, -320, 80, 60, 1, clicks);
        var tip = target.GameObject.AddComponent(new UiTooltip { Text = "A rather long hint about this button", Delay = 0.5f });
        ui.MoveTo(new Vector2(610, -330));
        // At 60 frames a second, the frame in MoveTo plus these 20 make about 0.35 s, short of the
        // 0.5 s delay. The 15 that follow bring it to about 0.6 s.
        ui.Frame(20);
        Assert.False(tip.IsShown);
        ui.Frame(15);
        Assert.True(tip.IsShown);
        var r1 = tip.ShownRect!.Value;
        // The target sits near the right and bottom edges of the 1280 by 720 screen, which spans
        // -640 to 640 and -360 to 360, so the long tip has to be kept inside.
        Assert.InRange(r1.X, -640, 640 - r1.Width);
        Assert.InRange(r1.Y, -360, 360 - r1.Height);
        // This point is still over the target, which covers x 560 to 640 and y -350 to -290, so
        // the tip stays up and only moves.
        ui.MoveTo(new Vector2(590, -310));
        ui.Frame();
        Assert.NotEqual(r1.X, tip.ShownRect!.Value.X);
        ui.MoveTo(new Vector2(0, 0));
        Assert.False(tip.IsShown);
    }

    [Fact]
    public void ADropdownOpensOnItsOwnLayerPicksAndClosesOnATapBesideIt()
    {
        var ui = new UiHarness();
        var dropdown = UiFactory.Dropdown(ui.RootObject, "Pick", 200, ["Low", "Mid", "High"], 0);
        var changes = new List<string?>();
        dropdown.OnChange.Add(() => changes.Add(dropdown.Text));
        ui.Frame();
        ui.Tap(Vector2.Zero);
        Assert.True(dropdown.IsOpen);
        var option = dropdown.Popup!.Find("List/Option2")!.GetComponent<UiWidget>()!.WorldRect;
        ui.Tap(Mid(option));
        ui.Frame();
        Assert.False(dropdown.IsOpen);
        Assert.Equal(["High"], changes);
        Assert.Equal("High", dropdown.Label!.Text);

        ui.Tap(Vector2.Zero);
        Assert.True(dropdown.IsOpen);
        // A tap outside the list closes it without a pick. The changes list, checked again at the
        // end, must still hold just the one "High".
        ui.Tap(new Vector2(-500, 300));
        ui.Frame();
        Assert.False(dropdown.IsOpen);
        ui.Tap(Vector2.Zero);
        ui.Input.Press(UiKey.Escape);
        ui.Frame(2);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(["High"], changes);
    }

    [Fact]
    public void APasswordShowsDotsAndIsNeverCopiedOut()
    {
        var ui = new UiHarness();
        var input = UiFactory.PasswordInput(ui.RootObject, "Pw", 300, "Password");
        ui.Frame();
        ui.Tap(Vector2.Zero);
        ui.Input.Type("s3cret");
        ui.Frame();
        Assert.Equal("s3cret", input.Value);
        Assert.Equal(new string('\u2022', 6), input.Label!.Text);
        // A known clipboard text makes any copy visible. SelectAll runs first so that Copy and Cut
        // have a selection to act on, and Cut must also leave the value whole.
        ui.Input.Clipboard = "before";
        foreach (var key in new[] { UiKey.SelectAll, UiKey.Copy, UiKey.Cut })
        {
            ui.Input.Press(key);
            ui.Frame();
        }
        Assert.Equal("before", ui.Input.Clipboard);
        Assert.Equal("s3cret", input.Value);
    }

    [Fact]
    public void AMultiLineFieldTakesEnterAsALineBreakAndDoesNotSubmit()
    {
        var ui = new UiHarness();
        var input = UiFactory.TextArea(ui.RootObject, "Note", 300, 120, "Note");
        var submits = 0;
        input.OnSubmit.Add(() => submits++);
        ui.Frame();
        ui.Tap(Vector2.Zero);
        ui.Input.Type("first");
        // Typed text and pressed keys reach a field as separate lists, so a frame after each step
        // keeps the order of text, line break and text.
        ui.Frame();
        ui.Input.Press(UiKey.Enter);
        ui.Frame();
        ui.Input.Type("second");
        ui.Frame();
        Assert.Equal("first\nsecond", input.Value);
        Assert.Equal(0, submits);
        Assert.True(input.IsSelected);
    }
}
