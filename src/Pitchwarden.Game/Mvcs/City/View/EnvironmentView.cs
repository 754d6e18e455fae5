using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The 3D environment's own component: switches the touch targets of its buildings, gives access to its camera and
/// root object, and fades the camera's vignette effect. The most recently created one is the instance.
/// </summary>
public class EnvironmentView : Behaviour
{
    private static EnvironmentView? _instance;

    public Camera3D? cam;
    public GameObject? root;

    protected override void Awake()
    {
        _instance = this;
        SetColliders(false);
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public static EnvironmentView? getInstance() => _instance is { IsDestroyed: false } i ? i : null;

    public static Camera3D? getCurrentCamera() => getInstance()?.cam;

    public static GameObject? getCurrentEnvironment() => getInstance()?.root ?? getInstance()?.GameObject;

    /// <summary>Switches every collider of the environment, inactive ones too, while its own object is switched on.</summary>
    public static void ActivateCollider(bool activate)
    {
        var i = getInstance();
        if (i == null || !i.GameObject.ActiveSelf) return;
        i.SetColliders(activate);
    }

    private void SetColliders(bool enabled)
    {
        foreach (var c in GameObject.GetComponentsInChildren<BoxCollider3D>(includeInactive: true)) c.Enabled = enabled;
    }

    /// <summary>Fades the camera's vignette and blur to the end values over a time; both at 0 switches it off.</summary>
    public static IEnumerator Fade(float intensityEnd, float blurEnd, float time)
    {
        var fx = getCurrentCamera()?.GetComponent<VignetteBlur>();
        if (fx == null) yield break;
        fx.Enabled = true;
        float startIntensity = fx.intensity, startBlur = fx.blur, elapsed = 0;
        while (elapsed < time)
        {
            var u = elapsed / time;
            fx.intensity = startIntensity + (intensityEnd - startIntensity) * u;
            fx.blur = startBlur + (blurEnd - startBlur) * u;
            elapsed += Time.DeltaTime;
            yield return WaitForEndOfFrame.Instance;
        }
        fx.intensity = intensityEnd;
        fx.blur = blurEnd;
        if (intensityEnd == 0 && blurEnd == 0) fx.Enabled = false;
    }
}
