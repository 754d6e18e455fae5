/*
 * Checks which control gets a tap when several overlap, and what becomes of a press afterwards.
 * Named buttons add their name to a shared list when clicked, so the list shows both who was hit
 * and in which order. The tests vary panel and widget depth, switched-off parts, covers and
 * clipping, then turn to click handlers, drags and the Escape key.
 */
using System.Numerics;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class HitTests
{
    [Fact]
    public void TheTopmostWidgetTakesTheTapPanelsBeforeWidgetDepths()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.Clickable(ui.RootObject, "low", 0, 0, 200, 200, 1, clicks);
        ui.Clickable(ui.RootObject, "high", 0, 0, 100, 100, 5, clicks);
        var panel = UiFactory.Panel(ui.RootObject, "layer", 10);
        // Lower widget depth, but its panel draws above the root's.
        ui.Clickable(panel.GameObject, "over", 40, 40, 40, 40, 0, clicks);

        // The small button spans 20 to 60 on both axes, so (30, 30) lies in all three; the ray
        // lists them topmost first. Of the later taps, (0, 0) misses it and goes to "high", (90,
        // 90) reaches just "low", and (500, 0) hits nothing.
        Assert.Equal(["over", "high", "low"], ui.Root.Raycast(new Vector2(30, 30)).Select(w => w.GameObject.Name));
        ui.Tap(new Vector2(30, 30));
        ui.Tap(new Vector2(0, 0));
        ui.Tap(new Vector2(90, 90));
        ui.Tap(new Vector2(500, 0));
        Assert.Equal(["over", "high", "low"], clicks);
    }

    [Fact]
    public void SwitchedOffCollidersAndDisabledButtonsPassTouchesToWhatLiesBelow()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.Clickable(ui.RootObject, "under", 0, 0, 200, 200, 1, clicks);
        var top = ui.Clickable(ui.RootObject, "top", 0, 0, 100, 100, 2, clicks);
        top.GameObject.GetComponent<UiCollider>()!.Enabled = false;
        ui.Tap(Vector2.Zero);
        // The collider is on again before the button is disabled, so the second tap tests the
        // button's state alone.
        top.GameObject.GetComponent<UiCollider>()!.Enabled = true;
        top.GameObject.GetComponent<UiButton>()!.IsEnabled = false;
        ui.Tap(Vector2.Zero);
        Assert.Equal(["under", "under"], clicks);
    }

    [Fact]
    public void ACoverBlocksEveryTouchBelowItUntilItGoes()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.Clickable(ui.RootObject, "button", 0, 0, 100, 100, 1, clicks);
        var tapped = 0;
        var cover = UiCover.Create(ui.RootObject, 100);
        cover.OnTap = () => tapped++;
        // Brings the cover into place before the tap; the same is done after it is destroyed, so
        // the button can be reached again.
        ui.Frame();
        ui.Tap(Vector2.Zero);
        Assert.Empty(clicks);
        Assert.Equal(1, tapped);
        Pitchwarden.Platform.Engine.GameObject.Destroy(cover.Layer);
        ui.Frame();
        ui.Tap(Vector2.Zero);
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void ClipsHideWidgetsFromTouchesOutsideThePanel()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var outer = UiFactory.Panel(ui.RootObject, "outer", 1, 200, 200);
        var inner = UiFactory.Panel(outer.GameObject, "inner", 2, 200, 200);
        UiFactory.Place(inner, 100, 0); // overlaps the outer region from x 0 to 100 only
        // The button spans x -100 to 300 and reaches beyond both panels, so a miss below comes
        // from the clips and not from its own size.
        ui.Clickable(inner.GameObject, "wide", 0, 0, 400, 50, 0, clicks);

        Assert.Single(ui.Root.Raycast(new Vector2(50, 0)));
        Assert.Empty(ui.Root.Raycast(new Vector2(150, 0)));  // inside inner, outside outer
        Assert.Empty(ui.Root.Raycast(new Vector2(-50, 0)));  // inside outer, outside inner
        var entry = ui.Root.DrawList().Single(e => e.Widget.GameObject.Name == "wide");
        // The outer panel covers x -100 to 100 and the inner one 0 to 200; they share 0 to 100.
        // The clip keeps the panels' full height of 200 and is not cut down to the button's 50.
        Assert.Equal(new Pitchwarden.Platform.Rendering.RectF(0, -100, 100, 200), entry.Clip);
    }

    [Fact]
    public void ClickHandlersRunInOrderAndCanBeReplacedOrCleared()
    {
        var ui = new UiHarness();
        var calls = new List<int>();
        var b = UiFactory.Button(ui.RootObject, "b", "B", 100, 40);
        b.AddOnClick(() => calls.Add(1));
        // A handler that throws must neither stop the ones after it nor let its exception out of
        // the tap: the first tap still records 1 and 2.
        b.AddOnClick(() => throw new InvalidOperationException("broken handler"));
        b.AddOnClick(() => calls.Add(2));
        ui.Tap(Vector2.Zero);
        b.SetOnClick(() => calls.Add(3));
        ui.Tap(Vector2.Zero);
        b.ClearOnClick();
        ui.Tap(Vector2.Zero);
        Assert.Equal([1, 2, 3], calls);
    }

    [Fact]
    public void APressThatTurnsIntoADragIsNoClick()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.Clickable(ui.RootObject, "b", 0, 0, 200, 200, 1, clicks);
        // The release is still over the 200 wide button, so it is the movement that cancels the
        // click, not leaving the button.
        ui.Drag(Vector2.Zero, new Vector2(50, 0));
        Assert.Empty(clicks);
    }

    [Fact]
    public void EscapeIsTheBackKeyUnlessATextFieldHasFocus()
    {
        var ui = new UiHarness();
        var backs = 0;
        ui.Camera.OnBack += () => backs++;
        var input = UiFactory.TextInput(ui.RootObject, "in", 200, "");
        // Nothing has focus yet, so this press counts as back. The second one, after the tap, just
        // takes the focus from the field, and the count stays at 1.
        ui.Input.Press(UiKey.Escape);
        ui.Frame();
        ui.Tap(Vector2.Zero);
        Assert.True(input.IsSelected);
        ui.Input.Press(UiKey.Escape);
        ui.Frame();
        Assert.False(input.IsSelected);
        Assert.Equal(1, backs);
    }
}
