using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Locks every collider but the named control's: those on the screen content, or in the whole scene. It starts at
/// the end of the frame, so it covers what the frame's screen change brought.
/// </summary>
public class ColliderBlocker
{
    private readonly Behaviour view;
    private readonly string buttonName;
    private readonly bool useGlobalScope;
    private readonly bool forceEnabledColliders;
    private KeepColliderDisabled? disabler;
    private bool ended;

    public ColliderBlocker(Behaviour view, string buttonName, bool useGlobalScope, bool forceEnabledColliders)
    {
        this.view = view;
        this.buttonName = buttonName;
        this.useGlobalScope = useGlobalScope;
        this.forceEnabledColliders = forceEnabledColliders;
    }

    public KeepColliderDisabled? Disabler => disabler;

    public void Start()
    {
        ended = false;
        if (!view.IsDestroyed) view.StartRoutine(Lock());
    }

    // A blocker ended before its start ran never starts: nothing would ever end it.
    public void End()
    {
        ended = true;
        if (disabler is { IsDestroyed: false }) GameObject.Destroy(disabler);
        disabler = null;
    }

    private IEnumerator Lock()
    {
        yield return WaitForEndOfFrame.Instance;
        if (ended) yield break;
        disabler = view.GameObject.AddComponent(new KeepColliderDisabled { enableOnDestroy = true });
        var candidates = useGlobalScope
            ? GameObject.FindObjectsOfType<UiCollider>()
            : GameObject.FindObjectOfType<MenuContentView>()?.GameObject.GetComponentsInChildren<UiCollider>() ?? new List<UiCollider>();
        foreach (var c in candidates)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c.GameObject.Name != buttonName) disabler.disabledColliders.Add(c);
            else if (forceEnabledColliders) disabler.enabledColliders.Add(c);
        }
    }
}
