using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// The login frame: the loading look (stadium backdrop, loading objects, spinner) and the login look (its own
/// backdrop, the loading objects hidden) while the choice or the consent shows; at the end it clears the login
/// scene's interface.
/// </summary>
public class LoginView : Platform.Mvcs.View
{
    public List<GameObject> gameObjectsToDeactivateOnLogin = new();
    public UiTexture? background;
    public TextureHandle? defaultTexture;
    public TextureHandle? loginTexture;
    public Prefab? loginPrefab;
    public Prefab? dsgvoPrefab;
    public GameObject? loginRoot;
    public SpinnerFeature? spinner;

    /// <summary>The view's own link, through which the choice and the consent open.</summary>
    public MenuLinkView? menuLink => GetComponent<MenuLinkView>();

    public void OnLoginDone() => SetLoginObjectsActive(true);

    public void OnLoginRequired() => SetLoginObjectsActive(false);

    public void SetLoginObjectsActive(bool active)
    {
        foreach (var go in gameObjectsToDeactivateOnLogin) GameObjectUtil.TrySetActive(go, active);
    }

    public void StartSpinner() => spinner?.StartLoading();

    public void StopSpinner() => spinner?.FinishLoading();

    /// <summary>Shows a backdrop with a texture rectangle, or the whole texture when the rectangle is null.</summary>
    public void ShowBackground(TextureHandle? texture, RectF? rect)
    {
        if (background == null) return;
        background.Texture = texture;
        background.Source = rect;
    }

    /// <summary>At the end of this frame the login root goes, and below the bootstrap every widget and collider.</summary>
    public void ShutDown()
    {
        // the game scene's navigation takes over in this frame; the login's own stops building screens now
        if (loginRoot != null)
            foreach (var content in loginRoot.GetComponentsInChildren<MenuContentView>(true)) content.Enabled = false;
        StartRoutine(ShutDownAtEndOfFrame());
    }

    private IEnumerator ShutDownAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        // the loading look stays until the city's first picture is shown (a few frames at most)
        for (var i = 0; i < 4 && Platform.Scene3D.Camera3D.AnyFirstPictureDue; i++) yield return WaitForEndOfFrame.Instance;
        if (loginRoot != null) GameObject.Destroy(loginRoot);
        var bootstrap = GameObject.GetComponentInParent<LoginBootstrap>()?.GameObject;
        GameObjectUtil.DestroyChildrensComponents<UiWidget>(bootstrap);
        GameObjectUtil.DestroyChildrensComponents<UiCollider>(bootstrap);
    }
}
