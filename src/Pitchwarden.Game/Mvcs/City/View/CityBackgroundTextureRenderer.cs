using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// One picture of the 3D city behind the home screen: rendered once into a screen-sized texture (and again when
/// the application gets its focus back), with the live city switched off meanwhile, and cut so the widget looks
/// like a window onto the city at its place on the screen.
/// </summary>
public class CityBackgroundTextureRenderer : Behaviour
{
    public TextureHandle? _renderTexture;
    public UiTexture? uiTexture;
    public Camera3D? cityCamera;
    public UiCamera? guiCamera;
    public GameObject? cityGO;
    public bool updateUVs = true;

    /// <summary>The part of the picture the widget shows, 0..1 with y from the bottom.</summary>
    public RectF uvRect = new(0, 0, 1, 1);

    private Routine? _tracking;

    protected override void Awake()
    {
        uiTexture = GetComponent<UiTexture>();
        StartRoutine(RenderCity());
        StartTracking();
    }

    protected override void OnDestroy() => Release();

    public void OnApplicationFocus(bool focus)
    {
        if (focus && IsActiveAndEnabled) StartRoutine(RenderCity());
    }

    public void OnFadeIn() => StartTracking();
    public void OnFadeOut() => StartTracking();
    public void OnFadeInComplete() { }
    public void OnFadeOutComplete() { }

    private void StartTracking()
    {
        if (_tracking is { IsRunning: true } || !IsActiveAndEnabled) return;
        _tracking = StartRoutine(Track());
    }

    private IEnumerator RenderCity()
    {
        yield return WaitForEndOfFrame.Instance;
        cityCamera = EnvironmentView.getCurrentCamera();
        cityGO = EnvironmentView.getCurrentEnvironment();
        var screen = Platform.Engine.Engine.Renderer;
        Release();
        _renderTexture = Graphics3D.Renderer.CreateRenderTarget(Math.Max(1, screen.ScreenWidth), Math.Max(1, screen.ScreenHeight));
        if (cityCamera != null && cityGO != null)
        {
            cityGO.SetActive(true);
            var previous = cityCamera.TargetTexture;
            cityCamera.TargetTexture = _renderTexture;
            cityCamera.Enabled = true;
            cityCamera.Render();
            cityCamera.TargetTexture = previous;
            cityGO.SetActive(false);
        }
        if (uiTexture != null)
        {
            uiTexture.Enabled = true;
            uiTexture.Texture = _renderTexture;
        }
    }

    private void Release()
    {
        if (_renderTexture == null) return;
        Graphics3D.Renderer.UnloadTexture(_renderTexture);
        _renderTexture = null;
    }

    private IEnumerator Track()
    {
        while (updateUVs)
        {
            guiCamera ??= UiCamera.Main;
            if (guiCamera != null && uiTexture != null) UpdateUvs(guiCamera.Root);
            yield return null;
        }
    }

    /// <summary>Cuts the picture to the widget's place on the screen.</summary>
    public void UpdateUvs(UiRoot root)
    {
        if (uiTexture == null) return;
        var screen = Platform.Engine.Engine.Renderer;
        float w = Math.Max(1, screen.ScreenWidth), h = Math.Max(1, screen.ScreenHeight);
        var rect = root.UiToScreen(uiTexture.WorldRect);
        uvRect = new RectF(rect.X / w, (h - rect.Bottom) / h, rect.Width / w, rect.Height / h);
        if (uiTexture.Texture is { } tex)
            uiTexture.Source = new RectF(uvRect.X * tex.Width, (1 - uvRect.Y - uvRect.Height) * tex.Height, uvRect.Width * tex.Width, uvRect.Height * tex.Height);
    }
}
