/*
 * Checks how stacked input layers share out keys, text, the back key and the pointer. The tests
 * open covers or bare layers above the root, run a frame so that the new stack is in force, send
 * input and see who received it. Handlers on a layer report whether they took the back key, and
 * the camera's OnBack is what remains when no layer takes or blocks it. The last test does the
 * same kind of separation for toggle groups on two panels.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class LayerTests
{
    [Fact]
    public void KeysTextAndBackStopAtACoverOverTheFocusedField()
    {
        var ui = new UiHarness();
        var backs = 0;
        ui.Camera.OnBack += () => backs++;
        var input = UiFactory.TextInput(ui.RootObject, "in", 200, "");
        ui.Tap(Vector2.Zero);
        Assert.True(input.IsSelected);

        var cover = UiCover.Create(ui.RootObject, 100);
        var layerBacks = 0;
        // Returning true says the key was taken.
        cover.InputLayer!.BackHandlers.Add(() => { layerBacks++; return true; });
        ui.Frame();
        // Text and Escape arrive in the same frame. Neither may reach the field, which loses its
        // focus while the cover is open.
        ui.Input.Type("abc");
        ui.Input.Press(UiKey.Escape);
        ui.Frame();

        Assert.Equal("", input.Value);
        Assert.False(input.IsSelected);
        Assert.Equal(1, layerBacks);
        Assert.Equal(0, backs);

        // Closing the layer gives the covered focus back.
        GameObject.Destroy(cover.Layer);
        ui.Frame(2);
        Assert.True(input.IsSelected);
        ui.Input.Type("x");
        ui.Frame();
        Assert.Equal("x", input.Value);
    }

    /// <summary>
    /// Depth decides who is asked first, not creation: the fourth case creates 20 before 10 and 20
    /// still wins. A handler that declines lets the key sink further if its layer does not block
    /// keys (third case, to 10); a blocking layer ends the search there (second case, nobody). In
    /// the last case nothing holds the key, so it reaches the camera.
    /// </summary>
    [Theory]
    // Layers (depth, blocks keys, takes back) bottom first → who gets the back key.
    [InlineData(new[] { 10, 20 }, new[] { true, true }, new[] { true, true }, "20")]
    [InlineData(new[] { 10, 20 }, new[] { true, true }, new[] { true, false }, "none")]
    [InlineData(new[] { 10, 20 }, new[] { true, false }, new[] { true, false }, "10")]
    [InlineData(new[] { 20, 10 }, new[] { true, true }, new[] { true, true }, "20")]
    [InlineData(new[] { 10 }, new[] { false }, new[] { false }, "base")]
    public void TheBackKeyGoesToTheTopmostLayerFirst(int[] depths, bool[] blocks, bool[] takes, string expected)
    {
        var ui = new UiHarness();
        var got = new List<string>();
        ui.Camera.OnBack += () => got.Add("base");
        for (var i = 0; i < depths.Length; i++)
        {
            var go = new GameObject("L" + depths[i], ui.RootObject);
            UiTransform.Of(go);
            go.AddComponent(new UiPanel { Depth = depths[i] });
            UiFactory.Widget(go, "w", 10, 10);
            var layer = go.AddComponent(new UiLayer { BlocksKeys = blocks[i] });
            // Copies made inside the loop body, because the handler runs after the loop. It would
            // otherwise share i, which by then equals the length of the arrays and is out of
            // range.
            var name = depths[i].ToString();
            var take = takes[i];
            layer.BackHandlers.Add(() => { if (take) got.Add(name); return take; });
        }
        ui.Frame();
        ui.Input.Press(UiKey.Escape);
        ui.Frame();
        Assert.Equal(expected == "none" ? [] : new[] { expected }, got);
    }

    [Fact]
    public void ThePointerDoesNotReachBelowABlockingLayerWithoutACover()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.Clickable(ui.RootObject, "below", -300, 0, 100, 100, 1, clicks);
        var go = new GameObject("Menu", ui.RootObject);
        UiTransform.Of(go);
        go.AddComponent(new UiPanel { Depth = 50 });
        // A layer with its default settings is enough to stop the pointer.
        go.AddComponent(new UiLayer());
        // The two buttons lie 600 units apart, so the lower one is not hidden by the upper. The
        // tap on it fails because of the layer.
        ui.Clickable(go, "menu", 300, 0, 100, 100, 1, clicks);
        ui.Frame();
        ui.Tap(new Vector2(-300, 0));
        ui.Tap(new Vector2(300, 0));
        Assert.Equal(["menu"], clicks);
    }

    [Fact]
    public void TabCyclesTheTopLayerAndEnterPresses()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        ui.Clickable(ui.RootObject, "base", -300, 0, 100, 100, 1, clicks);
        var cover = UiCover.Create(ui.RootObject, 100);
        ui.Clickable(cover.Layer, "a", 0, 100, 100, 50, 1, clicks);
        ui.Clickable(cover.Layer, "b", 0, -100, 100, 50, 1, clicks);
        ui.Frame();

        var seen = new List<string>();
        // Three steps forward and one back: a, b, round to a, then backwards round to b. The
        // button below the cover is never selected.
        foreach (var shift in new[] { false, false, false, true })
        {
            ui.Input.Shift = shift;
            ui.Input.Press(UiKey.Tab);
            ui.Frame();
            seen.Add(ui.Camera.Selected!.Name);
        }
        Assert.Equal(["a", "b", "a", "b"], seen);
        // Shift is still held from the last step and is let go before Enter, which then presses
        // the selected "b".
        ui.Input.Shift = false;
        ui.Input.Press(UiKey.Enter);
        ui.Frame();
        Assert.Equal(["b"], clicks);
    }

    [Fact]
    public void ToggleGroupsWithTheSameNumberOnTwoScreensStayApart()
    {
        var ui = new UiHarness();
        // Both screens use group number 1 on purpose; what tells the groups apart is the panel
        // above the toggles.
        UiToggle Radio(GameObject screen, string name, bool on) => UiFactory.Radio(screen, name, name, 1, on, 200);
        var screenA = UiFactory.Panel(ui.RootObject, "A", 1).GameObject;
        var screenB = UiFactory.Panel(ui.RootObject, "B", 2).GameObject;
        var a1 = Radio(screenA, "a1", true);
        var a2 = Radio(screenA, "a2", false);
        var b1 = Radio(screenB, "b1", true);
        ui.Frame(2);
        // Turning on a2 has to turn off a1, its neighbour in the group, and leave b1 on the other
        // panel alone.
        a2.Value = true;
        Assert.False(a1.Value);
        Assert.True(b1.Value);
        Assert.Same(a2, UiToggle.GetActiveToggle(1, screenA));
        Assert.Same(b1, UiToggle.GetActiveToggle(1, screenB));
    }
}
