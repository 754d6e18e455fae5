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

    /// <summary>Builds a cover on its own panel at the given depth under the parent.</summary>
    public static UiCover Create(GameObject parent, int panelDepth, string name = "Cover")
    {
        var go = new GameObject(name, parent);
        UiTransform.Of(go);
        go.AddComponent(new UiPanel { Depth = panelDepth });
        var cover = go.AddComponent(new UiCover());
        var root = UiRoot.Find(parent);
        if (root != null) cover.SetAnchor(root.GameObject, -4, -4, 4, 4);
        go.AddComponent(new UiCollider());
        return cover;
    }

    public void OnClick() => OnTap?.Invoke();

    protected internal override void OnDraw(in UiDrawArgs a)
    {
        if (Color.A > 0) a.Renderer.FillRect(a.Rect, Tint(Color, a));
    }
}
