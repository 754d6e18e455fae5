using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// The tutorial's input lock: after every frame's updates the listed colliders are switched off (and the forced ones
/// on) again, so a screen that enables its own buttons is overruled while the step runs.
/// </summary>
public class KeepColliderDisabled : Behaviour
{
    public List<UiCollider> disabledColliders = new();
    public List<UiCollider> enabledColliders = new();
    public bool enableOnDestroy;

    /// <summary>Locks the colliders from now on, on the view's object; none when the view is gone.</summary>
    public static KeepColliderDisabled? On(Behaviour view, List<UiCollider> colliders) =>
        view.IsDestroyed ? null : view.GameObject.AddComponent(new KeepColliderDisabled { enableOnDestroy = true, disabledColliders = colliders });

    /// <summary>Ends a lock: its colliders work again from the end of the frame.</summary>
    public static void Release(KeepColliderDisabled? keeper)
    {
        if (keeper is { IsDestroyed: false }) GameObject.Destroy(keeper);
    }

    protected override void LateUpdate()
    {
        try
        {
            foreach (var c in disabledColliders) if (!c.IsDestroyed) c.Enabled = false;
            foreach (var c in enabledColliders) if (!c.IsDestroyed) c.Enabled = true;
        }
        catch (Exception e)
        {
            Log.Exception("The tutorial's input lock failed", e);
            GameObject.Destroy(this);
        }
    }

    protected override void OnDestroy()
    {
        if (!enableOnDestroy) return;
        try
        {
            foreach (var c in disabledColliders) if (!c.IsDestroyed) c.Enabled = true;
        }
        catch (Exception e) { Log.Exception("Releasing the tutorial's input lock failed", e); }
    }
}
