using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Shows one picture of what a camera sees in a UI texture; the picture is released when hidden.</summary>
public sealed class UIRenderTexture : Behaviour
{
    public TextureHandle? renderTarget;
    public UiTexture? textureRenderer;

    protected override void Start()
    {
        textureRenderer ??= GetComponent<UiTexture>();
        GameObject.SetActive(false);
    }

    public void ShowCamera(Camera3D cam)
    {
        textureRenderer ??= GetComponent<UiTexture>();
        if (renderTarget == null)
        {
            var r = Platform.Engine.Engine.Renderer;
            renderTarget = Graphics3D.Renderer.CreateRenderTarget(Math.Max(1, r.ScreenWidth), Math.Max(1, r.ScreenHeight));
        }
        cam.TargetTexture = renderTarget;
        cam.Render();
        cam.TargetTexture = null;
        if (textureRenderer != null) textureRenderer.Texture = renderTarget;
        GameObject.SetActive(true);
        if (GetComponent<TweenColor>() is { } tween)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public void Hide()
    {
        if (renderTarget != null)
        {
            if (textureRenderer != null) textureRenderer.Texture = null;
            Graphics3D.Renderer.UnloadTexture(renderTarget);
            renderTarget = null;
        }
        GameObject.SetActive(false);
    }

    /// <summary>A render target may lose its contents with the window's focus: it is made anew on the next picture.</summary>
    public void OnApplicationFocus(bool focused)
    {
        if (!focused || renderTarget == null) return;
        if (textureRenderer != null) textureRenderer.Texture = null;
        Graphics3D.Renderer.UnloadTexture(renderTarget);
        renderTarget = null;
    }
}
