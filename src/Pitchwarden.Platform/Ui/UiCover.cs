using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A full-screen dimmer that swallows every touch below it (under a high-depth panel, over everything). A tap on it
/// runs <see cref="OnTap"/>, for dialogs that close when the player taps beside them.
/// </summary>
public sealed class UiCover : UiWidget, IUiEventHandler
{
    public UiCover() => Color = Theme.Overlay;

    public Action? OnTap { get; set; }

    /// <summary>
    /// Builds a layer (a panel at the given depth) under the parent with the cover as its first child. Put the
    /// dialog under <see cref="Layer"/> so it does not take the cover's transparency; destroy the layer to close.
    /// </summary>
    public static UiCover Create(GameObject parent, int panelDepth, string name = "Cover")
    {
        var layer = new GameObject(name, parent);
        UiTransform.Of(layer);
        layer.AddComponent(new UiPanel { Depth = panelDepth });
        // A modal layer: keys, text and the back key stop here too, not only the pointer.
        layer.AddComponent(new UiLayer());
        var go = new GameObject("Dim", layer);
        UiTransform.Of(go);
        var cover = go.AddComponent(new UiCover());
        var root = UiRoot.Find(parent);
        if (root != null) cover.SetAnchor(root.GameObject, -4, -4, 4, 4);
        go.AddComponent(new UiCollider());
        return cover;
    }

    /// <summary>The panel object holding the cover and whatever it shields.</summary>
    public GameObject Layer => GameObject.Parent ?? GameObject;

    /// <summary>The input layer of <see cref="Layer"/> (null when the cover was built by hand).</summary>
    public UiLayer? InputLayer => Layer.GetComponent<UiLayer>();

    public void OnClick() => OnTap?.Invoke();

    protected internal override void OnDraw(in UiDrawArgs a)
    {
        if (Color.A > 0) a.Renderer.FillRect(a.Rect, Tint(Color, a));
    }
}
