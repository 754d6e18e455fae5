using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>Shows a texture or a render texture (a 3D view drawn off screen, a downloaded picture).</summary>
public sealed class UiTexture : UiWidget
{
    public TextureHandle? Texture { get; set; }
    /// <summary>The part of the texture to show, in texture pixels; the whole texture when null.</summary>
    public RectF? Source { get; set; }

    protected internal override void OnDraw(in UiDrawArgs a)
    {
        if (Texture == null) return;
        a.Renderer.DrawTexture(Texture, Source ?? new RectF(0, 0, Texture.Width, Texture.Height), a.Rect, Tint(Color, a));
    }
}
