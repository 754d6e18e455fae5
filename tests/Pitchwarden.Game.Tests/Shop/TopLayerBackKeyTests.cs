/*
 * Checks which layer gets the back key when a store sheet, an advert or another overlay lies above
 * a screen. The constructor resets the engine with a fake clock and builds a UI root whose camera
 * reads a scripted input. The camera's back event writes "screen" into _backs, and the overlay's
 * own handler writes "overlay", so the list shows who received the key and in which order. A test
 * builds its layers, runs frames, presses Escape and then reads that list.
 */
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Shop;

/// <summary>The store's sheet and the advert are layers of their own: the back key and the pointer reach them before what lies beneath.</summary>
public sealed class TopLayerBackKeyTests : IDisposable
{
    private readonly UiRoot _root;
    private readonly UiManualInput _input = new();
    private readonly List<string> _backs = new();

    public TopLayerBackKeyTests()
    {
        Engine.Reset(new FakeDeviceClock());
        _root = UiFactory.CreateRoot();
        var camera = _root.GameObject.GetComponent<UiCamera>()!;
        camera.Source = _input;
        camera.OnBack += () => _backs.Add("screen");
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>An overlay with a layer of its own beneath, as the daily bonus is.</summary>
    private GameObject Overlay()
    {
        var go = new GameObject("Overlay", _root.GameObject);
        UiTransform.Of(go);
        go.AddComponent(new UiPanel { Depth = 31 });
        UiFactory.Sprite(go, "Shade", "white", 1280, 720, Platform.Rendering.Rgba.Hex("000000"), 0).GameObject.AddComponent(new UiCollider());
        // Returning true keeps the key from going further down: after the overlay handles it,
        // _backs holds "overlay" and no "screen".
        go.AddComponent(new UiLayer()).BackHandlers.Add(() => { _backs.Add("overlay"); return true; });
        return go;
    }

    /// <summary>
    /// The press is only registered on the input; the frames that follow let the camera read it and
    /// pass it to a layer.
    /// </summary>
    private void Escape()
    {
        _input.Press(UiKey.Escape);
        Engine.RunFrames(2);
    }

    [Fact]
    public void Escape_cancels_the_store_sheet_and_leaves_the_screen_beneath()
    {
        // Starts as null because Assert.False also fails on null, so a sheet that closes without
        // answering does not pass.
        bool? bought = null;
        var sheet = StoreSheet.Build(_root.GameObject, new StoreProduct("coins_1", true, 0.99m, "0.99 €", "EUR"), "Coins");
        sheet.answer = b => bought = b;
        Engine.RunFrames(2);
        Escape();
        Assert.False(bought);
        // Destruction may still be pending after these frames, so either state counts as closed.
        Assert.True(sheet.GameObject.IsDestroyed || sheet.GameObject.IsBeingDestroyed);
        Assert.Empty(_backs);
    }

    [Fact]
    public void Over_an_overlay_the_adverts_close_is_reached_and_escape_closes_the_advert_first()
    {
        Overlay();
        var advert = AdvertOverlay.Build(_root.GameObject);
        Engine.RunFrames(30);
        var close = advert.GameObject.Find("CloseButton")!;
        // The last entry of Layers is the topmost one, so the close button must belong to it even
        // though the overlay has a layer with a panel depth of 31.
        Assert.Same(UiLayer.Of(close), _root.Layers[^1]);
        Escape();
        Assert.True(advert.GameObject.IsDestroyed || advert.GameObject.IsBeingDestroyed);
        Assert.Empty(_backs);
        // With the advert gone, the same key now reaches the overlay beneath, and still not the
        // screen.
        Escape();
        Assert.Equal(["overlay"], _backs);
    }
}
